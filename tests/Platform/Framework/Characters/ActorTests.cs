/*
 * Checks how an Actor runs its modules, holds the player role, is hit by rays and carries props.
 * Each test builds its actors in a fresh TestWorld, which Dispose tears down. Module order is
 * observed through m_Trace, a list shared by the Input and Driver stubs, which append a word from
 * their callbacks so that one joined string shows the whole sequence.
 */
namespace Corvane.Framework.Tests;

public sealed class ActorTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly List<string> m_Trace = [];

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Modules_start_once_in_slot_order_and_one_that_is_replaced_is_shut_down_first()
    {
        Actor actor = m_World.Spawn().Add(
            new Actor { Driver = new Driver("old", m_Trace), PlayerInput = new Input(m_Trace) });
        m_World.Step();
        // Switching off and on between two updates adds "old off, old on" but no second "old
        // start", because startup belongs to the module and not to enabling.
        actor.Enabled = false;
        actor.Enabled = true;
        // Replacing the driver of an enabled actor ends the old one (off, end) before the new one
        // begins (start, on). No step runs before Destroy, so "new update" is absent from the
        // expected text.
        actor.Driver = new Driver("new", m_Trace);
        actor.Owner.Destroy();
        m_World.Step();

        Assert.Equal(
            "input start, old start, old on, input update, old update, old off, old on, old off, old end, "
            + "new start, new on, new off, new end",
            string.Join(", ", m_Trace));
    }

    [Fact]
    public void There_is_one_player_from_its_creation_on()
    {
        Actor first = m_World.Spawn().Add(new Actor { IsPlayer = true });
        Assert.Same(first.Owner, PlayerRef.Object);

        Actor second = m_World.Spawn().Add(new Actor { IsPlayer = true });
        Assert.Same(second.Owner, PlayerRef.Object);
        // Creating the second player took the role from the first without any step of the world.
        Assert.False(new IsPlayerBool().Get(first.Args));

        // Giving up the role does not hand it back to the first actor, so there is no player left.
        second.IsPlayer = false;
        Assert.Null(PlayerRef.Object);
    }

    [Fact]
    public void Rays_see_a_capsule_of_the_motions_size_whichever_the_driver()
    {
        Actor actor = m_World.Spawn().Add(new Actor { Driver = new Driver("", m_Trace) });
        actor.Motion.Radius = 0.8f;
        m_World.Step();

        // The ray starts 5 to the left of the actor, and a radius of 0.8 puts the near side of the
        // capsule at 5 - 0.8 = 4.2. The stub driver adds no shape of its own, so the hit cannot
        // come from the driver.
        var ray = new Ray(Vector3.Right * -5f, Vector3.Right);
        Assert.True(RayQuery.Cast(ray, 10f, LayerSet.All, default, out RayHit hit));
        Assert.Equal(4.2f, hit.Distance, 0.01f);
    }

    [Fact]
    public void A_prop_is_a_copy_that_rides_on_its_bone()
    {
        Actor actor = m_World.Spawn<Actor>();
        SceneNode hand = m_World.Spawn(Vector3.Right, "Hand", actor.Node).Node;
        SceneObject prop = actor.Props.Attach(SceneObject.Detached("Fork"), hand, Vector3.Forward, Quaternion.Identity);
        // Turning the hand by 90 degrees after the attachment swings the prop's offset from
        // forward to right: 1 for the hand plus 1 for the offset gives x = 2.
        hand.LocalRotation = Quaternion.FromEuler(new Vector3(0f, 90f, 0f));

        Near.Equal(new Vector3(2f, 0f, 0f), prop.Node.Position);
        Assert.Same(prop, new LastAttachedProp().Get(actor.Args));
    }

    private sealed class Input(List<string> trace) : ActorPlayerInput
    {
        public override void OnStartup(Actor character) => trace.Add("input start");

        public override void OnUpdate() => trace.Add("input update");
    }

    private sealed class Driver(string name, List<string> trace) : ActorDriver
    {
        public override Vector3 WorldMoveDirection => default;

        public override float SkinWidth => 0f;

        public override bool IsGrounded => true;

        public override Vector3 FloorNormal => Vector3.Up;

        public override bool Collides { get; set; }

        public override PlaneLock PlaneLock { get; set; }

        public override void OnStartup(Actor character) => trace.Add($"{name} start");

        public override void OnEnable() => trace.Add($"{name} on");

        public override void OnUpdate() => trace.Add($"{name} update");

        public override void OnDisable() => trace.Add($"{name} off");

        public override void OnDispose(Actor character) => trace.Add($"{name} end");
    }
}
