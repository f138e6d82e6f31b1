/*
 * Forwards calls from scene wiring to AdsService and passes paid impressions on to analytics.
 * OnStart initializes the service and hooks Initialized, whose handler in turn hooks the load
 * notifications of interstitials and banners. Those loads, and the show methods of the other
 * formats, subscribe OnAdRevenuePaidEvent to the revenue feed of their format, so this class
 * starts listening to a format only at its first load or show. A completed rewarded video is
 * reported back to the scene through onRewardedVideoCompleted.
 */
using Corvane.Ads;

/// <summary>The scene's way to show ads, which also logs an analytics event for each impression.</summary>
/// <remarks>
/// The handlers of the service's notifications are static. However many managers come and go with the scenes, each
/// is then subscribed once, and an impression is logged once, even when its scene has gone.
/// </remarks>
public sealed class AdsManager : LogicComponent
{
    [Serialized] public BoundEvent onRewardedVideoCompleted = new();

#pragma warning disable CA1822 // Scene wiring calls these on a component.
    public void ShowBanner() => AdsService.ShowBanner(BannerSpot.Top, BannerKind.BannerShort);

    public void ShowInterstitial()
    {
        if (AdsService.IsInterstitialAvailable) AdsService.ShowInterstitial();
        else AppLog.Warning("Interstitial ad is not available.");
    }

    public void ShowAppOpen()
    {
        if (!AdsService.IsAppOpenAvailable)
        {
            AppLog.Warning("App Open ad is not available.");
            return;
        }

        AdsService.ShowAppOpen();
        LogImpressionsOf(AdFormat.Interstitial);
        LogImpressionsOf(AdFormat.AppOpen);
    }

    public void ShowRewardedVideo()
    {
        if (!AdsService.IsRewardedVideoAvailable)
        {
            AppLog.Warning("Rewarded video ad is not available.");
            return;
        }

        AdsService.ShowRewardedVideo(CompleteMethod);
        LogImpressionsOf(AdFormat.Rewarded);
    }

    public void ShowMRec()
    {
        AdsService.ShowMediumRectangle(BannerSpot.BottomRight);
        LogImpressionsOf(AdFormat.MediumRectangle);
    }

    public void HideMRec() => AdsService.HideMediumRectangle();
#pragma warning restore CA1822

    protected override void OnStart()
    {
        AdsService.Initialize();
        // Delegates to the same static method compare equal, so this removes the handler an
        // earlier manager added, and does nothing if there is none. With an instance handler the
        // old one would not match, and the subscriptions would add up.
        AdsService.Initialized -= OnInitialized;
        AdsService.Initialized += OnInitialized;
    }

    private static void OnInitialized()
    {
        AdsService.InterstitialLoaded -= onInterstitialLoadSucces;
        AdsService.InterstitialLoaded += onInterstitialLoadSucces;
        AdsService.BannerLoaded -= OnBannerAdsShow;
        AdsService.BannerLoaded += OnBannerAdsShow;
    }

    private static void onInterstitialLoadSucces() => LogImpressionsOf(AdFormat.Interstitial);

    private static void OnBannerAdsShow() => LogImpressionsOf(AdFormat.Banner);

    private static void LogImpressionsOf(AdFormat format) => AdRevenueFeed.Subscribe(format, OnAdRevenuePaidEvent);

    private static void OnAdRevenuePaidEvent(string adUnitId, AdImpressionInfo impression) => AnalyticsService.LogEvent(
        "ad_impression",
        new("ad_platform", AdRevenueFeed.MEDIATION_NAME),
        new("ad_source", impression.NetworkName),
        new("ad_unit_name", impression.AdUnitId),
        new("ad_format", impression.Format.ToString()),
        new("value", impression.Revenue),
        new("currency", "USD"));

    private void CompleteMethod(bool completed)
    {
        // The video may end after the scene and this component have gone, so the event is raised
        // only while the component is still present. A video that was not completed raises
        // nothing.
        if (completed && this.IsPresent()) onRewardedVideoCompleted.Raise();
    }
}
