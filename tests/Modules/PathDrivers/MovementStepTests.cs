/*
 * Runs two movement steps, a warp along curves and a move by an offset, on a character and
 * measures how far it travels. The constructor places a character with the grid driver, Start runs
 * a step on it from JSON settings, and Finish steps the world until the task is done and returns
 * the seconds taken. The character stands away from the origin and is turned by 90 degrees, so its
 * own x axis is the world's negative z. That makes a mix-up of local and world space, or of offset
 * and position, visible.
 */
using Corvane.Runtime.Melee;
using Corvane.Runtime.VisualScripting;
using static Corvane.PathDrivers.Tests.Walkers;

namespace Corvane.PathDrivers.Tests;

public sealed class MovementStepTests : IDisposable
{
    /// <summary>
    /// The curve has a single key and so stays at 1; with a power of 2 the speed is 2 units a
    /// second, for a clip of one second. The closing comma lets more settings follow.
    /// </summary>
    private const string STEADY_WARP =
        """ "targetAnimationClip": { "m_Length": 1 }, "xCurve": [[0, 1, 0, 0]], "m_Power": 2, """;
    private const string THREE_ALONG_X =
        """ "m_Position": { "m_Value": [3, 0, 0] }, "m_Space": "World", "m_Transition": 1, """;

    private static readonly Vector3 s_Start = new(10f, 5f, 20f);

    private readonly TestWorld m_World = new();
    private Actor m_Actor;

    public MovementStepTests() => m_Actor = Place(GRID);

    private Vector3 Travel => m_Actor.Node.Position - s_Start;

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// No curve means standing still for the clip's length, and no clip means ending at once.
    /// Without "spaceOption" the warp follows the character's own axes.
    /// </summary>
    [Theory]
    [InlineData(STEADY_WARP + """ "spaceOption": "World" """, 1f, 2f, 0f)]
    [InlineData(STEADY_WARP, 1f, 0f, -2f)]
    [InlineData(""" "targetAnimationClip": { "m_Length": 1 } """, 1f, 0f, 0f)]
    [InlineData(""" "xCurve": [[0, 1, 0, 0]] """, 0f, 0f, 0f)]
    public void A_warp_follows_its_curves_for_the_length_of_its_clip(string settings, float seconds, float x, float z)
    {
        Assert.Equal(seconds, Finish(Start<InstructionMotionWarping>(settings)), 0.02f);
        Near.Equal(new Vector3(x, 0f, z), Travel, 0.04f);
    }

    /// <summary>
    /// The steady warp covers 2/60 a frame. A contact on layer 0 costs one frame of it, which is
    /// not made up later; one on layer 3 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 2f / 60f)]
    public void A_warp_skips_the_frame_after_a_contact_on_its_layers(int layer, float expectedStep)
    {
        Start<InstructionMotionWarping>(STEADY_WARP);
        m_World.Step(5);
        Vector3 before = Travel;
        // The wall stands at the origin, far from the character, so the only contact is the one
        // reported by hand through Touch.
        BoxShape wall = m_World.Wall(0f, 0f, 1f, 1f);
        wall.Owner.Layer = layer;

        Touch(wall);
        m_World.Step();
        Assert.Equal(expectedStep, Vector3.Distance(before, Travel), 1e-4f);

        m_World.Step();
        Assert.Equal(expectedStep + 2f / 60f, Vector3.Distance(before, Travel), 1e-4f);
    }

    /// <summary>
    /// The empty case shows the default offset, one unit up. An added x of 2 in the character's own
    /// space comes out as -2 on the world's z.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 1f, 0f)]
    [InlineData(THREE_ALONG_X, 3f, 0f, 0f)]
    [InlineData(""" "m_Position": { "m_Operation": "Add", "m_Value": [2, 0, 0] } """, 0f, 0f, -2f)]
    [InlineData(
        """ "m_Position": { "m_Operation": "Subtract", "m_Value": [2, 0, 0] }, "m_Space": "World" """, -2f, 0f, 0f)]
    public void A_move_covers_its_offset_wherever_the_object_stands(string settings, float x, float y, float z)
    {
        Finish(Start<InstructionChangePositionWithCollision>(settings));

        Near.Equal(new Vector3(x, y, z), Travel, 0.005f);
    }

    [Fact]
    public void A_move_into_a_wall_goes_to_the_contact_but_never_to_one_from_before_the_move()
    {
        BoxShape wall = m_World.Block(s_Start + Vector3.Right * 2f, new Vector3(1f, 4f, 4f));
        wall.Owner.Tag = "Wall";
        Start<InstructionChangePositionWithCollision>(THREE_ALONG_X);
        CollisionHandler recorder = m_Actor.Owner.Find<CollisionHandler>()!;

        m_World.RunUntil(() => recorder.HasCollided, limit: 1f);
        m_World.Step();
        // The block's centre is 2 away and it is 1 thick, so its near face lies at 1.5. The move
        // ends there instead of at 3.
        Assert.Equal(1.5f, Travel.X, 0.01f);

        m_World.Run(1f);
        m_Actor.Node.Position = s_Start;
        // This contact lies at the origin and comes before the new move; if it were still
        // remembered, the character would be pulled there.
        Touch(wall);
        Finish(Start<InstructionChangePositionWithCollision>(""));
        Near.Equal(Vector3.Up, Travel, 0.005f);
    }

    [Theory]
    [InlineData(GRID, true)]
    [InlineData(MESH, false)]
    public void Both_steps_can_be_limited_to_the_path_follower(string driver, bool isMoved)
    {
        const string ONLY = """ "m_AffectsOnlyPathfindingDriver": true """;
        // The constructor has already placed a character with the grid driver, so it is replaced
        // by one with the driver under test.
        m_Actor.Owner.Destroy();
        m_Actor = Place(driver);

        Finish(Start<InstructionMotionWarping>(STEADY_WARP + ONLY));
        Finish(Start<InstructionChangePositionWithCollision>(ONLY));

        Near.Equal(isMoved ? new Vector3(0f, 1f, -2f) : default, Travel, 0.04f);
    }

    /// <summary>A character far from the origin that looks along the world's x axis.</summary>
    private Actor Place(string driver)
    {
        Actor actor = m_World.Walker(driver);
        actor.Node.SetPose(s_Start, Quaternion.About(Vector3.Up, 90f));
        return actor;
    }

    private FrameTask Start<TStep>(string settings)
        where TStep : ScriptStep, new() =>
            new TStep().With($$"""{ "m_Transform": "$SelfObject", {{settings}} }""").Run(m_Actor.Args);

    private float Finish(FrameTask task) => m_World.RunUntil(() => task.IsDone);

    /// <summary>
    /// The contact goes straight to the listener on the character, with no physics involved, so a
    /// listener must be present by then.
    /// </summary>
    private void Touch(CollisionShape other) =>
        m_Actor.Owner.Find<IContactListener>()!
            .OnContact(new ContactReport(other, new ContactSpot(default, Vector3.Up)));
}
