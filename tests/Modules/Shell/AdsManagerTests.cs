/*
 * Shows each kind of ad through AdsManager and checks the log, the warnings and the reward that
 * follow. Loaded spawns a manager and lets enough time pass for its ads to be ready, while a
 * manager used straight after spawning has none. PressEscape closes a full-screen ad early. Tests
 * take entries out of the world's log, so each check sees only what came since the last.
 */
using Corvane.Ads;

namespace Thicket.Shell.Tests;

public sealed class AdsManagerTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(nameof(AdsManager.ShowBanner), "house-banner", "Banner")]
    [InlineData(nameof(AdsManager.ShowInterstitial), "house-interstitial", "Interstitial")]
    [InlineData(nameof(AdsManager.ShowAppOpen), "house-app-open", "AppOpen")]
    [InlineData(nameof(AdsManager.ShowRewardedVideo), "house-rewarded", "Rewarded")]
    [InlineData(nameof(AdsManager.ShowMRec), "house-rectangle", "MediumRectangle")]
    public void Each_impression_logs_one_event_however_many_scenes_came_before(
        string operation, string unit, string format)
    {
        string expected = $"ad_impression ad_platform=\"Corvane House Ads\" ad_source=\"House\" "
            + $"ad_unit_name=\"{unit}\" "
            + $"ad_format=\"{format}\" value=0 currency=\"USD\"";
        for (int scene = 0; scene < 3; scene++)
        {
            // Clears the previous manager's scene first. If that manager still listened for
            // impressions, the second pass would log two events and fail.
            Scene.Replace([]);
            AdsManager ads = Loaded();

            // Found by name, so each Show method must stay public, without parameters and without
            // overloads.
            typeof(AdsManager).GetMethod(operation)!.Invoke(ads, null);
            m_World.Step();
            PressEscape();

            Assert.Equal([expected], m_World.TakeLog(LogLevel.Info));
        }
    }

    [Fact]
    public void An_ad_that_is_not_ready_gives_a_warning_and_nothing_else()
    {
        AdsManager ads = m_World.Spawn<AdsManager>();

        ads.ShowInterstitial();
        ads.ShowAppOpen();
        ads.ShowRewardedVideo();
        // Time passes so that an ad which loads late would show itself or log something, and the
        // checks below would catch it.
        m_World.Run(2f);

        Assert.Equal(
            [
                "Interstitial ad is not available.",
                "App Open ad is not available.",
                "Rewarded video ad is not available.",
            ],
            m_World.TakeLog(LogLevel.Warning));
        Assert.Empty(m_World.Log);
        Assert.False(AdsService.IsFullScreenAdUp);
    }

    [Fact]
    public void Only_a_video_watched_to_the_end_is_rewarded()
    {
        int rewards = 0;
        AdsManager ads = Loaded();
        ads.onRewardedVideoCompleted.Raised += () => rewards++;

        ads.ShowRewardedVideo();
        // Closed right away, the video must earn nothing, even after the 7 s in which it could
        // have ended.
        PressEscape();
        m_World.Run(7f);
        Assert.Equal(0, rewards);
        // The second video is left to play through, and those 7 s bring the count to exactly 1.
        ads.ShowRewardedVideo();
        m_World.Run(7f);

        Assert.Equal(1, rewards);
    }

    private AdsManager Loaded()
    {
        AdsManager ads = m_World.Spawn<AdsManager>();
        m_World.Run(1.5f);
        return ads;
    }

    private void PressEscape()
    {
        // Press and release are both fed before the step, so no key stays held for later frames.
        InputFeed.Key(KeyId.Escape, true);
        InputFeed.Key(KeyId.Escape, false);
        m_World.Step();
    }
}
