/*
 * Checks which touches a trigger reports and how often, with a sphere trigger and a solid ground
 * set up by the constructor for each test. TouchLog components count entries and stays, on the
 * trigger's object and in one test on the visitor's too. A touch is reported as an entry in its
 * first physics step and as a stay in the later ones, so the expected counts depend on the exact
 * number of steps run.
 */
namespace Corvane.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly SphereShape m_Bush;
    private readonly TouchLog m_Log;

    public TriggerTests()
    {
        // The ground's top is at y = -0.5, well within the trigger's radius of 2, so the two
        // overlap from the start and yet no entry may be logged for it.
        m_World.Spawn().Add(new BoxShape { Center = new(0, -1, 0), Size = new(50, 1, 50) });
        m_Bush = m_World.Spawn().Add(new SphereShape { Radius = 2f, IsTrigger = true });
        m_Log = m_Bush.Owner.Add<TouchLog>();
    }

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_trigger_sees_a_visitor_enter_stay_and_come_back_but_never_the_ground()
    {
        CapsuleShape deer = m_World.Spawn<CapsuleShape>(new(9, 1, 0));
        TouchLog deers = deer.Owner.Add<TouchLog>();

        (float, int, int)[] walk = [(2f, 0, 0), (1f, 1, 2), (0f, 1, 5), (9f, 1, 5), (1f, 2, 7)];
        // At x = 2 the deer is 2 * sqrt(2) = 2.83 away on the ground, beyond the radii's sum of
        // 2.5, though the bounding boxes overlap. Three steps inside give one entry and two stays;
        // staying on adds three.
        foreach ((float x, int entries, int stays) in walk)
        {
            deer.Node.Position = new(x, 1, x);
            m_World.StepPhysics(3);
            Assert.Equal((entries, stays, stays), (m_Log.Entered.Count, m_Log.Stays, deers.Stays));
        }

        Assert.Equal([deer, deer], m_Log.Entered);
        Assert.Equal([m_Bush, m_Bush], deers.Entered);
    }

    [Fact]
    public void A_body_passes_through_a_trigger_and_stays_seen_while_it_sleeps()
    {
        PhysicsBody ball = m_World.Ball(new(0, 4, 0));
        m_World.Run(4f);
        int stays = m_Log.Stays;

        m_World.StepPhysics(10);

        // A ball resting on the ground's top has its centre at the origin, deep inside the
        // trigger.
        Near.Equal(Vector3.Zero, ball.Node.Position, 0.02f);
        Assert.Single(m_Log.Entered);
        Assert.Equal(stays + 10, m_Log.Stays);
    }

    [Fact]
    public void A_listener_may_query_spawn_destroy_and_throw()
    {
        CapsuleMover[] herd =
            [.. Enumerable.Range(-1, 3).Select(x => m_World.Spawn<CapsuleMover>(new(x * 1.2f, 1, 0)))];
        m_Log.Then = () =>
        {
            // The first entry removes a deer that has not been reported yet, so its entry must be
            // dropped within the same step. Two deer remain: two entries, each ending in a logged
            // exception, then two stays in the second step.
            Array.Find(herd, deer => deer.IsPresent() && !m_Log.Entered.Contains(deer))?.Owner.Destroy();
            m_World.Wall(20);
            RayQuery.Cast(new Ray(default, Vector3.Forward), 50f, LayerSet.All, RayVolumeMode.Report, out _);
            throw new InvalidOperationException();
        };

        m_World.StepPhysics(2);

        Assert.Equal((2, 2, 2), (m_Log.Entered.Count, m_Log.Stays, m_World.TakeLog(LogLevel.Error).Length));
    }
}
