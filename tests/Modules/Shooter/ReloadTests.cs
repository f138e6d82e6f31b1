/*
 * Follows reloads and jams through time and checks when cartridges arrive and what interrupts
 * them. Most tests alter the shared reload asset through StartReload, let the cycle run to a
 * chosen moment, act, and measure the time left with SecondsToFinish. The moments rest on a cycle
 * of about 1.2 s and a quick reload range that is open at 0.7 s but not at 0.3 s.
 */
namespace Corvane.Shooter.Tests;

public sealed class ReloadTests : RangeTest
{
    [Fact]
    public void Pulling_on_an_empty_magazine_refills_it_in_one_cycle()
    {
        Arm();
        Munition.InMagazine = 0;

        Squeeze(0.6f);
        Assert.Equal((0, 1f), (Munition.InMagazine, Stance.CurrentAccuracy));
        // Half the cycle is over after 0.6 s, so a whole one takes 1.2 s.
        Assert.Equal(0.5f, Stance.Reloading.Ratio, tolerance: 0.02f);

        Assert.Equal(0.6f, SecondsToFinish(), tolerance: 0.05f);
        // A ratio of -1 means that no reload is running.
        Assert.Equal((10, -1f), (Munition.InMagazine, Stance.Reloading.Ratio));
        Assert.Empty(Tally.Hits);
    }

    [Fact]
    public void A_pull_lets_the_cycle_under_way_finish_and_ends_the_reload()
    {
        StartReload(perCycle: 1);
        // Three cycles of 1.2 s end by 3.6 s and bring 3 cartridges up to 6. The fourth is 0.4 s
        // in, so it needs another 0.8 s and makes 7.
        Range.Run(4f);

        Squeeze();

        Assert.Equal(0.8f, SecondsToFinish(), tolerance: 0.1f);
        Assert.Equal(7, Munition.InMagazine);
    }

    /// <summary>
    /// With 1 a cycle the quick reload fills the magazine at once. With 0 or less no number of
    /// cycles would fill it, so the reload has to end with the 3 it began with.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(0, 3)]
    [InlineData(-2, 3)]
    public void A_quick_reload_ends_all_cycles_at_once_even_if_they_add_nothing(int perCycle, int cartridges)
    {
        StartReload(perCycle);
        Range.Run(0.7f);

        Assert.True(Stance.TryQuickReload(null));

        Assert.InRange(SecondsToFinish(), 0f, 0.2f);
        Assert.Equal(cartridges, Munition.InMagazine);
    }

    [Fact]
    public void A_missed_quick_reload_bars_another_until_the_next_cycle()
    {
        StartReload(perCycle: 1);
        Range.Run(0.3f);
        Assert.False(Stance.TryQuickReload(null));

        // At 0.7 s the range is open, so only the earlier miss can refuse this try.
        Range.Run(0.4f);
        Assert.False(Stance.TryQuickReload(null));

        // Now 1.9 s in, which is 0.7 s into the second cycle.
        Range.Run(1.2f);
        Assert.True(Stance.TryQuickReload(null));
    }

    [Fact]
    public void Unequipping_ends_the_reload_and_adds_nothing()
    {
        StartReload(perCycle: 1);
        Range.Run(0.5f);

        Marksman.Combat.Unequip(Rifle, Marksman.Args);

        Assert.InRange(SecondsToFinish(), 0f, 0.05f);
        Assert.Equal(3, Munition.InMagazine);
    }

    [Fact]
    public void The_jamming_shot_leaves_and_then_nothing_works_until_the_fix_has_played()
    {
        Arm("""
            "m_Fire": { "m_Mode": "FullAuto" },
            "m_Jam": { "m_Chance": 1, "m_Animation": "humanoid/wave.json", "m_Speed": 2 }
            """);
        // A second of automatic fire gives one hit, because the first shot is certain to jam the
        // weapon.
        Squeeze(1f);
        Stance.Reload(null);
        Assert.Equal((1, false), (Tally.Hits.Count, Stance.Reloading.IsReloading));

        Stance.FixJam(null);
        Assert.True(Stance.Jamming.IsFixing);
        Assert.Equal(0.6f, Range.RunUntil(() => !Data.IsJammed), tolerance: 0.05f);

        Squeeze();
        // The jamming shot left 9 and the one after the fix leaves 8.
        Assert.Equal(8, Munition.InMagazine);
    }

    [Fact]
    public void A_new_magazine_shows_in_the_free_hand_and_then_slides_into_the_weapon()
    {
        // The result of With is dropped because it changes the loaded asset itself. StartReload
        // then adds its own settings to the same asset.
        ContentLibrary.Load<Reload>("range/reload.json").With("""
            { "m_ReloadSequence": { "m_Magazine": [ { "m_Time": 0.25, "m_Duration": 0.25,
              "m_Prefab": "range/pellet.json", "m_LocalPosition": [0, -0.1, 0.2] } ] } }
            """);
        StartReload(perCycle: 7);
        Range.Run(0.2f);
        SceneObject magazine = Stance.Reloading.CurrentMagazine!;
        // The magazine already exists but stays hidden. The checks at 0.2, 0.4 and 1 s fall
        // before, during and after its time in the hand.
        Assert.False(magazine.Active);

        Range.Run(0.2f);
        Assert.Equal((true, Bone(HumanoidBoneId.LeftHand)), (magazine.Active, magazine.Node.Parent));

        Range.Run(0.6f);
        Assert.Same(Prop.Node, magazine.Node.Parent);
        Near.Equal(new Vector3(0f, -0.1f, 0.2f), magazine.Node.LocalPosition, tolerance: 0.05f);
    }

    /// <summary>
    /// Changes the asset before arming, and sets the 3 cartridges before the reload begins.
    /// </summary>
    private void StartReload(int perCycle)
    {
        ContentLibrary.Load<Reload>("range/reload.json")
            .With($$"""{ "m_Reload": "Value", "m_ReloadAmount": {{perCycle}} }""");
        Arm();
        Munition.InMagazine = 3;
        Stance.Reload(null);
    }

    /// <summary>
    /// Runs the world until the reload ends and returns the seconds that took, near zero if none is
    /// running.
    /// </summary>
    private float SecondsToFinish() => Range.RunUntil(() => !Stance.Reloading.IsReloading);
}
