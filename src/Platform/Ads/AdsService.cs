namespace Corvane.Ads;

/// <summary>
/// Shows the game's own house ads; nothing is fetched or sent. Each format loads over real time after
/// <see cref="Initialize"/>, and again after each showing. Notifications and callbacks come in a later frame than
/// the call that caused them. A banner or rectangle goes with its scene; a full-screen ad outlasts scene loads.
/// </summary>
public static class AdsService
{
    /// <summary>Follows every call of <see cref="Initialize"/>.</summary>
    public static event Action Initialized
    {
        add => AdServer.Current.Initialized += value;
        remove => AdServer.Current.Initialized -= value;
    }

    public static event Action InterstitialLoaded
    {
        add => Slot(AdFormat.Interstitial).Loaded += value;
        remove => Slot(AdFormat.Interstitial).Loaded -= value;
    }

    public static event Action BannerLoaded
    {
        add => Slot(AdFormat.Banner).Loaded += value;
        remove => Slot(AdFormat.Banner).Loaded -= value;
    }

    /// <summary>While one is up it takes all presses and shortcuts, and no other full-screen ad is available.</summary>
    public static bool IsFullScreenAdUp =>
        Slot(AdFormat.Interstitial).IsUp || Slot(AdFormat.AppOpen).IsUp || Slot(AdFormat.Rewarded).IsUp;

    public static bool IsInterstitialAvailable => IsAvailable(AdFormat.Interstitial);

    public static bool IsAppOpenAvailable => IsAvailable(AdFormat.AppOpen);

    public static bool IsRewardedVideoAvailable => IsAvailable(AdFormat.Rewarded);

    public static void Initialize() => AdServer.Current.Initialize();

    /// <summary>Takes the place of any banner that is up, as soon as one has loaded.</summary>
    public static void ShowBanner(BannerSpot spot, BannerKind kind) =>
        Slot(AdFormat.Banner).Show(HouseAds.Banner(spot, kind));

    /// <summary>Takes the place of any rectangle that is up, as soon as one has loaded.</summary>
    public static void ShowMediumRectangle(BannerSpot spot) =>
        Slot(AdFormat.MediumRectangle).Show(HouseAds.MediumRectangle(spot));

    public static void HideMediumRectangle() => Slot(AdFormat.MediumRectangle).Hide();

    /// <summary>Does nothing unless one is available.</summary>
    public static void ShowInterstitial()
    {
        if (IsInterstitialAvailable) Slot(AdFormat.Interstitial).Show(HouseAds.Interstitial());
    }

    /// <summary>Does nothing unless one is available.</summary>
    public static void ShowAppOpen()
    {
        if (IsAppOpenAvailable) Slot(AdFormat.AppOpen).Show(HouseAds.AppOpen());
    }

    /// <summary>Does nothing unless one is available. The callback learns whether it was watched to the end.</summary>
    public static void ShowRewardedVideo(Action<bool> onEnded)
    {
        if (!IsRewardedVideoAvailable) return;

        Slot(AdFormat.Rewarded).Show(
            HouseAds.RewardedVideo(completed => AdServer.Current.Later(() => onEnded(completed))));
    }

    private static bool IsAvailable(AdFormat format) => Slot(format).IsLoaded && !IsFullScreenAdUp;

    private static AdSlot Slot(AdFormat format) => AdServer.Current.Slots[(int)format];
}
