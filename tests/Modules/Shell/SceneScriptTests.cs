/*
 * Tests the small scene scripts for screen size, sky, random texts, labels and bullets, each in a
 * world of its own. Most tests spawn the script, set its fields and step the world, then read the
 * result from the engine's shared facts, such as DisplayFacts, or from a label. Values that a
 * script takes at its start have to be set before that first step.
 */
namespace Thicket.Shell.Tests;

public sealed class SceneScriptTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The factor is 0.9: 1005 gives 904.5 and becomes 904, and 1015 gives 913.5 and becomes 914.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 2160, 972)]
    [InlineData(1005, 1015, 904, 914)]
    public void Settings_shrink_the_screen_once_with_halves_going_to_even(
        int width, int height, int newWidth, int newHeight)
    {
        DisplayFacts.SetResolution(width, height, fullScreen: true);
        m_World.Spawn<GameSettings>().targetFPS = 30;

        // Three frames show that it shrinks once; a second pass would take 2160 down to 1944.
        m_World.Step(3);

        Assert.Equal(new DisplayMode(newWidth, newHeight, false), DisplayFacts.Mode);
        Assert.Equal(30, AppFacts.TargetFrameRate);
    }

    [Fact]
    public void The_scaler_eases_toward_its_highest_factor_whatever_the_lowest()
    {
        m_World.Spawn().Add(
            new DynamicResolutionScaler { maxScaleFactor = 0.5f, minScaleFactor = 0.9f, scaleFactorChangeRate = 2f });

        // Each step covers 2 * 0.25, half of the way to 0.5, so the factor goes from 1 to 0.75 to
        // 0.625. That is 1200 by 675 out of 1920 by 1080; the lowest factor of 0.9 plays no part.
        m_World.Step(2, seconds: 0.25f);

        Assert.Equal(new DisplayMode(1200, 675, true), DisplayFacts.Mode);
    }

    [Fact]
    public void The_sky_switches_only_to_an_assigned_material_and_back()
    {
        RenderMaterial day = new(), dusk = new();
        // Set before the script's first step, since this is the material it must later go back to.
        AmbientSettings.SkyMaterial = day;
        ChangeSkybox sky = m_World.Spawn<ChangeSkybox>();
        m_World.Step();

        sky.ChangeToNewSkybox();
        Assert.Same(day, AmbientSettings.SkyMaterial);
        sky.newSkybox = dusk;
        sky.ChangeToNewSkybox();
        Assert.Same(dusk, AmbientSettings.SkyMaterial);
        sky.RevertToOriginalSkybox();
        Assert.Same(day, AmbientSettings.SkyMaterial);
    }

    [Fact]
    public void The_pickers_reach_every_one_of_their_texts()
    {
        TextLabel label = m_World.Spawn<TextLabel>();

        Assert.Equal(100, CountTexts(new RandomNameSelector { nameText = label }.SelectRandomName));
        Assert.Equal(41, CountTexts(new TeamARandomChat { commentText = label }.SelectRandomConmment));
        Assert.Equal(30, CountTexts(new TeamBRandomChat { commentText = label }.SelectRandomConmment));

        // With 3000 even draws from 100 texts, missing one is practically impossible, so a lower
        // count points to an unreachable or repeated text. The expected counts must follow any
        // change to the lists.
        int CountTexts(Action pick) => Enumerable.Range(0, 3000).Select(_ =>
        {
            pick();
            return label.Text;
        }).Distinct().Count();
    }

    [Fact]
    public void Labels_report_what_is_missing()
    {
        AppFacts.Version = "1.2.3";
        TextLabel label = m_World.Spawn<VersionDisplay>().versionText = m_World.Spawn<TextLabel>();
        // This second display has no label and accounts for the single error below.
        m_World.Spawn<VersionDisplay>();
        new RandomNameSelector { nameText = label, names = [] }.SelectRandomName();
        new TeamBRandomChat().SelectRandomConmment();

        m_World.Step();

        Assert.Equal("Version 1.2.3", label.Text);
        Assert.Equal(["Version Text is not assigned."], m_World.TakeLog(LogLevel.Error));
        Assert.Equal(
            [
                "Danh sách tên trống. Vui lòng thêm các tên vào danh sách.",
                "Bạn chưa gán đối tượng Glyphwick cho biến nameText.",
            ],
            m_World.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// The near face of the box is at 20. With no layer to hit, the bullet flies 100 ahead, and
    /// without a camera it stays where it is.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 20)]
    [InlineData(true, 0, 100)]
    [InlineData(false, -1, 0)]
    public void A_bullet_flies_to_what_the_camera_first_looked_at(bool hasCamera, int layers, float distance)
    {
        RenderCamera? camera = hasCamera ? m_World.Spawn<RenderCamera>() : null;
        m_World.Spawn<BoxShape>(new Vector3(0, 0, 20.5f));
        SceneNode bullet = m_World.Spawn().Add(new BulletMovement { layerMask = new LayerSet(layers) }).Node;

        m_World.Run(1f);
        // The speed is 10 a second, so after 1 s the bullet is at 10, or still at 0 without a
        // camera.
        Near.Equal(new Vector3(0, 0, MathF.Min(distance, 10)), bullet.Position, 0.01f);
        // Turning the camera now must not bend the flight, because the target was fixed at the
        // start. The 12 s in all are enough for the full 100.
        camera?.Node.Rotation = Quaternion.About(Vector3.Up, 90);
        m_World.Run(11f);

        Near.Equal(new Vector3(0, 0, distance), bullet.Position, 0.01f);
    }
}
