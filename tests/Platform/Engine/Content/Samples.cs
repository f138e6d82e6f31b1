/*
 * Gives content tests a spread of types to save and load: enums, a key stored as text, a struct, a
 * family of kinds, an asset and components. Sample gathers them as serialized members, many with a
 * default that a file may leave alone or replace. SampleFeed and SampleList hold a SampleKind
 * inline, so content can put any of the derived kinds there. A few types fail or report a fault on
 * a chosen value, which lets a test provoke an error.
 */
namespace Corvane.Engine.Tests;

public enum SampleMood
{
    Calm,
    /// <summary>
    /// The numbers 1 to 4 name no mood, so a member's value differs from its position in the list.
    /// </summary>
    Wary = 5,
}

[Flags]
public enum SampleSenses
{
    Sight = 1,
    /// <summary>
    /// The bit worth 2 has no name; both senses together make 5.
    /// </summary>
    Smell = 4,
}

public readonly record struct SampleKey(string Text) : IStoredAsText<SampleKey>
{
    /// <summary>
    /// A question mark is the one text that cannot be read as a key; the empty text is accepted.
    /// </summary>
    public static SampleKey FromText(string text) => text == "?" ? throw new FormatException("no key") : new(text);

    public override string ToString() => Text;
}

public struct SampleSpan
{
    [Serialized] public float From;
    [Serialized] public SceneObject? Mark;
}

[Family("gives a number")]
public abstract class SampleKind;

public sealed class SampleConstant : SampleKind
{
    [Serialized] public double Value;

    public SampleConstant() { }

    /// <summary>
    /// Lets content write a bare number: 'Feed': 2 in a scene becomes a constant whose Value is 2.
    /// </summary>
    [Shorthand]
    public SampleConstant(double value) => Value = value;
}

public sealed class SamplePointer : SampleKind
{
    [Serialized] public SceneObject? Target;

    public SamplePointer() { }

    [Shorthand]
    public SamplePointer(SceneObject target) => Target = target;
}

public sealed class SampleDice : SampleKind, SerializeHooks, IChecksContent
{
    [Serialized] public int Min;
    [Serialized] public int Max = 6;

    public int Loads { get; private set; }

    public void BeforeSave() { }

    /// <summary>
    /// A Max of 13 throws before Loads is assigned, so a failed load is not counted. Otherwise each
    /// call adds one, and Loads of 1 proves a single call.
    /// </summary>
    public void AfterLoad() => Loads += Max == 13 ? throw new InvalidOperationException("unlucky") : 1;

    /// <summary>
    /// Null means no fault; Min equal to Max passes.
    /// </summary>
    public string? FindFault() => Min > Max ? "Min is above Max" : null;
}

public sealed class SampleFeed
{
    [Serialized, Inline] public SampleKind Kind = new SampleConstant(1);
}

public class SampleList<T>
    where T : SampleKind
{
    [Serialized, Inline] public T[] Items = [];
    [Serialized] public bool Loops;
}

public sealed class SampleAsset : DataAsset
{
    [Serialized] public int Size;
    [Serialized] public SampleAsset? Next;
}

public sealed class Sample : LogicComponent
{
    [Serialized, Limits(0, 10)] public int Count = 3;
    [Serialized] public string Text = "plain";
    [Serialized] public float Reach = float.PositiveInfinity;
    [Serialized] public Vector3 Offset;
    [Serialized] public Quaternion Turn = Quaternion.Identity;
    [Serialized] public Color Tint;
    [Serialized] public LayerSet Layers;
    [Serialized] public SampleMood Mood;
    [Serialized] public SampleSenses Senses;
    [Serialized] public SampleKey Key = new("");
    [Serialized] public List<SampleSpan> Spans = [];
    [Serialized] public SampleFeed Feed = new();
    [Serialized] public SampleList<SampleKind> Kinds = new();
    [Serialized] public SampleAsset? Asset;
    [Serialized] public SceneObject? Friend;
    [Serialized] public Sample? Peer;
    [Serialized] public BoundEvent Rung = new();

    [Serialized(Formerly = "m_Range")]
    public float Radius { get; set; }

    public void Grow() => Count++;

    public void Grow(int by) => Count += by;

    public void Befriend(SceneObject friend) => Friend = friend;

    public void Ring() => Rung.Raise();
}

[OnePerObject, Needs(typeof(Sample))]
public sealed class SampleRider : SceneComponent;

public sealed class SampleStrict : SceneComponent
{
    [Serialized] public SampleAsset Asset = null!;
}
