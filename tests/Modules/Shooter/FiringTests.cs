/*
 * Fires the rifle under many settings and checks what is hit, how often, and what it costs in
 * cartridges. A test composes JSON members, arms the marksman with them, works the trigger and
 * lets the world run so that slower shots can arrive. The outcome is read from the shared tally,
 * the magazine and the data of the last shot. Settings have to be complete before arming, and the
 * muzzle and munition are read only after it.
 */
namespace Corvane.Shooter.Tests;

public sealed class FiringTests : RangeTest
{
    /// <summary>
    /// Ends in a comma, so another member has to follow it.
    /// </summary>
    private const string PELLET = """ "m_Prefab": "range/pellet.json", """;
    private const string UNEQUIP = """{ "$type": "InstructionShooterUnequipWeapon", "m_Weapon": "range/rifle.json" }""";

    /// <summary>
    /// Pairs the type name of a shot with the JSON members that Firing places after it. A theory
    /// that takes this data runs once per pair.
    /// </summary>
    public static readonly TheoryData<string, string> Kinds = new()
    {
        { nameof(ShotRaycast), """ "m_MaxDistance": 50 """ },
        { nameof(ShotKinematic), PELLET + """ "m_Force": 100 """ },
        { nameof(ShotTracer), PELLET + """ "m_Speed": 50 """ },
        { nameof(ShotRigidbody), """ "m_Prefab": "range/ball.json", "m_ImpulseForce": 100 """ },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_shot_tells_its_target_once_who_hit_it(string kind, string settings)
    {
        Arm(Firing(kind, settings));

        Squeeze();
        Range.Run(1f);

        // The board is the self of this pair and the shooter its target. Steps under m_OnHit see
        // it differently: in the piercing test below, the struck wall is the target.
        Assert.Equal([("Board", "Marksman")], Tally.Hits);
        Assert.Equal(19.9f, ShooterWeapon.LastShotData.HitPoint.Z, tolerance: 0.2f);
        Assert.Equal(9, Munition.InMagazine);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_target_that_the_barrel_pokes_into_is_hit(string kind, string settings)
    {
        Arm(Firing(kind, settings));
        // The centre lies 0.1 behind the muzzle and half the depth is 0.3, so the board reaches
        // 0.2 past the muzzle and the shot starts inside the shape.
        Board.Find<BoxShape>()!.Size = new Vector3(2f, 2f, 0.6f);
        Board.Node.Position = Muzzle.Position - Muzzle.Direction * 0.1f;
        Range.Step();

        Squeeze();
        Range.Run(1f);

        Assert.Equal([("Board", "Marksman")], Tally.Hits);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Sustained_fire_makes_no_objects_once_the_pools_are_warm(string kind, string settings)
    {
        // Firing ends in a comma, so more members can follow it. Without a magazine the rifle does
        // not run dry during the 15 seconds of fire.
        Arm(Firing(kind, settings) + """
            "m_Fire": { "m_Mode": "FullAuto", "m_MuzzleEffect": {
              "m_Template": "range/pellet.json", "m_UsePooling": true, "m_Lifetime": 0.05 } },
            "m_Magazine": { "m_Ammo": {}, "m_HasMagazine": false }
            """, sight: "hip");
        Board.Node.LocalScale = new Vector3(5f, 5f, 1f);
        Stance.PullTrigger(null);
        Range.Run(5f);
        HashSet<SceneObject> warm = [.. Scene.Objects()];

        Range.Run(10f);

        // The first argument is the permitted superset: objects may have gone since the warm-up,
        // but a new one fails the test.
        Assert.Subset(warm, Scene.Objects().ToHashSet());
        // Over 15 s this is 8 to 10 hits a second. The lower bound shows that the rifle kept
        // firing, without which the check on objects would prove nothing.
        Assert.InRange(Tally.Hits.Count, 120, 150);
    }

    /// <summary>
    /// At 4 shots a second, 1.2 s of automatic fire gives shots at 0, 0.25, 0.5, 0.75 and 1 s,
    /// which is five. Five seconds would allow more, but the magazine stops it at 10. The two
    /// WaitToLoad rows put the first shot between 0.9 and 1.4 s.
    /// </summary>
    [Theory]
    [InlineData(""" "m_Mode": "Single" """, 1.1f, 1)]
    [InlineData(""" "m_Mode": "Burst" """, 1.1f, 3)]
    [InlineData(""" "m_Mode": "FullAuto" """, 1.2f, 5)]
    [InlineData(""" "m_Mode": "FullAuto" """, 5f, 10)]
    [InlineData(""" "m_Mode": "FullAuto", "m_AutoLoading": "Progressive" """, 0.5f, 1)]
    [InlineData(""" "m_Mode": "FullAuto", "m_AutoLoading": "WaitToLoad" """, 0.9f, 0)]
    [InlineData(""" "m_Mode": "FullAuto", "m_AutoLoading": "WaitToLoad" """, 1.4f, 2)]
    [InlineData(""" "m_Mode": "Charge", "m_MinChargeTime": 0.5 """, 0.4f, 0)]
    [InlineData(""" "m_Mode": "Charge", "m_MinChargeTime": 0.5 """, 0.6f, 1)]
    public void The_mode_decides_how_many_shots_a_pull_fires(string mode, float seconds, int shots)
    {
        Arm($$""" "m_Fire": { "m_FireRate": 4, {{mode}} } """);

        Squeeze(seconds);
        // A shot that came late, after the release, would show up in this second.
        Range.Run(1f);

        Assert.Equal((shots, 10 - shots), (Tally.Hits.Count, Munition.InMagazine));
    }

    [Fact]
    public void An_overdue_charge_releases_itself_once()
    {
        Arm(""" "m_Fire": { "m_Mode": "Charge", "m_AutoRelease": true } """);
        Stance.PullTrigger(null);

        // The charge goes off about 3 s after the pull with the trigger still held, so the release
        // that follows must not spend a second cartridge.
        Assert.Equal(3f, Range.RunUntil(() => Tally.Hits.Count > 0), tolerance: 0.05f);
        Stance.ReleaseTrigger(null);
        Assert.Equal(9, Munition.InMagazine);
    }

    [Theory]
    [InlineData("no pull")]
    [InlineData("a release too soon")]
    [InlineData("a reload")]
    public void A_charge_is_not_released_without_a_pull_since_the_last_release_or_while_reloading(string before)
    {
        Arm(""" "m_Fire": { "m_Mode": "Charge", "m_MinChargeTime": 0.5 } """);
        // The case "no pull" matches neither branch and goes straight to the release.
        if (before == "a release too soon")
        {
            // The second release comes when the charge would have been long enough.
            Squeeze(0.25f);
            Range.Run(0.5f);
        }
        else if (before == "a reload")
        {
            Stance.PullTrigger(null);
            // Longer than the 0.5 s minimum, so only the reload can keep the charge from firing.
            Range.Run(0.6f);
            Do($"\"${nameof(InstructionShooterReload)}\"");
        }

        Stance.ReleaseTrigger(null);

        Assert.Equal(10, Munition.InMagazine);
    }

    [Fact]
    public void A_jammed_charge_still_fires_on_release_and_sounds_its_jam_again()
    {
        Arm("""
            "m_Fire": { "m_Mode": "Charge", "m_MinChargeTime": 0.5 }, "m_Jam": { "m_Audio": "range/whirr.json" }
            """);
        SoundClip jam = ContentLibrary.Load<SoundClip>("range/whirr.json");
        Stance.PullTrigger(null);
        Range.Run(0.6f);
        Do("\"$InstructionShooterJam\"");
        Range.Run(0.1f);
        // The step that jams the weapon leaves no sound playing, so the one found after the
        // release must come from the release.
        Assert.False(SoundChannels.Effects.IsPlaying(jam, Prop));

        Stance.ReleaseTrigger(null);

        Assert.Equal((9, true), (Munition.InMagazine, Data.IsJammed));
        Assert.True(SoundChannels.Effects.IsPlaying(jam, Prop));
    }

    [Fact]
    public void No_charge_time_means_full_charge_and_no_top_speed_means_no_motion()
    {
        Marksman.Motion.LinearSpeed = 0f;
        Arm(""" "m_Fire": { "m_Mode": "Charge", "m_MaxChargeTime": 0 } """);

        // Even a pull of no length has to give a ratio of 1. A NaN from dividing by a zero time or
        // speed would fail both checks.
        Squeeze(seconds: 0f);

        Assert.Equal(1f, ShooterWeapon.LastShotData.ChargeRatio);
        Assert.Equal(0.25f, Stance.CurrentAccuracy, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(nameof(ShotRaycast), """ "m_MaxDistance": 50 """)]
    [InlineData(nameof(ShotKinematic), PELLET + """ "m_Force": 3000 """)]
    public void A_shot_pierces_the_nearest_walls_and_stops_when_it_is_spent(string kind, string settings)
    {
        Arm(Firing(kind, settings + """, "m_Pierces": 1 """) + """ "m_OnHit": ["$Tally"] """);
        // Built out of order of distance, so hits reported in order of creation would fail. One
        // pierce means two hits: through the wall at 5 and into the wall at 8.
        foreach (int z in new[] { 15, 5, 12, 8 }) Range.Wall(0f, z, 2f, 0.1f).Owner.Name = $"Wall {z}";

        Squeeze();
        Range.Run(0.5f);

        Assert.Equal(["Wall 5", "Wall 8"], Tally.Hits.Select(hit => hit.Target));
    }

    [Theory]
    [InlineData("m_OnShoot")]
    [InlineData("m_OnHit")]
    public void Unequipping_in_the_middle_of_a_shot_loses_no_hit(string hook)
    {
        // The wall adds nothing to the tally, so the single hit below is the board's. The shot has
        // to go on through the wall to reach it although the weapon is already gone.
        Arm(Firing(nameof(ShotRaycast), """ "m_MaxDistance": 50, "m_Pierces": 1 """) + $""" "{hook}": [{UNEQUIP}] """);
        Range.Wall(0f, 5f, 2f, 0.1f);

        Squeeze(0.5f);

        Assert.Null(Stance.Get(Rifle));
        Assert.Single(Tally.Hits);
    }

    [Fact]
    public void A_shot_fired_from_within_a_hit_loses_no_hit_of_the_first()
    {
        Arm(Firing(nameof(ShotRaycast), """ "m_MaxDistance": 50, "m_Pierces": 1 """) + """
            "m_Fire": { "m_Mode": "Charge" },
            "m_OnHit": ["$InstructionShooterFirePull", "$InstructionShooterFireRelease"]
            """);
        Range.Wall(0f, 5f, 2f, 0.1f);
        // Each hit pulls and releases again, so the cartridges bound the nesting. The first shot
        // strikes the wall and fires the second, which goes through to the board; then the first
        // must still reach the board, making two hits.
        Munition.InMagazine = 2;

        Squeeze();

        Assert.Equal(2, Tally.Hits.Count);
    }

    [Fact]
    public void A_projectile_that_waits_at_the_muzzle_outlives_its_shooter()
    {
        Arm(Firing(nameof(ShotKinematic), PELLET + """ "m_Delay": 0.5, "m_Force": 100 """));
        Squeeze(0.1f);

        // Only about 0.1 s of the 0.5 s delay has passed, so the projectile has yet to leave the
        // muzzle.
        Marksman.Owner.Destroy();
        Range.Run(1f);

        Assert.Single(Tally.Hits);
    }

    [Fact]
    public void Turning_the_wind_keeps_its_force_notifies_once_and_bends_a_pellet()
    {
        Arm(Firing(nameof(ShotKinematic), PELLET + """ "m_Force": 40, "m_Gravity": 0 """));
        // The wind starts upward with a force of 4, so a sideways drift of the pellet shows that
        // the direction changed and the force did not.
        WindManager.Instance.Wind = Vector3.Up * 4f;
        Range.Build("""
            { "components": [
              { "$type": "ScriptResponder", "m_Cue": "$EventShooterWindChange", "m_Steps": ["$Tally"] } ] }
            """);

        Do("\"$InstructionShooterSetWindDirection\"");
        // This entry is the wind notification, not a hit. It is counted before the shot, which
        // could add its own.
        Assert.Single(Tally.Hits);

        // Just under half a second at 4 m/s² sideways.
        Squeeze(1f);
        // With gravity off, the wind alone moves the pellet sideways: half of 4 times 0.485
        // squared is about 0.47.
        Assert.Equal(0.47f, ShooterWeapon.LastShotData.HitPoint.X, tolerance: 0.05f);
    }

    [Fact]
    public void The_loading_sound_lasts_from_the_first_frame_of_a_pull_until_the_barrel_stops()
    {
        Arm("""
            "m_Fire": { "m_Mode": "FullAuto", "m_AutoLoading": "WaitToLoad", "m_LoadStartAudio": "range/whirr.json",
              "m_LoadLoopAudio": "range/whirr.json" }
            """);
        SoundClip whirr = ContentLibrary.Load<SoundClip>("range/whirr.json");

        Squeeze(0.3f);
        Assert.True(SoundChannels.Effects.IsPlaying(whirr, Prop));
        // Both sounds use the same clip, so the channel tells the loop from the start. Squeeze has
        // already released the trigger here, so the loop must outlast the release.
        Assert.True(SoundChannels.Ambient.IsPlaying(whirr, Prop));

        Range.Run(2f);
        Assert.False(SoundChannels.Ambient.IsPlaying(whirr, Prop));
    }

    [Fact]
    public void A_timed_projectile_sticks_where_it_lands_and_reports_only_when_its_time_is_up()
    {
        Arm(Firing(nameof(ShotRigidbody), """
            "m_Prefab": "range/ball.json", "m_ImpulseForce": 100, "m_Hit": "OnTimeout", "m_Timeout": 2
            """) + """ "m_OnHit": [ "$Tally" ] """);

        Squeeze();
        // The checks lie on either side of the 2 s timeout, at about 1.9 and 2.1 s.
        Range.Run(1.9f);
        Assert.Empty(Tally.Hits);

        Range.Run(0.2f);
        // A report on timeout names the projectile itself as the target, not the board that it
        // stuck to.
        Assert.Equal("Ball", Assert.Single(Tally.Hits).Target);
        Assert.Equal(19.9f, ShooterWeapon.LastShotData.HitPoint.Z, tolerance: 0.3f);
    }

    [Fact]
    public void A_shell_flies_out_to_the_right_of_the_weapon()
    {
        Arm(""" "m_Shell": { "m_Prefab": { "m_Template": "range/ball.json" } } """);

        Stance.EjectShell(null);
        Range.Run(0.2f);

        SceneObject shell = Range.Find("Ball");
        // The shell starts 0.25 to the right and moves at 5 m/s for 0.2 s, which puts it about
        // 1.25 from the weapon.
        Assert.Equal(0.25f + 5f * 0.2f, shell.Node.Position.X - Prop.Node.Position.X, tolerance: 0.15f);
        Assert.Equal(LayerSet.LAYER_IGNORE_RAYCAST, shell.Layer);
    }
}
