namespace Corvane.Framework;

/// <summary>A text reduced to an integer, for cheap keys. The default key is the empty text's.</summary>
public readonly record struct InternKey : IStoredAsText<InternKey>
{
    // Keys sit in static fields, so the table outlives a play. Its numbers identify texts and never order them.
    private static readonly Dictionary<string, int> s_Numbers = new() { [""] = 0 };
    private static readonly List<string> s_Texts = [""];

    private readonly int m_Number;

    public InternKey(string text)
    {
        if (s_Numbers.TryGetValue(text, out m_Number)) return;

        m_Number = s_Numbers[text] = s_Texts.Count;
        s_Texts.Add(text);
    }

    public string Text => s_Texts[m_Number];

    public static InternKey FromText(string text) => new(text);

    public override string ToString() => Text;
}
