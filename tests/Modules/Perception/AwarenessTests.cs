/*
 * Checks how an agent's awareness of a target is set, announced, relayed and forgotten. xUnit
 * builds a new instance for each case, so a case starts with its own world and an empty m_Heard.
 * Handlers append to m_Heard as events fire, and comparing the whole list checks order and count
 * at once.
 */
namespace Corvane.Runtime.Perception.Tests;

public sealed class AwarenessTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly List<string> m_Heard = [];

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// A level equal to a threshold still counts as the lower stage: 0.95 is Alert, while 0.9500001
    /// is Aware. Turning a &gt; into &gt;= in GetStage would break these rows.
    /// </summary>
    [Theory]
    [InlineData(0.05f, AwareStage.None)]
    [InlineData(0.5f, AwareStage.Suspicious)]
    [InlineData(0.95f, AwareStage.Alert)]
    [InlineData(0.9500001f, AwareStage.Aware)]
    public void A_threshold_belongs_to_the_stage_below(float level, AwareStage stage) =>
        Assert.Equal(stage, Tracker.GetStage(level));

    [Fact]
    public void Only_real_changes_are_notified_and_the_level_comes_before_the_stage()
    {
        (Perception farmer, SceneObject deer) = (Listen(m_World.Farmer()), m_World.Deer());

        // An untracked target has no level to set, so the call returns false, and neither it nor
        // the Untrack below adds an entry.
        Assert.False(farmer.SetAwareness(deer, 1f));
        farmer.Untrack(deer);
        farmer.Track(deer);
        farmer.Track(deer);
        // 1.5 is cut to 1, hence the entry "level 1". Setting 1 again still returns true but
        // raises nothing, since the level stays as it was.
        farmer.SetAwareness(deer, 1.5f);
        Assert.True(farmer.SetAwareness(deer, 1f));
        // Switching the agent off and on wipes the level silently but keeps the tracker, which is
        // why the last Untrack still adds two entries.
        farmer.Enabled = false;
        farmer.Enabled = true;
        Assert.Equal(0f, farmer.LevelOf(deer));
        farmer.Untrack(deer);

        Assert.Equal(["track", "change", "level 1", "change", "Aware", "untrack", "change"], m_Heard);
    }

    /// <summary>
    /// The rows fit a wait of one second and then a loss of 0.5 a second: 0.6 - 0.5 × (2 - 1) =
    /// 0.1. A level of 1 holds unless m_CanForget is set, and then waits 30 seconds, so 31 seconds
    /// give 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.6f, false, 0.95f, 0.6f)]
    [InlineData(0.6f, false, 2f, 0.1f)]
    [InlineData(1f, false, 40f, 1f)]
    [InlineData(1f, true, 29.9f, 1f)]
    [InlineData(1f, true, 31f, 0.5f)]
    public void Forgetting_waits_for_its_delay(float level, bool canForget, float seconds, float expected)
    {
        (Perception farmer, SceneObject deer) = (m_World.Farmer(), m_World.Deer(z: 50f));
        if (canForget) farmer.With("""{ "m_CanForget": true }""");
        farmer.Know(deer, level);

        m_World.Run(seconds);

        Assert.Equal(expected, farmer.LevelOf(deer), tolerance: 0.02f);
    }

    [Fact]
    public void Forgetting_and_relaying_serve_every_tracker_once_while_handlers_track_and_untrack()
    {
        (Perception farmer, Perception friend) = (m_World.Farmer(), m_World.Farmer());
        SceneObject[] herd = [m_World.Deer(z: 50f, name: "a"), m_World.Deer(z: 51f, name: "b")];
        foreach (SceneObject deer in herd)
        {
            farmer.Know(deer, 0.6f);
            friend.Track(deer);
        }

        // Churn gives farmer a new tracker while farmer's own trackers are being relayed, so the
        // walk has to survive a growing collection.
        friend.EventChangeAwarenessLevel += (deer, _) => Churn(deer);
        farmer.RelayAwareness(friend);
        // Disabling friend resets its levels without an event, so the names that follow come from
        // farmer's forgetting alone.
        friend.Enabled = false;
        farmer.EventChangeAwarenessLevel += (deer, _) =>
        {
            Churn(deer);
            farmer.Untrack(deer);
        };
        // The wait ends once a third name is in, yet four are expected: the pass that forgets "a"
        // must still reach "b", although the handler has just removed one tracker and added
        // another.
        m_World.RunUntil(() => m_Heard.Count > 2);

        Assert.Equal(["a", "b", "a", "b"], m_Heard);

        void Churn(SceneObject deer)
        {
            m_Heard.Add(deer.Name);
            farmer.Track(m_World.Deer(z: 60f));
        }
    }

    /// <summary>
    /// An equal level still raises the relay event, but a higher one is neither lowered nor
    /// notified. The secret target shows that a relay adds no trackers to the receiver.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.6f, true)]
    [InlineData(0.6f, 0.6f, true)]
    [InlineData(0.8f, 0.8f, false)]
    public void A_relay_only_lifts_shared_targets(float before, float after, bool isNotified)
    {
        (Perception farmer, Perception friend) = (m_World.Farmer(), m_World.Farmer());
        (SceneObject shared, SceneObject secret) = (m_World.Deer(), m_World.Deer());
        farmer.Know(shared, 0.6f);
        farmer.Know(secret, 1f);
        friend.Know(shared, before);
        friend.EventRelayedAwareness += sender => m_Heard.Add(sender.Name);

        farmer.RelayAwareness(friend);

        Assert.Equal((after, isNotified), (friend.LevelOf(shared), m_Heard is ["Farmer"]));
        Assert.False(friend.IsTracking(secret));
    }

    /// <summary>
    /// At 0.8 the deer is close enough to be felt, so a sense that still served it would hold the
    /// level up. Instead 0.4 is gone after 1 + 0.4 / 0.5 = 1.8 seconds, within the 2 that run, and
    /// Untrack no longer removes the entry.
    /// </summary>
    [Fact]
    public void The_tracker_of_a_destroyed_target_stays_and_decays()
    {
        (Perception farmer, SceneObject deer) = (m_World.Farmer(), m_World.Deer(z: 0.8f));
        farmer.Know(deer, 0.4f);

        deer.Destroy();
        m_World.Run(2f);
        farmer.Untrack(deer);

        Assert.Equal(0f, Assert.Single(farmer.TrackerList).Awareness);
    }

    /// <summary>
    /// All handlers share one list, so the order between different events can be asserted too.
    /// Returning the agent lets a test subscribe while creating it.
    /// </summary>
    private Perception Listen(Perception agent)
    {
        agent.EventTrack += _ => m_Heard.Add("track");
        agent.EventUntrack += _ => m_Heard.Add("untrack");
        agent.EventAwarenessChange += () => m_Heard.Add("change");
        agent.EventChangeAwarenessLevel += (_, level) => m_Heard.Add($"level {level}");
        agent.EventChangeAwarenessStage += (_, stage) => m_Heard.Add($"{stage}");
        return agent;
    }
}
