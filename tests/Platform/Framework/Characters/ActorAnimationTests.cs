/*
 * Walks, gestures and poses a humanoid Actor on flat ground and reads the result off its bones.
 * The clips made by Nodding only push the Head bone along z by a fixed amount, so Nod shows which
 * layer is on top and how far a fade has come. NodAfter runs the world before it reads, so the
 * assertions of a test follow one another in time and cannot be reordered. The constructor lets
 * the actor settle on the ground before a test begins.
 */
namespace Corvane.Framework.Tests;

public sealed class ActorAnimationTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly Actor m_Actor;

    public ActorAnimationTests()
    {
        // The ground's top is at y = 0 and reaches 100 m each way; the fastest run below covers 8
        // × 11 = 88 m.
        m_World.Build(
            """{ "position": [0, -0.5, 0], "components": [ { "$type": "BoxShape", "m_Size": [200, 1, 200] } ] }""");
        m_Actor = m_World.Build("""
            { "position": [0, 1, 0], "components": [ { "$type": "Actor" } ],
              "children": [ { "template": "humanoid/model.json" } ] }
            """).Find<Actor>()!;
        m_World.Run(0.5f);
    }

    private float Nod => Bone(HumanoidBoneId.Head).LocalPosition.Z;

    public void Dispose() => m_World.Dispose();

    // A walk covers 1.6 m a cycle, a run 2.56 m, and half way between them 2.08 m; slower, the steps shorten.
    [Theory]
    [InlineData(0.8f, 10)]
    [InlineData(1.6f, 10)]
    [InlineData(2.8f, 13.5f)]
    [InlineData(8f, 31.3f)]
    [InlineData(-1.6f, -10)]
    public void Legs_keep_pace_with_the_ground_that_the_body_covers(float speed, float cyclesInTenSeconds)
    {
        float cycles = 0f, last = 0f;
        // The first 60 frames are a second for the gait to settle; they update last but are not
        // counted.
        for (int frame = -60; frame < 600; frame++)
        {
            m_Actor.Node.SetPose(
                m_Actor.Node.Position + Vector3.Forward * speed * TestWorld.FRAME, Quaternion.Identity);
            m_World.Step();

            // The knee is most bent as its thigh swings forward, so together they tell the phase and its direction.
            float thigh = Pitch(HumanoidBoneId.LeftUpperLeg) - Pitch(HumanoidBoneId.RightUpperLeg);
            float knee = Pitch(HumanoidBoneId.LeftLowerLeg) - Pitch(HumanoidBoneId.RightLowerLeg);
            float phase = MathF.Atan2(knee, thigh) * Scalar.DEGREES_PER_RADIAN;
            // Wrapping keeps the step across ±180 degrees small, so full turns add up and backward
            // ones subtract.
            if (frame >= 0) cycles += Scalar.WrapDegrees(phase - last) / 360f;
            last = phase;
        }

        Assert.Equal(cyclesInTenSeconds, cycles, 0.25f);
    }

    [Fact]
    public void Being_carried_or_teleported_is_not_walking()
    {
        SceneNode raft = m_World.Spawn().Node;
        // Under the raft the actor is moved in two ways that are not steps of its own: one jump of
        // 20 m, then 3 m a second with its parent.
        m_Actor.Node.SetParent(raft);
        m_Actor.Node.Position += Vector3.Forward * 20f;
        for (int frame = 0; frame < 30; frame++)
        {
            raft.Position += Vector3.Forward * 0.05f;
            m_World.Step();
            Assert.Equal(0f, Pitch(HumanoidBoneId.LeftUpperLeg), 0.01f);
        }
    }

    [Fact]
    public void A_state_plays_its_entry_loop_and_exit_under_higher_layers()
    {
        var state = new AnimState { Asset = new() { Entry = Nodding(1f), Loop = Nodding(2f), Exit = Nodding(3f) } };
        // The transition of 0.2 puts the head half way to 1 after 0.1 seconds. The task ends once
        // the loop has taken over from the entry, not when the state stops.
        var config = new StatePlayConfig(0f, Speed: 2f, 1f, TransitionIn: 0.2f, 0f);
        FrameTask entering = m_Actor.States.SetState(7, state, BlendKind.Blend, config);
        Assert.Equal(0.5f, NodAfter(0.1f), 0.01f);
        Assert.Equal(1f, NodAfter(0.3f), 0.01f);
        Assert.False(entering.IsDone);
        Assert.Equal(2f, NodAfter(0.3f), 0.01f);
        Assert.True(entering.IsDone);

        m_Actor.States.SetState(8, Holding(5f), BlendKind.Blend, config);
        // Layer 6 is set last yet stays hidden: the number decides, not the order of the calls.
        m_Actor.States.SetState(6, Holding(-5f), BlendKind.Blend, config);
        Assert.Equal(5f, NodAfter(0.3f), 0.01f);
        m_Actor.States.SetState(8, Holding(7f), BlendKind.Blend, config);
        Assert.Equal(6f, NodAfter(0.1f), 0.01f);
        m_World.Run(0.3f);
        m_Actor.States.Stop(8, 0f, 0f);
        m_Actor.States.Stop(6, 0f, 0f);
        Assert.Equal(2f, NodAfter(TestWorld.FRAME), 0.01f);

        Assert.Same(state.Asset, m_Actor.States[7]);
        m_Actor.States.Stop(7, 0f, 0.2f);
        // The layer counts as empty at once, although its exit clip still plays and then fades
        // over 0.2 seconds.
        Assert.Null(m_Actor.States[7]);
        Assert.Equal(3f, NodAfter(0.4f), 0.01f);
        Assert.Equal(1.5f, NodAfter(0.2f), 0.01f);
        Assert.Equal(0f, NodAfter(0.2f));
    }

    [Fact]
    public void A_gesture_waits_fades_moves_the_body_and_ends_in_its_playing_time()
    {
        // The first number of each key is its time. The body moves between 0.6 and 1.4 of the
        // clip, which at speed 2 is 0.3 to 0.7 seconds after the start, clear of both fades, so
        // all 3 m count; turned by 90 degrees, forward is +x.
        Vector4[] path = [new(0.6f, 0, 0, 0), new(1.4f, 0, 0, 3)];
        var lunge = new MotionClip { Length = 2f, Tracks = Nodding(4f).Tracks, RootMotion = path };
        m_Actor.Node.Rotation = Quaternion.About(Vector3.Up, 90f);
        FrameTask gesture = m_Actor.Gestures.CrossFade(
            lunge, null, BlendKind.Blend, new(0.5f, 2f, 2f, true, 0.2f, 0.2f), true);

        Assert.Equal(0f, NodAfter(0.4f));
        Assert.Equal(2f, NodAfter(0.2f), 0.01f);
        Assert.Equal(2f, NodAfter(0.8f), 0.01f);
        // The 2 seconds of clip take 1 second after the delay of 0.5. At 1.4 seconds the fade out
        // of 0.2 is half done and 0.1 is left.
        Assert.Equal(0.5f, m_Actor.Gestures.CurrentWeight, 0.01f);
        Assert.Equal(0.1f, m_World.RunUntil(() => gesture.IsDone), 0.02f);
        Near.Equal(new Vector3(3, 0, 0), m_Actor.Node.Position.Flat, 0.01f);
    }

    [Theory]
    [InlineData("replaced", 0.1f)]
    [InlineData("stopped", 0.3f)]
    [InlineData("disabled", 0f)]
    [InlineData("destroyed", 0f)]
    public void A_gesture_that_is_cut_short_ends_its_task(string how, float seconds)
    {
        MotionClip clip = Nodding(1f);
        var config = new GesturePlayConfig(0f, 9f, 1f, false, 0.1f, 0.25f);
        FrameTask gesture = m_Actor.Gestures.CrossFade(clip, null, BlendKind.Blend, config, true);
        // An equal clip is not the same clip: stopping it must leave the gesture running.
        m_Actor.Gestures.Stop(Nodding(1f), 0f, 0f);
        m_World.Run(0.5f);
        Assert.False(gesture.IsDone);

        if (how == "replaced") m_Actor.Gestures.CrossFade(Nodding(2f), null, BlendKind.Blend, config, true);
        else if (how == "stopped") m_Actor.Gestures.Stop(clip, 0.1f, 0.2f);
        else if (how == "disabled") m_Actor.Enabled = false;
        else m_Actor.Owner.Destroy();

        // A replacement ends the old gesture with its own fade in of 0.1; Stop takes its delay of
        // 0.1 plus its fade of 0.2.
        Assert.Equal(seconds, m_World.RunUntil(() => gesture.IsDone), 0.02f);
    }

    [Fact]
    public void Steps_hold_a_gun_straight_ahead_wave_over_it_and_let_go()
    {
        m_World.Read<StepListSlot>("""
            [ { "$type": "InstructionEnterState", "m_State": "humanoid/gun-hold.json" },
              { "$type": "InstructionPlayGesture", "m_Animation": "humanoid/wave.json",
                "m_Mask": "humanoid/upper-body.json", "m_Delay": 0.5 },
              { "$type": "InstructionStopState" } ]
            """).Run(m_Actor.Args);
        SceneNode hand = Bone(HumanoidBoneId.RightHand);

        // The wave is still in its delay, so the gun pose alone is seen; the last step has not
        // stopped the state, since the list waits for the gesture.
        m_World.Run(0.4f);
        Near.Equal(new Vector3(0.08f, 0.35f, 0.25f), m_Actor.Node.WorldToLocalPoint(hand.Position));
        Near.Equal(Quaternion.Identity, hand.Rotation);
        m_World.Run(0.6f);
        Assert.True(hand.Position.Y > new ActorBonePosition().Get(m_Actor.Args).Y);
        m_World.Run(1.1f);
        Near.Equal(new Vector3(0.24f, -0.06f, 0f), m_Actor.Node.WorldToLocalPoint(hand.Position), 0.02f);
    }

    [Fact]
    public void A_rig_reaches_without_allocating_and_lets_go_while_its_character_is_busy_or_disabled()
    {
        var goal = new Vector3(0.3f, 1.7f, 0.4f);
        PlayerRef.Object = m_World.Spawn(goal);
        RigReach rig = m_Actor.Rigs.Require<RigReach>().With("""{ "m_Target": "$PlayerObject" }""");
        SceneNode hand = Bone(HumanoidBoneId.RightHand);

        Assert.Equal(0, TestWorld.BytesAllocatedBy(() => m_World.Run(0.5f)));
        Near.Equal(goal, hand.Position);

        m_Actor.KeepBusy(0.5f);
        m_World.Run(0.5f);
        Assert.True(hand.Position.Y < 1.1f);

        m_Actor.Enabled = false;
        Assert.False(rig.IsActive);
        m_Actor.Enabled = true;
        m_World.Run(0.5f);
        Near.Equal(goal, hand.Position);
        // Require hands back the existing rig rather than adding another.
        Assert.Same(rig, m_Actor.Rigs.Require<RigReach>());
    }

    private static MotionClip Nodding(float z) =>
        new() { Tracks = [new() { Bone = "Head", Position = [new(0, 0, 0, z)] }] };

    private static AnimState Holding(float z) => new() { Asset = new AnimStateAsset { Loop = Nodding(z) } };

    private SceneNode Bone(HumanoidBoneId id) => m_Actor.Animation.Player!.GetBone(id)!;

    /// <summary>
    /// The angle is signed about the right axis, so a leg swung forward differs from one swung
    /// back.
    /// </summary>
    private float Pitch(HumanoidBoneId id) =>
        Vector3.Up.DegreesTo(Bone(id).LocalRotation.Up, Vector3.Right);

    private float NodAfter(float seconds)
    {
        m_World.Run(seconds);
        return Nod;
    }
}
