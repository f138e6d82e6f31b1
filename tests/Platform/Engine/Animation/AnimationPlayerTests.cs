/*
 * Checks how AnimationPlayer poses named child nodes from clips, overlays and a state graph. The
 * constructor builds a small gun whose Hammer hangs from its Slide, and tests feed the player a
 * graph or overlays, step the world and read the bones' positions. Pose and State build constant
 * poses, so an expected number shows directly which clips were mixed and by how much.
 */
namespace Corvane.Engine.Tests;

public sealed class AnimationPlayerTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly AnimationPlayer m_Player;
    private readonly SceneNode m_Slide;
    private readonly SceneNode m_Hammer;

    public AnimationPlayerTests()
    {
        SceneObject gun = m_World.Spawn();
        m_Slide = m_World.Spawn(name: "Slide", parent: gun.Node).Node;
        m_Hammer = m_World.Spawn(name: "Hammer", parent: m_Slide).Node;
        m_Player = gun.Add<AnimationPlayer>();
    }

    private float Slide => m_Slide.LocalPosition.X;

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The keys go from 0 to 4 in 0.5 seconds, eased: a quarter of the way gives 4 * (3 * 0.0625 -
    /// 2 * 0.015625) = 0.625, not 1. When looping, 0.75 wraps to 0.25 and gives 2, but a whole
    /// number of rounds, such as 2.5, shows the last key. A lag of 0.25 lengthens the round to
    /// 0.75, so the bone still reaches 4 there.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0.25f, 2f)]
    [InlineData(true, 0f, 0.75f, 2f)]
    [InlineData(true, 0f, 2.5f, 4f)]
    [InlineData(true, 0.25f, 0.75f, 4f)]
    [InlineData(false, 0f, 0.125f, 0.625f)]
    [InlineData(false, 0f, 9f, 4f)]
    public void A_clip_eases_through_its_keys_and_loops_or_holds(bool loops, float lag, float time, float expected)
    {
        var track = new BoneTrack { Bone = "Slide", Lag = lag, Position = [new(0, 0, 0, 0), new(0.5f, 4, 0, 0)] };
        var clip = new MotionClip { Loops = loops, Tracks = [track] };
        m_Player.Add(new MotionOverlay(clip, null, default, 0) { Time = time, Weight = 1f });
        m_World.Step();

        Assert.Equal(expected, Slide, 0.01f);
    }

    [Fact]
    public void Tracks_are_relative_to_rest_and_a_full_turn_loops_evenly()
    {
        SceneObject mill = m_World.Build("""
            { "children": [ { "name": "Sail", "position": [0, 2, 0], "rotation": [0, 90, 0], "scale": [2, 2, 2] } ],
              "components": [ { "$type": "AnimationPlayer", "m_Graph": { "m_States": [ { "m_Clips": [ { "m_Clip": {
                "m_Length": 2, "m_Loops": true, "m_Tracks": [ { "m_Bone": "Sail", "m_Position": [[0, 1, 0, 0]],
                  "m_Scale": [[0, 1, 3, 1]], "m_Rotation": [[0, 0, 0, 0], [2, 0, 0, 360]] } ] } } ] } ] } } ] }
            """);
        // The 2-second loop stands at 1.5 after 3.5 seconds, so an even turn is at 0.75 * 360 =
        // 270 degrees; easing would put it further on. Position keys add to the rest position and
        // scale keys multiply the rest scale, hence 2 * 3 = 6.
        m_World.Run(3.5f);

        SceneNode sail = mill.Node.Children[0];
        Near.Equal(new Vector3(1, 2, 0), sail.Position);
        Near.Equal(new Vector3(2, 6, 2), sail.Scale);
        Near.Equal(Quaternion.FromEuler(new Vector3(0, 90, 270)), sail.Rotation);
    }

    [Fact]
    public void Overlays_stack_by_order_within_their_masks()
    {
        m_Player.Graph = new MotionGraphAsset { States = [State("Rest", 2f)] };
        var slideOnly = new BodyMask { Bones = ["Slide"], Except = ["Hammer"] };
        // Added first but applied last, because its order is 9. The Slide goes from 2 a quarter of
        // the way to 10, which is 4, then gains 0.5 * 1 to reach 4.5; in order of adding it would
        // be 4.375. The mask keeps the blend off the Hammer, which gets 2 + 0.5.
        m_Player.Add(new MotionOverlay(Pose(1f), null, BlendKind.Additive, 9) { Weight = 0.5f });
        m_Player.Add(new MotionOverlay(Pose(10f), slideOnly, BlendKind.Blend, 1) { Weight = 0.25f });
        m_World.Step();

        Assert.Equal(4.5f, Slide, 1e-4f);
        Assert.Equal(2.5f, m_Hammer.LocalPosition.X, 1e-4f);
    }

    [Fact]
    public void Bones_are_posed_afresh_but_later_attachments_and_dropped_parts_are_left_alone()
    {
        SceneNode prop = m_World.Spawn(Vector3.Up, "Head", m_Slide).Node;
        m_Player.Graph = new MotionGraphAsset { States = [State("Rest", 2f)] };
        m_World.Step();
        m_Player.Graph = null;
        // The Hammer is let go at 2 + 2 = 4 in the world and must stay there, while the Slide,
        // still a bone, returns to rest even with no graph to pose it.
        m_Hammer.SetParent(null);
        m_Slide.SetLocalPose(Vector3.One, Quaternion.About(Vector3.Up, 40f));
        m_World.Step();

        Near.Equal(Vector3.Zero, m_Slide.Position);
        Near.Equal(Quaternion.Identity, m_Slide.Rotation);
        Near.Equal(Vector3.Up, prop.Position);
        Near.Equal(new Vector3(4, 0, 0), m_Hammer.Position);
        Assert.Null(m_Player.GetBone(HumanoidBoneId.Head));
        Assert.False(m_Player.IsHuman);
    }

    [Fact]
    public void Triggers_flags_and_floats_drive_the_graph_without_allocating()
    {
        AnimParamHash shoot = new("Shoot"), isCharging = new("Is-Charging"), charge = new("Charge");
        m_Player.Graph = new MotionGraphAsset
        {
            States =
            [
                State("Idle", 0f), State("Shot", 8f),
                new() { Name = "Charging", Parameter = charge, Clips = [new(Pose(10f)), new(Pose(20f)) { At = 1f }] },
            ],
            Transitions =
            [
                new() { From = "Idle", To = "Shot", Trigger = shoot, Fade = 0.2f },
                new() { From = "Shot", To = "Idle", AtEnd = true, Fade = 0f },
                new() { To = "Charging", If = isCharging },
                new() { From = "Charging", To = "Idle", Unless = isCharging },
            ],
        };

        Assert.Equal(0, TestWorld.BytesAllocatedBy(() =>
        {
            m_Player.SetTrigger(shoot);
            m_World.Run(1.5f);
        }));

        // The times below add up. At 0.1 the 0.2-second fade is half done, giving 4; at 0.9 the
        // shot is still held at 8; by 1.1 it has ended and cut back to Idle.
        m_Player.SetTrigger(shoot);
        Assert.Equal(4f, SlideAfter(0.1f), 0.01f);
        Assert.Equal(8f, SlideAfter(0.8f), 0.01f);
        Assert.Equal(0f, SlideAfter(0.2f), 0.01f);

        m_Player.SetBool(isCharging, true);
        m_Player.SetFloat(charge, 0.3f);
        // A charge of 0.3 lies between the clips at 0 and 1: 10 + 0.3 * (20 - 10) = 13. The
        // transition that leads here names no From, and is taken from Idle.
        Assert.Equal(13f, SlideAfter(0.2f), 0.01f);

        // No transition out of Charging uses this trigger, and it must not linger: if it fired on
        // reaching Idle, the Slide would be at 8 instead of 0.
        m_Player.SetTrigger(shoot);
        m_Player.SetBool(isCharging, false);
        Assert.Equal(0f, SlideAfter(0.5f), 0.01f);
    }

    /// <summary>
    /// The first graph leads to a state that does not exist; the second has two clips in one state
    /// without saying where each lies. The message must name the culprit.
    /// </summary>
    [Theory]
    [InlineData("""{ "m_States": [ { "m_Name": "Idle" } ], "m_Transitions": [ { "m_To": "Idel" } ] }""", "Idel")]
    [InlineData("""{ "m_States": [ { "m_Clips": [ "humanoid/idle.json", "humanoid/walk.json" ] } ] }""", "m_At")]
    public void A_graph_that_cannot_play_as_written_is_refused(string json, string named) =>
        Assert.Contains(named, Assert.Throws<ContentException>(() => m_World.Read<MotionGraphAsset>(json)).Message);

    /// <summary>
    /// A single key at time 0 makes the pose constant, so the clip's time never affects the result.
    /// </summary>
    private static MotionClip Pose(float x) => new()
    {
        Tracks =
        [
            new() { Bone = "Slide", Position = [new(0, x, 0, 0)] },
            new() { Bone = "Hammer", Position = [new(0, x, 0, 0)] },
        ],
    };

    private static MotionState State(string name, float x) => new() { Name = name, Clips = [new(Pose(x))] };

    /// <summary>
    /// Runs on from wherever the last call stopped; the time is not counted from the start of the
    /// test.
    /// </summary>
    private float SlideAfter(float seconds)
    {
        m_World.Run(seconds);
        return Slide;
    }
}
