namespace Corvane.Engine;

/// <summary>An image described as figures painted one over another, in pixels from its lower-left corner.</summary>
public abstract class Picture : DataAsset
{
    private Color[]? m_Pixels;

    [Serialized, Limits(1, 1024)] public int Width { get; init; } = 128;

    [Serialized, Limits(1, 1024)] public int Height { get; init; } = 128;

    [Serialized] public Figure[] Figures { get; init; } = [];

    /// <summary>Rows from the bottom up, each colour already multiplied by its alpha. Painted on first use.</summary>
    public ReadOnlySpan<Color> Pixels => m_Pixels ??= Paint();

    private Color[] Paint()
    {
        var pixels = new Color[Width * Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            var center = new Vector2(i % Width + 0.5f, i / Width + 0.5f);
            foreach (Figure figure in Figures) pixels[i] = figure.PaintOver(pixels[i], center);
        }

        return pixels;
    }
}

/// <summary>A picture for materials.</summary>
public sealed class Texture : Picture;

/// <summary>A picture for widgets.</summary>
public sealed class Sprite : Picture;
