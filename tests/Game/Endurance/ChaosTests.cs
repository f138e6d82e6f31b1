using System.Text.RegularExpressions;
using Corvane.Framework;

namespace Thicket.Game.Tests;

public sealed partial class ChaosTests
{
    [GeneratedRegex(@"""m_(Steps|Instructions|On(Enter|Exit|Start|Finish|Equip|Shoot|Hit))"": \[")]
    private static partial Regex StepList { get; }

    [Fact]
    public void A_running_match_survives_whatever_is_done_to_it()
    {
        using var content = new ContentCopy();
        foreach ((string file, string text) in Shipped.Texts)
        {
            content.Write(file, StepList.Replace(text, $"$0 \"$${nameof(Tripwire)}\","));
        }

        Soak.EachSeed(slice: 5, seed => Soak.Note(Play(content.Folder, seed)));
    }

    private static string Play(string folder, int seed)
    {
        var random = new Random(seed);
        var monkey = new Monkey(random);
        var vandal = new Vandal(random);
        using var world = new TestWorld(seed);
        world.Open(folder);
        world.Load(Shipped.Matches[seed % Shipped.Matches.Length]);
        if (random.Next(4) > 0) Shipped.Huddle(radius: random.Next(2, 8));

        // A match that is left in peace at first is further along when the blows begin.
        world.Step(random.Pick([0, 2, 30, 120]));
        Tripwire.Vandal.Value = vandal;
        for (int frame = 0; frame < 900 && world.Log.TrueForAll(entry => entry.Level != LogLevel.Error); frame++)
        {
            monkey.Play();
            vandal.Play();
            world.Step(seconds: random.Next(40) switch { 0 => 5f, 1 or 2 => 0f, _ => TestWorld.FRAME });
            if (frame % 60 == 0) Soak.AssertFinitePoses();
        }

        // Whatever is left of the match must also make way for the next.
        double? shots = SceneVariables.Find(new InternKey("shotsFired"))?.Get<double>();
        world.Load("title");
        world.Step(2);
        return $"played seed {seed}: {vandal.Blows} blows, {shots ?? 0} shots";
    }
}

/// <summary>Lets the vandal strike from inside a step list: amid a shot, a reload or a graph's tick.</summary>
public sealed class Tripwire : InstantStep
{
    internal static readonly PlayLocal<Vandal?> Vandal = new(() => null);

    private int m_Runs;

    protected override void Act(ArgumentPair args) => Vandal.Value?.Ambush(args, odds: 4 + m_Runs++);
}
