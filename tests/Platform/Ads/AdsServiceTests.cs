/*
 * Runs the static ad and analytics services inside a TestWorld, which supplies their time, input
 * and log. Ads arrive only after AdsService.Initialize and some simulated time, so most tests go
 * through Load first. From there a test shows an ad, taps or presses Escape, and checks what the
 * service reports. Scene.Replace([]) plays the part of a scene change, which a full-screen ad
 * survives and a banner does not.
 */
namespace Corvane.Ads.Tests;

public sealed class AdsServiceTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Ads_load_after_initialising_and_every_notification_comes_later()
    {
        List<string> heard = [];
        AdsService.Initialized += () => heard.Add("initialised");
        AdsService.InterstitialLoaded += () => heard.Add("loaded");
        AdRevenueFeed.Subscribe(AdFormat.Interstitial, (_, impression) => heard.Add($"paid {impression.Revenue}"));
        m_World.Run(2f);

        AdsService.Initialize();
        // Nothing has loaded yet, so this call puts no ad up and raises nothing.
        AdsService.ShowInterstitial();
        Assert.Empty(heard);
        Assert.False(AdsService.IsFullScreenAdUp);
        m_World.RunUntil(() => AdsService.IsInterstitialAvailable);
        AdsService.ShowInterstitial();
        Assert.Equal(["initialised", "loaded"], heard);
        // Showing the ad reports no revenue by itself; the impression is heard once the world has
        // stepped.
        m_World.Step();

        Assert.Equal(["initialised", "loaded", "paid 0"], heard);
    }

    [Fact]
    public void A_full_screen_ad_swallows_input_and_outlasts_a_scene_load_until_its_cross_is_pressed()
    {
        Load();
        AdsService.ShowAppOpen();
        Scene.Replace([]);
        m_World.Tap(new Vector2(20, 20));
        Assert.True(AdsService.IsFullScreenAdUp);
        Assert.False(TouchSurface.WasTapped || AdsService.IsInterstitialAvailable);

        // The scene was emptied above, so the button found here is the ad's own cross.
        m_World.Tap(Scene.Find<UiButton>()!.Node.Position.AsVector2());

        Assert.False(AdsService.IsFullScreenAdUp);
        Assert.True(AdsService.IsInterstitialAvailable);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(6.1f, true)]
    public void A_rewarded_video_is_completed_only_when_watched_to_the_end_even_in_a_paused_game(
        float seconds, bool completed)
    {
        List<bool> endings = [];
        Load();
        FrameClock.TimeScale = 0f;

        AdsService.ShowRewardedVideo(endings.Add);
        m_World.Run(seconds);
        InputFeed.Key(KeyId.Escape, true);
        InputFeed.Key(KeyId.Escape, false);
        // Runs past the video's end in both cases: Escape after 1 second must leave a single
        // false, with no late true from a timer still running.
        m_World.Run(7f);

        Assert.Equal([completed], endings);
        Assert.False(AdsService.IsFullScreenAdUp);
    }

    [Fact]
    public void Each_interstitial_is_the_next_house_ad_in_turn_and_the_first_comes_back_after_the_last()
    {
        Load();
        List<string> titles = [];
        for (int showing = 0; showing < 5; showing++)
        {
            m_World.RunUntil(() => AdsService.IsInterstitialAvailable);
            AdsService.ShowInterstitial();
            // The title is taken to be the largest active label on screen.
            titles.Add(Scene.Objects().Select(item => item.Find<TextLabel>()).OfType<TextLabel>()
                .Where(label => label.IsActiveAndEnabled).MaxBy(label => label.Size)!.Text);
            Scene.Replace([]);
            InputFeed.Key(KeyId.Escape, true);
            InputFeed.Key(KeyId.Escape, false);
            m_World.Step();
            Assert.False(AdsService.IsFullScreenAdUp);
        }

        Assert.Equal(["Free Carrot!", "Tiptoe Wellies", "Rent-a-Bush", "Antler Cosies", "Free Carrot!"], titles);
    }

    [Theory]
    [InlineData(BannerSpot.Top, 640, 680)]
    [InlineData(BannerSpot.BottomRight, 1100, 40)]
    [InlineData(BannerSpot.Left, 100, 360)]
    public void A_banner_waits_for_its_load_shows_at_its_spot_and_goes_with_the_scene(BannerSpot spot, float x, float y)
    {
        // The points imply that y grows upwards: Top is tested at 680 and BottomRight at 40. The
        // banner is asked for before initialising, so the request has to be remembered until the
        // load.
        var point = new Vector2(x, y);
        AdsService.ShowBanner(spot, BannerKind.BannerShort);
        Assert.Null(UiCanvas.Pick(point));

        Load();
        Assert.NotNull(UiCanvas.Pick(point));
        Assert.Null(UiCanvas.Pick(new Vector2(640, 360)));

        Scene.Replace([]);
        Assert.Null(UiCanvas.Pick(point));
    }

    [Fact]
    public void An_analytics_event_is_one_line_with_its_parameters_in_order()
    {
        AnalyticsService.LogEvent("seen", new("empty", ""), new("text", "a\nb"), new("value", 0.0012345678912));

        // In this raw literal \n is a backslash and a letter: the real line break must be escaped
        // to keep the event on one line.
        Assert.Equal(["""seen empty="" text="a\nb" value=0.0012345678912"""], m_World.TakeLog(LogLevel.Info));
    }

    /// <summary>
    /// Initialize only starts the loading; the simulated 1.5 seconds let it finish.
    /// </summary>
    private void Load()
    {
        AdsService.Initialize();
        m_World.Run(1.5f);
    }
}
