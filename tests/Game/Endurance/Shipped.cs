using System.Text.RegularExpressions;
using Corvane.Framework;

namespace Thicket.Game.Tests;

/// <summary>What the endurance runs know about the game in the content folder.</summary>
internal static partial class Shipped
{
    public static string Folder { get; } = new GameOptions().ContentFolder;

    public static string[] Matches { get; } = ["bots", "deer-stick", "farmer-stick", "deer-tap", "farmer-tap"];

    /// <summary>The scenes that use each file, by its path.</summary>
    public static ILookup<string, string> Users { get; } = Matches.Append("title")
        .SelectMany(scene => FilesOf($"scenes/{scene}.json").Distinct(), (scene, file) => (scene, file))
        .ToLookup(use => use.file, use => use.scene);

    /// <summary>Every file that a scene uses, by its path.</summary>
    public static IReadOnlyDictionary<string, string> Texts { get; } =
        Users.ToDictionary(file => file.Key, file => Read(file.Key));

    [GeneratedRegex(@"(?<="")[\w/-]+\.json(?="")")]
    private static partial Regex Reference { get; }

    public static Actor[] Actors() => [.. Scene.Objects().Select(item => item.Find<Actor>()).OfType<Actor>()];

    /// <summary>Stands everyone in a ring, face to face, so that the fight is on from the first second.</summary>
    public static void Huddle(float radius)
    {
        Actor[] actors = Actors();
        for (int i = 0; i < actors.Length; i++)
        {
            Quaternion facing = Quaternion.FromEuler(new Vector3(0f, 720f * i / actors.Length, 0f));
            Vector3 centre = new(8f, actors[i].Node.Position.Y, -14f);
            actors[i].Node.SetPose(centre - facing.Forward * radius, facing);
        }
    }

    private static string Read(string file) => File.ReadAllText(Path.Join(Folder, file));

    private static IEnumerable<string> FilesOf(string file) =>
        Reference.Matches(Read(file)).Select(path => path.Value).Distinct().SelectMany(FilesOf).Prepend(file);
}
