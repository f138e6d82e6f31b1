/*
 * Builds the scenery for physics tests and records what touches it. The extension methods on
 * TestWorld spawn a shape, size it and hand it back, so a test can go on to change it; Floor and
 * Wall are boxes placed so that one face lies at a round number. TouchLog goes on an object and
 * keeps the reports that its listener methods get.
 */
namespace Corvane.Engine.Tests;

/// <summary>Scenery for physics tests.</summary>
internal static class Props
{
    public static BoxShape Box(this TestWorld world, Vector3 at, Vector3 size, Vector3 euler = default)
    {
        BoxShape box = world.Spawn<BoxShape>(at);
        box.Size = size;
        box.Node.Rotation = Quaternion.FromEuler(euler);
        return box;
    }

    /// <summary>A wide floor whose top is at height 0.</summary>
    public static BoxShape Floor(this TestWorld world) => world.Box(new(0, -0.5f, 0), new(200, 1, 200));

    /// <summary>A wall across the z axis whose near face is at <paramref name="z"/>.</summary>
    public static BoxShape Wall(this TestWorld world, float z, float thickness = 1f) =>
        world.Box(new(0, 0, z + thickness / 2), new(40, 20, thickness));

    /// <summary>
    /// With falls off, the ball hangs in place but still takes pushes and hits.
    /// </summary>
    public static PhysicsBody Ball(this TestWorld world, Vector3 at, float radius = 0.5f, bool falls = true)
    {
        SphereShape sphere = world.Spawn<SphereShape>(at);
        sphere.Radius = radius;
        return sphere.Owner.Add(new PhysicsBody { UseGravity = falls });
    }

    /// <summary>
    /// Each frame lasts exactly one physics step, so the count given is the count of steps run.
    /// </summary>
    public static void StepPhysics(this TestWorld world, int steps = 1) => world.Step(steps, FrameClock.PHYSICS_STEP);
}

internal sealed class TouchLog : SceneComponent, IContactListener, ITriggerListener
{
    public List<ContactReport> Contacts { get; } = [];

    public List<CollisionShape> Entered { get; } = [];

    public int Stays { get; private set; }

    /// <summary>
    /// Called after the contact or entry is recorded, so the callback can read it, or switch off or
    /// destroy the object.
    /// </summary>
    public Action? Then { get; set; }

    public void OnContact(ContactReport report)
    {
        Contacts.Add(report);
        Then?.Invoke();
    }

    public void OnTriggerEnter(CollisionShape other)
    {
        Entered.Add(other);
        Then?.Invoke();
    }

    public void OnTriggerStay(CollisionShape other) => Stays++;
}
