/*
 * Checks the widgets that show perception: awareness markers over agents, and meters for light and
 * noise. Settings are patched in as JSON, where "#Name" points to an object in the world, so the
 * objects named have to exist first. The world is then stepped and the tests read the widgets'
 * state.
 */
using Corvane.Runtime.Perception.VistraUI;

namespace Corvane.Runtime.Perception.Tests;

public sealed class IndicatorTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// Each character stands for one marker in child order, + for active and - for inactive. With
    /// m_KeepInBounds off, the second marker stays in the list but is switched off. An agent ruled
    /// out by radius, target or filter gets no marker at all, so the string is shorter.
    /// </summary>
    [Theory]
    [InlineData(""" "m_KeepInBounds": false """, "+-")]
    [InlineData(""" "m_Radius": 5 """, "+")]
    [InlineData(""" "m_Target": "#Farmer" """, "+")]
    [InlineData("""
        "m_Filter": [
          { "$type": "ConditionPerceptionCanSee", "m_Perception": "$TargetObject", "m_Target": "$SelfObject" } ]
        """, "+")]
    public void Indicators_go_nearest_first_to_other_agents_in_reach_that_pass_the_filter(string fields, string shown)
    {
        m_World.Load("glade");
        m_World.Step();
        m_World.Find("Screen").Find<IndicatorAwarenessUI>()!.With($"{{ {fields} }}");

        m_World.Step(2);

        SceneNode[] markers = m_World.Find("Markers").Node.Children.ToArray();
        Assert.Equal(shown, string.Concat(markers.Select(marker => marker.Owner.Active ? '+' : '-')));
    }

    /// <summary>
    /// The answer at 0.005 depends on what came before: off after 0, but still on after 0.02.
    /// Showing therefore needs a higher level than staying visible, and the order of the samples
    /// matters.
    /// </summary>
    [Fact]
    public void An_indicator_does_not_flicker_near_zero()
    {
        SceneObject glow = m_World.Spawn(name: "Glow");
        var item = m_World.Spawn<IndicatorAwarenessItemUI>().With("""{ "m_ActiveIfNotZero": "#Glow" }""");

        Assert.Equal([false, false, true, true], new[] { 0f, 0.005f, 0.02f, 0.005f }.Select(level =>
        {
            item.Refresh(level, Color.White, onScreen: true, rotation: 0f);
            return glow.Active;
        }));
    }

    /// <summary>
    /// At an interval the first sample, 0.6, is held although the light goes out. A minimum of 0.5
    /// rescales it to (0.6 - 0.5) / (1 - 0.5) = 20 percent, and dim is the rest up to 100. A
    /// minimum of 1 leaves a range of no width, which must read 0 and not divide by zero.
    /// </summary>
    [Theory]
    [InlineData("", "0", "100")]
    [InlineData(""" "m_Update": "Interval" """, "60", "40")]
    [InlineData(""" "m_Update": "Interval", "m_MinIntensity": 0.5 """, "20", "80")]
    [InlineData(""" "m_Update": "Interval", "m_MinIntensity": 1 """, "0", "100")]
    public void A_meter_shows_its_last_sample_as_a_share_of_its_range(string fields, string lit, string dim)
    {
        PlayerRef.Object = m_World.Deer();
        TextLabel Label(string name) => m_World.Build($$"""{ "name": "{{name}}", "rect": {} }""").Add<TextLabel>();
        TextLabel litLabel = Label("Lit"), dimLabel = Label("Dim");
        // No smoothing, so the labels show the sample itself. With empty fields the JSON ends in a
        // trailing comma, which the reader has to accept.
        m_World.Spawn<LuminanceUI>().With($$"""
            { "m_SmoothTime": 0, "m_Lit": { "m_Percent": "#Lit" }, "m_Dim": { "m_Percent": "#Dim" }, {{fields}} }
            """);

        LuminanceManager.Instance.AmbientIntensity = 0.6f;
        m_World.Step();
        LuminanceManager.Instance.AmbientIntensity = 0f;
        m_World.Run(0.5f);

        Assert.Equal((lit, dim), (litLabel.Text, dimLabel.Text));
    }

    /// <summary>
    /// The bar is listed before the player, so a meter that looked for the player only at its own
    /// creation would find none and stay empty.
    /// </summary>
    [Fact]
    public void A_meter_finds_a_player_that_comes_after_it_in_the_scene()
    {
        SceneObject root = m_World.Build("""
            { "children": [
              { "name": "Bar", "rect": {}, "components": [
                { "$type": "UiPicture" }, { "$type": "NoiseUI", "m_Noise": { "m_Fill": "#Bar" } } ] },
              { "components": [ { "$type": "Actor", "m_IsPlayer": true }, { "$type": "Perception" } ] } ] }
            """);

        root.FindInChildren<Perception>()!.Hear("snap", 0.5f);
        m_World.Step(1, 0f);

        Assert.Equal(0.5f, root.FindInChildren<UiPicture>()!.FillAmount);
    }
}
