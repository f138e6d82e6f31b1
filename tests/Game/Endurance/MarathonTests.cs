using Corvane.Framework;

namespace Thicket.Game.Tests;

public sealed class MarathonTests
{
    // Values such as the last shot keep a part of one earlier match alive, and how large a part varies.
    private const long HEAP_SLACK = 3 << 20;

    private static readonly string[][] s_Choices =
    [
        ["Deer", "Joystick", "Day"], ["Farmer", "Tap to move", "Dusk"],
        ["Farmer", "Joystick", "Day"], ["Deer", "Tap to move", "Dusk"],
    ];

    private readonly Monkey m_Monkey = new(new Random(1));
    private readonly int m_MatchSeconds = Soak.Setting("MATCH_SECONDS", 2);
    private int m_Matches;

    [Fact]
    public void Match_after_match_logs_nothing_and_leaves_nothing_behind()
    {
        using var world = new TestWorld();
        world.Open(Shipped.Folder);
        world.Load("title");
        world.Run(1f);

        // The first lap fills the caches of files, assets and buffers.
        Census first = Lap(world), last;
        do last = Lap(world);
        while (FrameClock.UnscaledTime < Soak.Setting("SECONDS", 0));

        string story = $"From {first}\nto {last}\n{last.GrowthSince(first)}";
        Soak.Note(story);
        Assert.True((last.Objects, last.Tasks) == (first.Objects, first.Tasks), story);
        Assert.True(last.Subscriptions <= first.Subscriptions, story);
        Assert.True(last.Heap <= first.Heap + HEAP_SLACK, story);
    }

    private static void Click(TestWorld world, string button)
    {
        Scene.Objects().Where(item => item.Name == button && item.IsActiveInScene)
            .Select(item => item.Find<UiButton>()).OfType<UiButton>().Single().OnClick.Raise();
        world.Step(2);
    }

    private static void CloseAds(TestWorld world)
    {
        InputFeed.Key(KeyId.Escape, true);
        world.Step();
        InputFeed.Key(KeyId.Escape, false);
        world.Step();
    }

    /// <summary>From the title through every kind of match, one of them played again, and back to the title.</summary>
    private Census Lap(TestWorld world)
    {
        foreach (string[] choices in s_Choices)
        {
            CloseAds(world);
            foreach (string choice in choices) Click(world, choice);
            Click(world, "Play");
            if (choices == s_Choices[0]) Finish(world, then: "Again");
            Finish(world, then: "Back");
        }

        world.Run(1f);
        Assert.Equal("title", SceneLoader.CurrentName);
        Assert.DoesNotContain(world.Log, entry => entry.Level != LogLevel.Info);
        world.Log.Clear();

        Census census = Census.Take();
        Soak.Note($"{FrameClock.UnscaledTime:F0} s, {m_Matches} matches: {census}");
        return census;
    }

    private void Finish(TestWorld world, string then)
    {
        using IDisposable watchdog = Soak.Watchdog($"match {++m_Matches}");
        SceneVariables.Find(new InternKey("secondsLeft"))!.Set((double)m_MatchSeconds);

        // The monkey would find the way out sooner or later, and every match is to be played to its end.
        world.Find("Leave").Find<UiButton>()!.Destroy();
        SceneObject result = world.Find("Result"), offer = world.Find("Offer");
        world.RunUntil(
            () =>
            {
                if (offer.Active) Answer(world, offer);
                m_Monkey.Play();
                return result.Active;
            },
            limit: m_MatchSeconds + 10f);

        m_Monkey.LetGo();
        world.Run(0.5f);
        Soak.AssertFinitePoses();
        CloseAds(world);
        Click(world, then);
    }

    private void Answer(TestWorld world, SceneObject offer)
    {
        m_Monkey.LetGo();
        Click(world, m_Matches % 2 == 0 ? "Decline" : "Watch");
        world.RunUntil(() => !offer.Active);
    }
}
