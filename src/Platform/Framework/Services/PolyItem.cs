using System.Reflection;

namespace Corvane.Framework;

/// <summary>An entry of a list whose entries each have a kind of their own, chosen by the designer.</summary>
public abstract class PolyItem
{
    [Serialized] public bool Enabled { get; set; } = true;

    /// <summary>How the entry reads in its list; by default its kind's editor title.</summary>
    public virtual string Title =>
        GetType().GetCustomAttribute<TitleAttribute>()?.Text ?? DisplayText.HumanizeText(GetType().Name);

    public override string ToString() => Title;
}

/// <summary>Items of one family, used in stored order.</summary>
public abstract class PolyList<T>
    where T : PolyItem
{
    public int Length => Items.Length;

    protected abstract ReadOnlySpan<T> Items { get; }

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => Items.GetEnumerator();
}
