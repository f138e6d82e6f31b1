namespace Corvane.Shooter.Tests;

/// <summary>The shooting range, with a rifle that each test may alter before the marksman takes it up.</summary>
public abstract class RangeTest : IDisposable
{
    protected RangeTest()
    {
        Tally.Hits.Clear();
        Range.Load("range");
        Marksman = Range.Find("Marksman").Find<Actor>()!;
        Marksman.Combat.Targets.Primary = Board = Range.Find("Board");
        Prop = Range.Spawn(name: "Rifle");
        Prop.Node.SetParent(Bone(HumanoidBoneId.RightHand), keepWorldPose: false);
        Rifle = ContentLibrary.Load<ShooterWeapon>("range/rifle.json");
    }

    protected TestWorld Range { get; } = new();

    protected Actor Marksman { get; }

    protected SceneObject Board { get; }

    protected SceneObject Prop { get; }

    protected ShooterWeapon Rifle { get; }

    protected ShooterStance Stance => ShooterStance.Of(Marksman);

    protected WeaponData Data => Stance.Get(Rifle)!;

    protected ShooterMunition Munition => ShooterMunition.Of(Marksman, Rifle)!;

    protected MuzzleData Muzzle => Sight.GetMuzzle(Data.WeaponArgs, Rifle);

    public void Dispose()
    {
        Range.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneNode Bone(HumanoidBoneId id) => Marksman.Animation.Player!.GetBone(id)!;

    /// <summary>Equips the rifle and lets the aim settle. The settings are members of a JSON object.</summary>
    protected void Arm(string settings = "", string sight = "scope")
    {
        Marksman.Combat.Equip(Rifle.With($"{{ {settings} }}"), Prop, Marksman.Args);
        Stance.EnterSight(Rifle, new HashedText(sight));
        Range.Run(2f);
    }

    protected void Squeeze(float seconds = TestWorld.FRAME)
    {
        Stance.PullTrigger(null);
        Range.Run(seconds);
        Stance.ReleaseTrigger(null);
    }

    protected void Do(string step) => Range.Read<ScriptStep>(step).Run(Marksman.Args);

    /// <summary>The settings for a kind of shot, given as the members of its JSON object.</summary>
    protected static string Firing(string kind, string settings) =>
        $$""" "m_Projectile": { "m_Shot": { "$type": "{{kind}}", {{settings}} } }, """;
}

/// <summary>Notes the self and target that it runs with.</summary>
public sealed class Tally : InstantStep
{
    private static readonly PlayLocal<List<(string? Self, string? Target)>> s_Hits = new(() => []);

    public static List<(string? Self, string? Target)> Hits => s_Hits.Value;

    protected override void Act(ArgumentPair args) => Hits.Add((args.Self?.Name, args.Target?.Name));
}
