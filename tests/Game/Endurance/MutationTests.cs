/*
 * Spoils shipped content one seed at a time and checks that the game either refuses the scene with
 * a message that starts with a file and line, or plays it without an exception. For each seed, a
 * Mutator makes the change, the spoilt text goes into a copy of the content, Try loads and plays a
 * scene that uses the file, and the shipped text is put back. Soak gathers the failures, so a bad
 * seed doesn't keep the later ones from running.
 */
using System.Text.RegularExpressions;

namespace Thicket.Game.Tests;

public sealed partial class MutationTests
{
    /// <summary>
    /// Anchored to the start of the message, as in "content/scenes/bots.json:12: ".
    /// </summary>
    [GeneratedRegex(@"^content/[\w/-]+\.json:\d+: ")]
    private static partial Regex FileAndLine { get; }

    [Fact]
    public void Spoilt_content_is_refused_with_file_and_line_or_runs_without_an_error()
    {
        using var content = new ContentCopy();
        var mutator = new Mutator(Shipped.Texts);
        Soak.EachSeed(slice: 16, seed =>
        {
            var random = new Random(seed);
            (string file, string text, string change) = mutator.Mutate(random);
            string scene = random.Pick([.. Shipped.Users[file]]);
            // Noted before the scene is tried, so that the log names the case even when the
            // process dies in it.
            Soak.Note($"seed {seed}: {file} in {scene}: {change}");

            content.Write(file, text);
            try
            {
                Soak.Note(Try(content.Folder, scene, file, seed));
            }
            finally
            {
                // Put back after a failure too, since the seeds share one copy.
                content.Write(file, Shipped.Texts[file]);
            }
        });
    }

    private static string Try(string folder, string scene, string file, int seed)
    {
        using var world = new TestWorld(seed);
        world.Open(folder);
        // Only loading may refuse. A ContentException from the frames after it fails the seed.
        try
        {
            world.Load(scene);
        }
        catch (ContentException refusal)
        {
            Assert.True(FileAndLine.IsMatch(refusal.Message), $"Refused without a place: {refusal}");
            return $"refused: {refusal.Message}";
        }

        Shipped.Huddle(radius: 3f);
        for (int second = 0; second < Soak.Setting("SECONDS", 1); second++)
        {
            Hold(world, KeyId.W, 0.25f);
            Hold(world, KeyId.LeftShift, 0.25f);
            Hold(world, KeyId.Space, 0.25f);
            Hold(world, KeyId.R, 0.25f);
        }

        Soak.AssertFinitePoses();
        Show(file);
        return "ran";
    }

    private static void Hold(TestWorld world, KeyId key, float seconds)
    {
        InputFeed.Key(key, true);
        world.Run(seconds);
        InputFeed.Key(key, false);
    }

    /// <summary>Works out what only a window would ask for, as far as the file has a part in it.</summary>
    private static void Show(string file)
    {
        List<UiDrawItem> widgets = [];
        UiCanvas.Collect(widgets);
        Assert.All(widgets, widget => Assert.True(widget.Rect.HalfSize.Length() is not float.NaN));

        // The shipped text is asked, so a file whose "m_Solids" was dropped or renamed still has
        // its meshes checked.
        string text = Shipped.Texts[file];
        if (text.Contains("m_Solids"))
        {
            IEnumerable<Mesh?> meshes = Scene.Objects().Select(item => item.Find<RenderPart>()?.Mesh).Distinct();
            foreach (Mesh mesh in meshes.OfType<Mesh>())
            {
                foreach (Facet facet in mesh.Facets) Assert.True(facet.Normal.HasFiniteParts, "A facet is not finite.");
            }
        }

        if (file.StartsWith("sounds/", StringComparison.Ordinal))
        {
            float[] samples = ContentLibrary.Load<SoundClip>(file).Samples.ToArray();
            Assert.True(Array.TrueForAll(samples, float.IsFinite), "A sample is not finite.");
        }

        if (file.StartsWith("hud/sprites/", StringComparison.Ordinal))
        {
            Color[] pixels = ContentLibrary.Load<Sprite>(file).Pixels.ToArray();
            Assert.True(Array.TrueForAll(pixels, pixel => float.IsFinite(pixel.R + pixel.A)), "A pixel is not finite.");
        }
    }
}
