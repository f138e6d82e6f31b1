using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>
/// Runs the solver on the free bodies. Other shapes enter it only when a body comes near, and leave it when they
/// move, so a crowd of walking characters costs it nothing.
/// </summary>
internal sealed class Simulation(ShapeIndex index) : IDisposable
{
    private const float NEAR = 0.1f;

    private readonly Jitter2.World m_World = new()
    {
        SolveMode = Jitter2.SolveMode.Deterministic,
        Gravity = PhysicsWorld.Gravity,
        NarrowPhaseFilter = null,
        BroadPhaseFilter = new FastFlight(),
    };

    private readonly LiveList<FreeBody> m_Bodies = new();
    /// <summary>
    /// Scratch space for Surround, empty between calls.
    /// </summary>
    private readonly List<ShapeProxy> m_Near = [];

    public FreeBody Add(PhysicsBody body)
    {
        var free = new FreeBody(this, body, m_World.CreateRigidBody());
        m_Bodies.Add(free);
        return free;
    }

    public void Remove(FreeBody body)
    {
        m_Bodies.Remove(body);
        m_World.Remove(body.Rigid);
    }

    public void Step(List<ShapeProxy> changed, List<ContactStart> starts)
    {
        // Comes before BeforeStep, so that bodies woken or outdated here are dealt with in this
        // same step.
        foreach (ShapeProxy proxy in changed) Follow(proxy);

        bool isAnyAwake = false;
        foreach (FreeBody body in m_Bodies)
        {
            body.BeforeStep();
            isAnyAwake |= body.IsAwake;
        }

        if (!isAnyAwake) return;

        foreach (FreeBody body in m_Bodies)
        {
            if (body.IsAwake) Surround(body);
        }

        // Fetched before AfterStep starts to move nodes, since FastFlight needs the poses from
        // before the step.
        ShapeTree solids = index.Solids;
        m_World.Step(FrameClock.PHYSICS_STEP, multiThread: false);
        foreach (FreeBody body in m_Bodies)
        {
            if (!body.HasMoved) continue;

            // The check may correct pose and velocity, so it precedes AfterStep, which copies
            // them. It also precedes the new round in SolverContacts, so a contact it noted counts
            // as known there and is not announced twice.
            if (body.IsFast) FastFlight.Check(body, solids, starts);
            body.AfterStep();
            SolverContacts.Find(body.Rigid, starts);
        }
    }

    public void Dispose() => m_World.Dispose();

    private void Follow(ShapeProxy proxy)
    {
        if (proxy.IsTrigger) return;
        if (proxy.Body?.Free is { } free)
        {
            // A shape that merely moved along with its body still fits and needs no rebuild.
            if (!free.Holds(proxy)) free.MarkOutdated();
            return;
        }

        // Detaching wakes what leant on the old place; the query below wakes what is at the new
        // one. Surround brings the shape back when an awake body is near.
        proxy.Part?.Detach();
        if (m_Bodies.Count == 0) return;

        var alarm = default(Alarm);
        m_World.DynamicTree.Query(ref alarm, new JBoundingBox(proxy.Bounds.Min, proxy.Bounds.Max));
    }

    private void Surround(FreeBody body)
    {
        foreach (RigidBodyShape part in body.Rigid.Shapes)
        {
            index.Solids.Collect(((BodyPart)part).Proxy.Bounds.Grown(NEAR), m_Near);
        }

        foreach (ShapeProxy proxy in m_Near)
        {
            // Several parts can collect the same proxy; once the first has made it appear, its
            // Part is set and the repeats are skipped.
            if (proxy.Part is null) (proxy.StandIn ??= new StandIn(proxy, m_World.CreateRigidBody())).Appear();
        }

        m_Near.Clear();
    }

    /// <summary>Wakes the free bodies that a query finds.</summary>
    private readonly struct Alarm : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => (((BodyPart)item).RigidBody.Tag as FreeBody)?.Disturb();
    }
}
