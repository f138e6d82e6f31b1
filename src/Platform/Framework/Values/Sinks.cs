/*
 * Defines where settings can store results, with one family and one wrapper per value type, so a
 * setting accepts just the places that fit its type. Writes and reads pass through the base sink
 * to the chosen kind; with none chosen a write is dropped and a read gives the neutral value.
 */
namespace Corvane.Framework;

[Family("stores a number")]
public abstract class NumberSinkKind : SinkKind<double, NumberSinkKind>;

public sealed class NumberSink : ValueSink<double, NumberSinkKind>;

[Family("stores true or false")]
public abstract class BoolSinkKind : SinkKind<bool, BoolSinkKind>;

public sealed class BoolSink : ValueSink<bool, BoolSinkKind>;

[Family("stores a text")]
public abstract class StringSinkKind : SinkKind<string, StringSinkKind>;

public sealed class StringSink : ValueSink<string, StringSinkKind>
{
    /// <summary>
    /// The default of a string is null, so an empty sink needs this to keep its non-null promise.
    /// </summary>
    private protected override string Neutral => "";
}

[Family("stores an object of the scene")]
public abstract class ObjectSinkKind : SinkKind<SceneObject?, ObjectSinkKind>;

/// <summary>
/// Unlike the object feed, reading this adds no check for destroyed objects.
/// </summary>
public sealed class ObjectSink : ValueSink<SceneObject?, ObjectSinkKind>;

[Family("stores a vector")]
public abstract class VectorSinkKind : SinkKind<Vector3, VectorSinkKind>;

public sealed class VectorSink : ValueSink<Vector3, VectorSinkKind>;

[Family("stores a colour")]
public abstract class ColorSinkKind : SinkKind<Color, ColorSinkKind>;

public sealed class ColorSink : ValueSink<Color, ColorSinkKind>;

[Family("stores a sprite")]
public abstract class SpriteSinkKind : SinkKind<Sprite?, SpriteSinkKind>;

public sealed class SpriteSink : ValueSink<Sprite?, SpriteSinkKind>;

[Family("stores a texture")]
public abstract class TextureSinkKind : SinkKind<Texture?, TextureSinkKind>;

public sealed class TextureSink : ValueSink<Texture?, TextureSinkKind>;
