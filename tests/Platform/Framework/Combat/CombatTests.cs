/*
 * Checks how a character's combat keeps weapons, munition and targets, and how it reacts to hits.
 * The tests listen through Listener, a stance that subscribes to the combat events when enabled
 * and writes them to Heard as "+name", "-name" or "target name". Tool acquires this stance as it
 * is equipped, while tests that equip nothing acquire it by reading Heard.
 */
namespace Corvane.Framework.Tests;

public sealed class CombatTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly Actor m_Actor;

    public CombatTests() => m_Actor = m_World.Spawn<Actor>();

    /// <summary>
    /// Reading this acquires the stance, and so can be what starts the listening. A test must read
    /// it before the events it wants to catch, unless a Tool has acquired the stance already.
    /// </summary>
    private List<string> Heard => m_Actor.Combat.AcquireStance<Listener>().Heard;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_stance_that_the_weapon_acquires_hears_of_it_before_the_weapons_steps_run()
    {
        var fork = new Tool { Name = "fork" }.With("""
            { "m_OnEquip": [{ "$type": "InstructionActorSetTarget" }, { "$type": "InstructionWait" }] }
            """);
        FrameTask equip = m_Actor.Combat.Equip(fork, m_World.Spawn(name: "prop"), new ArgumentPair(null));

        // No step of the world has run yet, so the first instruction ran inside Equip, after the
        // announcement. The task stays open for the wait that follows it.
        Assert.Equal(["+fork", "target prop"], Heard);
        Assert.Equal(1f, m_World.RunUntil(() => equip.IsDone), 0.05f);
    }

    [Fact]
    public void Weapons_keep_their_order_and_their_munition()
    {
        ActorCombat combat = m_Actor.Combat;
        Tool a = new() { Name = "a" }, b = new() { Name = "b" };
        SceneObject prop = m_World.Spawn();
        combat.Equip(a, null, m_Actor.Args);
        combat.Equip(b, prop, m_Actor.Args);
        // Equipping b again neither announces it nor replaces its prop with null. The second
        // Unequip of a is silent too, and a comes back behind b.
        combat.Equip(b, null, m_Actor.Args);
        MunitionState munition = combat.AcquireMunition(a);
        combat.Unequip(a, m_Actor.Args);
        combat.Unequip(a, m_Actor.Args);
        combat.Equip(a, null, m_Actor.Args);

        Assert.Equal(["+a", "+b", "-a", "+a"], Heard);
        Assert.Equal([new(b, prop), new(a, null)], combat.Weapons.ToArray());
        // The munition outlives unequipping, but it belongs to the pair of character and weapon:
        // another character gets its own for the same weapon.
        Assert.Same(munition, combat.AcquireMunition(a));
        Assert.NotSame(munition, m_World.Spawn<Actor>().Combat.AcquireMunition(a));
    }

    [Fact]
    public void A_weapon_equipped_while_the_character_is_disabled_is_announced_when_it_is_enabled()
    {
        m_Actor.Enabled = false;
        m_Actor.Combat.Equip(new Tool { Name = "fork" }, null, m_Actor.Args);
        Assert.Empty(Heard);

        m_Actor.Enabled = true;
        Assert.Equal(["+fork"], Heard);
    }

    [Fact]
    public void A_target_is_announced_when_it_changes_or_is_destroyed()
    {
        // Taken before the first change of target, since the listener has to be subscribed by
        // then.
        List<string> heard = Heard;
        SceneObject deer = m_World.Spawn(name: "deer");
        m_Actor.Combat.Targets.Primary = deer;
        m_Actor.Combat.Targets.Primary = deer;
        deer.Destroy();
        m_World.Step(2);

        // Setting the same target twice is heard once. After the destruction the target is null,
        // which formats as nothing and leaves "target " with its trailing space.
        Assert.Equal(["target deer", "target "], heard);
    }

    /// <summary>
    /// A push along the victim's forward comes from behind and plays the 1 second clip, and one
    /// against it plays the 0.5 second clip. A power of 0.4 is below the minimum of 0.5, so nothing
    /// plays and no target is set.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0.5)]
    [InlineData(1, 1, 1)]
    [InlineData(0.4, 1, 0)]
    public void A_hit_that_is_hard_enough_keeps_its_victim_busy_with_the_clip_for_that_side(
        float power, float z, float seconds)
    {
        var reaction = m_World.Read<ImpactReaction>("""
            { "m_MinPower": 0.5, "m_Clip": { "m_Length": 0.5 }, "m_ClipFromBehind": { "m_Length": 1 },
              "m_OnReact": [{ "$type": "InstructionActorSetTarget" }] }
            """);
        SceneObject attacker = m_World.Spawn();
        var input = new ImpactReactionInput(Vector3.Forward * z, power);
        m_Actor.Combat.PlayHitReaction(input, new ArgumentPair(attacker, m_Actor.Owner), reaction);

        Assert.Equal(seconds > 0f ? attacker : null, m_Actor.Combat.Targets.Primary);
        m_World.Run(0.1f);
        Assert.Equal(seconds > 0f ? 1f : 0f, m_Actor.Gestures.CurrentWeight);
        // The 0.1 seconds already run are taken off: 0.4 or 0.9 remain, and the maximum keeps the
        // case without a reaction at 0.
        Assert.Equal(MathF.Max(seconds - 0.1f, 0f), m_World.RunUntil(() => !m_Actor.IsBusy), 0.03f);
    }

    private sealed class Tool : WeaponDef
    {
        /// <summary>
        /// A new object for each call lets the tests tell kept munition from newly made munition by
        /// reference.
        /// </summary>
        public override MunitionState CreateMunition() => new Nothing();

        public override FrameTask RunOnEquip(Actor character, ArgumentPair args)
        {
            // This must come before the base call, which runs the weapon's steps, or the listener
            // would miss the target that they set.
            character.Combat.AcquireStance<Listener>();
            return base.RunOnEquip(character, args);
        }
    }

    private sealed class Nothing : MunitionState
    {
        public override MunitionState Clone() => new Nothing();
    }

    private sealed class Listener : CombatStance
    {
        public override int Id => 1;

        public override Actor Character { get; set; } = null!;

        public List<string> Heard { get; } = [];

        public override void OnEnable(Actor character)
        {
            base.OnEnable(character);
            character.Combat.EventEquip += OnEquip;
            character.Combat.EventUnequip += OnUnequip;
            character.Combat.Targets.EventChangeTarget += OnTarget;
        }

        public override void OnDisable(Actor character)
        {
            // The handlers added in OnEnable are removed here, or enabling the stance again would
            // write each event twice.
            base.OnDisable(character);
            character.Combat.EventEquip -= OnEquip;
            character.Combat.EventUnequip -= OnUnequip;
            character.Combat.Targets.EventChangeTarget -= OnTarget;
        }

        private void OnEquip(WeaponDef weapon, SceneObject? prop) => Heard.Add($"+{weapon}");

        private void OnUnequip(WeaponDef weapon, SceneObject? prop) => Heard.Add($"-{weapon}");

        private void OnTarget(SceneObject? target) => Heard.Add($"target {target}");
    }
}
