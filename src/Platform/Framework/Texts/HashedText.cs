namespace Corvane.Framework;

/// <summary>A text that compares and hashes as cheaply as an integer. Different texts never collide.</summary>
public readonly record struct HashedText(InternKey Key) : IStoredAsText<HashedText>
{
    public HashedText(string text)
        : this(new InternKey(text)) { }

    public static HashedText Empty => default;

    public string Text => Key.Text;

    public bool IsEmpty => Key == default;

    public static HashedText FromText(string text) => new(text);

    public override string ToString() => Text;
}
