using Corvane.Framework;

namespace Thicket.Game.Tests;

/// <summary>Destroys, disables, disarms and pauses at random, and sooner or later undoes what can be undone.</summary>
internal sealed class Vandal(Random random)
{
    private readonly int m_Lull = random.Pick([3, 10, 30]);
    private readonly List<Action> m_Repairs = [];

    public int Blows { get; private set; }

    /// <summary>Has one frame's chance to strike, between frames or among the waiting tasks of the next.</summary>
    public void Play()
    {
        if (m_Repairs.Count > 0 && random.Next(8) == 0) Repair();
        if (random.Next(m_Lull) != 0) return;

        if (random.Next(2) == 0) Strike(Victim());
        else _ = StrikeInNextFrame();
    }

    /// <summary>Once in so many calls, strikes at one of those whom a step list is running for.</summary>
    public void Ambush(ArgumentPair args, int odds)
    {
        if (random.Next(odds) == 0) Strike(random.Next(4) == 0 ? args.Target : args.Self);
    }

    private async FrameTask StrikeInNextFrame()
    {
        await new NextFrameWait();
        Strike(Victim());
    }

    // Most objects are scenery, so most blows are aimed at those that run code.
    private SceneObject? Victim()
    {
        SceneObject[] victims = random.Next(4) switch
        {
            0 => [.. Scene.Objects()],
            1 => [.. Scene.Objects().Where(item => item.FindInParents<Actor>() is not null)],
            2 => [.. Scene.Objects().Where(item => item.Find<LogicComponent>() is not null)],
            _ => [.. Shipped.Actors().Select(actor => actor.Owner)],
        };
        return victims.Length > 0 ? random.Pick(victims) : null;
    }

    private void Strike(SceneObject? victim)
    {
        if (!victim.IsPresent()) return;

        Blows++;
        SceneComponent part = random.Pick(victim.Components.ToArray());
        switch (random.Next(16))
        {
            case 0:
                victim.Destroy();
                break;
            case 1 when part != victim.Node:
                part.Destroy();
                break;
            case < 5:
                victim.Active = false;
                RepairSometime(() => victim.IfPresent()?.Active = true);
                break;
            case < 11:
                part.Enabled = false;
                RepairSometime(() => part.IfPresent()?.Enabled = true);
                break;
            case 11:
                FrameClock.TimeScale = 0f;
                RepairSometime(() => FrameClock.TimeScale = 1f);
                break;
            case > 11 when victim.FindInParents<Actor>() is { Combat.Weapons: [var held, ..] } actor:
                _ = actor.Combat.Unequip(held.Asset, actor.Args);
                RepairSometime(() => _ = actor.IfPresent()?.Combat.Equip(held.Asset, held.Prop, actor.Args));
                break;
        }
    }

    private void RepairSometime(Action repair)
    {
        if (random.Next(4) == 0) repair();
        else m_Repairs.Add(repair);
    }

    private void Repair()
    {
        Action repair = random.Pick(m_Repairs);
        m_Repairs.Remove(repair);
        repair();
    }
}
