namespace Corvane.Framework;

[Family("stores a number")]
public abstract class NumberSinkKind : SinkKind<double>;

public sealed class NumberSink(NumberSinkKind? kind) : ValueSink<double, NumberSinkKind>(kind)
{
    public NumberSink()
        : this(null) { }
}

[Family("stores true or false")]
public abstract class BoolSinkKind : SinkKind<bool>;

public sealed class BoolSink(BoolSinkKind? kind) : ValueSink<bool, BoolSinkKind>(kind)
{
    public BoolSink()
        : this(null) { }
}

[Family("stores a text")]
public abstract class StringSinkKind : SinkKind<string>;

public sealed class StringSink(StringSinkKind? kind) : ValueSink<string, StringSinkKind>(kind)
{
    public StringSink()
        : this(null) { }

    private protected override string Neutral => "";
}

[Family("stores an object of the scene")]
public abstract class ObjectSinkKind : SinkKind<SceneObject?>;

public sealed class ObjectSink(ObjectSinkKind? kind) : ValueSink<SceneObject?, ObjectSinkKind>(kind)
{
    public ObjectSink()
        : this(null) { }
}

[Family("stores a vector")]
public abstract class VectorSinkKind : SinkKind<Vector3>;

public sealed class VectorSink(VectorSinkKind? kind) : ValueSink<Vector3, VectorSinkKind>(kind)
{
    public VectorSink()
        : this(null) { }
}

[Family("stores a colour")]
public abstract class ColorSinkKind : SinkKind<Color>;

public sealed class ColorSink(ColorSinkKind? kind) : ValueSink<Color, ColorSinkKind>(kind)
{
    public ColorSink()
        : this(null) { }
}

[Family("stores a sprite")]
public abstract class SpriteSinkKind : SinkKind<Sprite?>;

public sealed class SpriteSink(SpriteSinkKind? kind) : ValueSink<Sprite?, SpriteSinkKind>(kind)
{
    public SpriteSink()
        : this(null) { }
}

[Family("stores a texture")]
public abstract class TextureSinkKind : SinkKind<Texture?>;

public sealed class TextureSink(TextureSinkKind? kind) : ValueSink<Texture?, TextureSinkKind>(kind)
{
    public TextureSink()
        : this(null) { }
}
