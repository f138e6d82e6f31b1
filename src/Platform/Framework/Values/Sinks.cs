namespace Corvane.Framework;

[Family("stores a number")]
public abstract class NumberSinkKind : SinkKind<double, NumberSinkKind>;

public sealed class NumberSink(SinkKind<double, NumberSinkKind>? kind) : ValueSink<double, NumberSinkKind>(kind)
{
    public NumberSink()
        : this(null) { }
}

[Family("stores true or false")]
public abstract class BoolSinkKind : SinkKind<bool, BoolSinkKind>;

public sealed class BoolSink(SinkKind<bool, BoolSinkKind>? kind) : ValueSink<bool, BoolSinkKind>(kind)
{
    public BoolSink()
        : this(null) { }
}

[Family("stores a text")]
public abstract class StringSinkKind : SinkKind<string, StringSinkKind>;

public sealed class StringSink(SinkKind<string, StringSinkKind>? kind) : ValueSink<string, StringSinkKind>(kind)
{
    public StringSink()
        : this(null) { }

    private protected override string Neutral => "";
}

[Family("stores an object of the scene")]
public abstract class ObjectSinkKind : SinkKind<SceneObject?, ObjectSinkKind>;

public sealed class ObjectSink(SinkKind<SceneObject?, ObjectSinkKind>? kind)
    : ValueSink<SceneObject?, ObjectSinkKind>(kind)
{
    public ObjectSink()
        : this(null) { }
}

[Family("stores a vector")]
public abstract class VectorSinkKind : SinkKind<Vector3, VectorSinkKind>;

public sealed class VectorSink(SinkKind<Vector3, VectorSinkKind>? kind) : ValueSink<Vector3, VectorSinkKind>(kind)
{
    public VectorSink()
        : this(null) { }
}

[Family("stores a colour")]
public abstract class ColorSinkKind : SinkKind<Color, ColorSinkKind>;

public sealed class ColorSink(SinkKind<Color, ColorSinkKind>? kind) : ValueSink<Color, ColorSinkKind>(kind)
{
    public ColorSink()
        : this(null) { }
}

[Family("stores a sprite")]
public abstract class SpriteSinkKind : SinkKind<Sprite?, SpriteSinkKind>;

public sealed class SpriteSink(SinkKind<Sprite?, SpriteSinkKind>? kind) : ValueSink<Sprite?, SpriteSinkKind>(kind)
{
    public SpriteSink()
        : this(null) { }
}

[Family("stores a texture")]
public abstract class TextureSinkKind : SinkKind<Texture?, TextureSinkKind>;

public sealed class TextureSink(SinkKind<Texture?, TextureSinkKind>? kind) : ValueSink<Texture?, TextureSinkKind>(kind)
{
    public TextureSink()
        : this(null) { }
}
