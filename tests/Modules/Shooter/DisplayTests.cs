/*
 * Checks the aiming previews and the ammunition and reload indicators against the state of an
 * armed rifle. Each test arms the marksman through the base class, changes one thing, steps the
 * world so that the scene can catch up, and then looks the display objects up by name.
 */
namespace Corvane.Shooter.Tests;

public sealed class DisplayTests : RangeTest
{
    /// <summary>
    /// Alphabetical, because the list is compared in order with the sorted names below.
    /// </summary>
    private static readonly string[] s_Previews = ["Crosshair", "Laser", "Trajectory"];

    private static IEnumerable<string> Previews =>
        Scene.Objects().Select(item => item.Name).Where(s_Previews.Contains).Order();

    [Theory]
    [InlineData("Laser")]
    [InlineData("Trajectory")]
    public void A_preview_ends_on_the_target_and_shows_only_in_its_sight(string name)
    {
        Arm(sight: "hip");
        LineTrail line = Range.Find(name).Find<LineTrail>()!;
        Near.Equal(Muzzle.Position, line.Points[0]);
        Assert.Equal(19.9f, line.Points[^1].Z, tolerance: 0.01f);

        Stance.ExitSight(null);
        Range.Step();

        // A line can hide by being disabled or by having no points, and either will do.
        Assert.False(line.Enabled && line.PointCount > 0);
        Assert.False(Range.Find("Crosshair").Active);
    }

    [Fact]
    public void Previews_go_and_return_with_their_character_and_do_not_outlive_it()
    {
        Arm(sight: "hip");

        Marksman.Owner.Active = false;
        Range.Step();
        Assert.Empty(Previews);

        Marksman.Owner.Active = true;
        Range.Step();
        Assert.Equal(s_Previews, Previews);

        Marksman.Owner.Destroy();
        Range.Step(2);
        Assert.Empty(Previews);
    }

    [Fact]
    public void The_indicators_follow_the_cartridges_and_the_reload()
    {
        Arm();
        Range.Build("""
            { "components": [
                { "$type": "AmmoUI", "m_Weapon": "range/rifle.json", "m_InMunition": "#Spare",
                  "m_MagazineFill": "#Fill" },
                { "$type": "ReloadUI", "m_Weapon": "range/rifle.json", "m_ActiveInQuickReloadRange": "#Now" } ],
              "children": [
                { "name": "Spare", "rect": {}, "components": [ { "$type": "TextLabel" } ] },
                { "name": "Fill", "rect": {}, "components": [ { "$type": "UiPicture" } ] },
                { "name": "Now" } ] }
            """);
        // One shot leaves 9 of 10 cartridges in the magazine, so the label reads 30 - 9 = 21 and
        // the picture fills to 0.9.
        Munition.Total = 30;

        Squeeze();
        Assert.Equal("21", Range.Find("Spare").Find<TextLabel>()!.Text);
        Assert.Equal(0.9f, Range.Find("Fill").Find<UiPicture>()!.FillAmount);

        Stance.Reload(null);
        // The quick reload range opens about 0.6 s after the reload starts.
        Assert.Equal(0.6f, Range.RunUntil(() => Range.Find("Now").Active), tolerance: 0.05f);
    }
}
