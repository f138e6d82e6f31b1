namespace Corvane.Ads;

public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    AppOpen,
    Rewarded,
}

/// <summary>A three by three grid over the screen, row by row from the bottom.</summary>
public enum BannerSpot
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public enum BannerKind
{
    BannerWide,
    BannerTall,
    BannerShort,
}
