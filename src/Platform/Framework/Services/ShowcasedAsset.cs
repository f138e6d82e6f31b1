namespace Corvane.Framework;

/// <summary>An asset that a menu could show: a name, a description, an icon and a colour.</summary>
public abstract class ShowcasedAsset : DataAsset
{
    [Serialized] private StringFeed m_Title = new("");
    [Serialized] private StringFeed m_Description = new("");
    [Serialized] private SpriteFeed m_Icon = new();
    [Serialized] private ColorFeed m_Color = new(Color.White);

    public string GetName(ArgumentPair args) => m_Title.Get(args);

    public string GetDescription(ArgumentPair args) => m_Description.Get(args);

    public Sprite? GetSprite(ArgumentPair args) => m_Icon.Get(args);

    public Color GetColor(ArgumentPair args) => m_Color.Get(args);
}
