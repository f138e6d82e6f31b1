/*
 * Plays the "glade" scene from start to end: senses feed the farmer's awareness, and indicators
 * and meters show it. The constructor loads the scene and moves the deer away before the first
 * step, so a test begins with the farmer unaware and brings the deer back itself. Giveaways and
 * masks are scene objects, switched on by name to add or block a stimulus.
 */
namespace Corvane.Runtime.Perception.Tests;

/// <summary>The whole module as content wires it: real characters, physics and widgets.</summary>
public sealed class GladeTests : IDisposable
{
    private static readonly Vector3 s_FarAway = new(-30f, 1f, -30f);

    private readonly TestWorld m_World = new();
    private readonly Perception m_Farmer;
    private readonly SceneObject m_Deer;

    public GladeTests()
    {
        m_World.Load("glade");
        (m_Farmer, m_Deer) = (m_World.Find("Farmer").Find<Perception>()!, m_World.Find("Deer"));
        m_Deer.Node.Position = s_FarAway;
        m_World.Step();
    }

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// Each row pairs a place with a mask that defeats the sense at work there. Rows with a
    /// giveaway first prove that the place alone reveals nothing, so the later awareness must come
    /// from the giveaway.
    /// </summary>
    [Theory]
    [InlineData("seen", 2.5f, "", "Wall")]
    [InlineData("seen", 2.5f, "", "Night")]
    [InlineData("seen", 4.2f, "", "Bush")]
    [InlineData("heard", -6f, "Hooves", "Stream")]
    [InlineData("smelled", -2f, "Musk", "Hedge")]
    [InlineData("felt", -0.95f, "", "Plank")]
    public void The_farmer_notices_the_deer_by_each_sense_and_loses_it_to_what_masks_that_sense(
        string sense, float z, string giveaway, string mask)
    {
        m_Deer.Node.Position = new Vector3(0f, 1f, z);
        if (giveaway != "")
        {
            m_World.Run(2f);
            Assert.Equal(0f, m_Farmer.LevelOf(m_Deer));
            m_World.Find(giveaway).Active = true;
        }

        m_World.RunUntil(() => m_Farmer.GetTracker(m_Deer)!.Stage == AwareStage.Aware, limit: 8f);
        m_World.Find(mask).Active = true;
        // Six seconds have to cover both the wait before forgetting and the whole fall, since the
        // level must be exactly 0.
        m_World.Run(6f);

        Assert.True(m_Farmer.LevelOf(m_Deer) == 0f, $"The deer is still {sense}.");
    }

    /// <summary>
    /// The token is taken from Friend, so the news must have reached that agent within 0.1 seconds.
    /// It is then written as text and the scene loaded afresh, and the False check proves that the
    /// new Friend knows nothing until the text is read back.
    /// </summary>
    [Fact]
    public void Tampering_is_noticed_relayed_and_remembered_through_a_stored_token()
    {
        m_World.Do("EvidenceTamper", """ "m_Evidence": "#Gate" """);
        m_World.Run(0.1f);
        var memory = new MemoryEvidences();
        string stored = ContentLibrary.Write(memory.GetToken(m_World.Find("Friend")));

        m_World.Load("glade");
        Perception friend = m_World.Find("Friend").Find<Perception>()!;
        Assert.False(friend.GetEvidence("gate"));
        memory.OnRemember(friend.Owner, m_World.Read<TokenEvidences>(stored));

        Assert.True(friend.GetEvidence("gate"));
    }

    /// <summary>
    /// At 0.95 metres the deer can be felt, with sounds, scent and an emitting clue active too, so
    /// many paths run at once. The 10 seconds beforehand let buffers grow and first-use work
    /// finish, which would otherwise count as allocation.
    /// </summary>
    [Fact]
    public void Sensing_and_showing_allocate_nothing_in_a_steady_state()
    {
        m_Deer.Node.Position = new Vector3(0f, 1f, 0.95f);
        foreach (string name in new[] { "Hooves", "Musk", "Stream" }) m_World.Find(name).Active = true;
        m_World.Clue(Vector3.One, """ "m_StartTampered": true, "m_EmitNoise": true, "m_EmitScent": true """);
        m_World.Run(10f);

        Assert.Equal(0, TestWorld.BytesAllocatedBy(() => m_World.Run(2f)));
    }

    // The camera stands at (0, 2, -8), level with the top of a head; a metre at the origin covers 77.94 pixels.
    [Theory]
    [InlineData(2f, 1f, 0f, 155.88f, 0f, -90f, true)]
    [InlineData(0f, 3f, 0f, 0f, 155.88f, 0f, true)]
    [InlineData(12f, 1f, 0f, 560f, 0f, -90f, false)]
    [InlineData(-12f, 1f, -16f, -560f, 0f, 90f, false)]
    [InlineData(0f, -7f, 0f, 0f, -280f, 180f, false)]
    public void An_indicator_stands_over_its_agent_or_at_the_edge_on_its_side(
        float x, float y, float z, float right, float up, float roll, bool isOnScreen)
    {
        // Without this, Friend would get a marker as well and Assert.Single would fail.
        m_World.Find("Friend").Active = false;
        m_Farmer.Node.Position = new Vector3(x, y, z);
        // With y = 1 the head is level with the camera, so up is 0, and x = 2 gives 2 × 77.94 =
        // 155.88. At x = 12 that would be about 935, so the marker stops at the edge, 560. The
        // agent at z = -16 is behind the camera and must still go to its own side, the left.
        m_Deer.Node.Position = m_Farmer.Node.Position - new Vector3(0f, 0f, 3f);
        m_Farmer.SetAwareness(m_Deer, 0.7f);

        // Steps of zero length update the widgets without letting the level decay, so the alpha
        // can be compared with exactly 0.7.
        m_World.Step(3, 0f);

        var marker = (UiRect)Assert.Single(m_World.Find("Markers").Node.Children.ToArray());
        var arrow = (UiRect)marker.Children[1];
        Near.Equal(new Vector2(right, up), marker.AnchoredPosition, 0.1f);
        // Wrapping the difference makes equal directions match, such as -90 and 270 degrees.
        Assert.Equal(0f, Scalar.WrapDegrees(arrow.Roll - roll), tolerance: 0.1f);
        Assert.Equal((!isOnScreen, 0.7f), (arrow.Owner.Active, marker.Owner.Find<UiGroup>()!.Alpha));
    }

    [Fact]
    public void Meters_show_the_light_the_scent_and_whether_a_noise_tops_the_din()
    {
        m_World.Find("Night").Active = true;
        HearManager.Instance.GlobalDin = 0.4f;
        m_World.Run(10f);
        SmellManager.Instance.Emit(m_Farmer.Owner, "smoke", 100f, 1f);
        m_World.Run(10f);
        Assert.Equal(0.1f, Fill("Light"), tolerance: 0.01f);
        Assert.Equal(0.4f, Fill("Din"), tolerance: 0.01f);
        Assert.Equal(0.9f, Fill("Smell"), tolerance: 0.02f);

        // The quieter noise has to come first: a tag keeps its loudest level, so after 0.6 the
        // meter would not drop to 0.3. Against a din of 0.4 only the second noise lights
        // "Audible".
        foreach (float noise in new[] { 0.3f, 0.6f })
        {
            m_Farmer.Hear("snap", noise);
            m_World.Step(1, 0f);
            Assert.Equal((noise, noise > 0.4f), (Fill("Noise"), m_World.Find("Audible").Active));
        }

        float Fill(string name) => m_World.Find(name).Find<UiPicture>()!.FillAmount;
    }
}
