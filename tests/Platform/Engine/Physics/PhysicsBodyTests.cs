/*
 * Checks rigid bodies in the physics step: pushes, gravity, landing, fast bodies against thin
 * walls, bodies moved by their nodes, pooling, repeatability and bad numbers. Each test builds a
 * scene from the helpers in Props, advances it with StepPhysics for exact counts of 0.02 s steps
 * or with Run for a span of time, and compares with values worked out by hand. A TouchLog on a
 * body or shape records its contacts, and its Then callback lets a test look or interfere at the
 * moment of one.
 */
namespace Corvane.Engine.Tests;

public sealed class PhysicsBodyTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(ForceKind.Force, 0.05f, 0.5f)]
    [InlineData(ForceKind.Impulse, 2.5f, 25f)]
    [InlineData(ForceKind.VelocityChange, 10f, 10f)]
    [InlineData(ForceKind.Acceleration, 0.2f, 0.2f)]
    public void Each_kind_of_push_acts_once(ForceKind kind, float speed, float spin)
    {
        PhysicsBody ball = m_World.Ball(Vector3.Zero, falls: false);
        ball.Mass = 4f;

        ball.AddForce(new(10, 0, 0), kind);
        ball.AddTorque(new(0, 10, 0), kind);
        m_World.StepPhysics();
        // With mass 4 and radius 0.5 the ball's inertia is 0.4 * 4 * 0.25 = 0.4. A torque of 10
        // over one step gives 10 * 0.02 / 0.4 = 0.5, and as an impulse 25; the other two kinds
        // leave inertia out.
        Assert.Equal(spin, ball.AngularVelocity.Y, spin * 0.03f);
        m_World.StepPhysics(9);

        // A force gives 10 / 4 * 0.02 = 0.05 and an impulse 10 / 4 = 2.5. Nine more steps leave
        // the speed as it was, so the push was used up in the first.
        Near.Equal(new(speed, 0, 0), ball.Velocity);
        // Ten steps last 0.2 s, a fifth of the speed.
        Near.Equal(new(speed / 5, 0, 0), ball.Node.Position);
    }

    [Fact]
    public void Gravity_speeds_a_body_up_and_drag_slows_it()
    {
        PhysicsBody falling = m_World.Ball(Vector3.Zero);
        PhysicsBody dragged = m_World.Ball(new(5, 0, 0), falls: false);
        (dragged.Drag, dragged.Velocity) = (1f, new(10, 0, 0));

        m_World.StepPhysics(50);

        Near.Equal(new(0, -9.81f, 0), falling.Velocity, 0.01f);
        // Drag takes a fiftieth of the speed in each step: 10 * 0.98^50 is 3.64, whereas smooth
        // decay would give 3.68, outside the tolerance.
        Near.Equal(new(3.64f, 0, 0), dragged.Velocity, 0.01f);
    }

    [Fact]
    public void A_body_lands_on_its_child_shape_reports_it_once_and_falls_when_the_floor_goes()
    {
        BoxShape floor = m_World.Floor();
        PhysicsBody body = m_World.Spawn<PhysicsBody>(new(0, 4, 0));
        // The foot is placed in world space, 2 below the body and 3 to its side. Resting on the
        // floor with its centre at 0.5, it holds the body at 2.5 without tipping it.
        BoxShape foot = m_World.Spawn(new(3, 2, 0), parent: body.Node).Add<BoxShape>();
        (TouchLog own, TouchLog floors) = (body.Owner.Add<TouchLog>(), floor.Owner.Add<TouchLog>());

        m_World.Run(4f);

        Near.Equal(new(0, 2.5f, 0), body.Node.Position, 0.05f);
        Assert.True(floor.IsStatic && !foot.IsStatic);
        ContactReport seen = Assert.Single(own.Contacts), felt = Assert.Single(floors.Contacts);
        // The floor's report names the body's object as Other but the child's shape as OtherShape.
        Assert.Equal((floor.Owner, body.Owner, foot), (seen.Other, felt.Other, felt.OtherShape));
        // The normal points towards the side that receives the report, so the two are opposite.
        Near.Equal(Vector3.Up, seen.Spots[0].Normal, 0.01f);
        Near.Equal(-Vector3.Up, felt.Spots[0].Normal, 0.01f);
        Assert.Equal(0f, seen.Spots[0].Point.Y, 0.01f);

        floor.Owner.Destroy();
        m_World.Run(1f);
        // Free fall for 1 s covers about 4.9, from 2.5 to -2.4, so the resting body has to start
        // falling almost at once.
        Assert.True(body.Node.Position.Y < -2f);
    }

    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(120f, 0f)]
    [InlineData(400f, 0.5f)]
    [InlineData(1500f, 0.2f)]
    public void A_fast_body_hits_a_thin_wall_and_not_what_it_narrowly_misses(float speed, float slant)
    {
        BoxShape wall = m_World.Wall(10, thickness: 0.02f);
        // The path passes z 5 at x 5 * slant, and the capsule stands 0.7 beside it. The two radii
        // make 0.52, and at a slant of 0.5 the true distance is still 0.63: a near miss.
        m_World.Spawn<CapsuleShape>(new(5 * slant + 0.7f, 0, 5));
        PhysicsBody pellet = m_World.Ball(Vector3.Zero, radius: 0.02f, falls: false);
        (pellet.IsFast, pellet.Velocity) = (true, new Vector3(slant, 0, 1) * speed);
        TouchLog log = pellet.Owner.Add<TouchLog>();
        // Runs inside the contact callback: the pellet must already be at the wall, 10 - 0.02,
        // although at 1500 one step spans 30 units.
        log.Then = () => Assert.Equal(9.98f, pellet.Node.Position.Z, 0.03f);

        m_World.Run(1f);

        Assert.Same(wall, Assert.Single(log.Contacts).OtherShape);
        Assert.True(pellet.Node.Position.Z < 10f);
    }

    [Fact]
    public void No_fast_body_tumbles_through_a_thin_wall_or_hits_its_fellows()
    {
        BoxShape wall = m_World.Box(new(0, 0, 10.01f), new(2000, 2000, 0.02f));
        // The fixed seed gives the same shots in each run.
        var random = new Random(1);
        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
        TouchLog[] shot = [.. Enumerable.Range(0, 200).Select(i =>
        {
            // All 200 start on the same spot, each with its own length and angle, so any hit
            // between them would come before the wall in their logs.
            SceneObject item = m_World.Box(default, new(0.04f, 0.04f, Between(0.04f, 0.3f)), new(i * 7)).Owner;
            // Speeds run from 15 to 413, which is 0.3 to about 8 units a step against a wall 0.02
            // thick.
            item.Add(new PhysicsBody { IsFast = true }).Velocity =
                new Vector3(Between(-1, 1), Between(-1, 1), 1) * (15 + i * 2);
            return item.Add<TouchLog>();
        })];

        m_World.Run(1.5f);

        Assert.All(shot, log => Assert.True(log.Node.Position.Z < 10f));
        Assert.All(shot, log => Assert.Same(wall, log.Contacts[0].OtherShape));
    }

    [Fact]
    public void A_fast_body_pushes_the_free_body_that_it_hits_before_a_listener_ends_it()
    {
        PhysicsBody target = m_World.Ball(new(0, 0, 10), falls: false);
        PhysicsBody pellet = m_World.Ball(Vector3.Zero, radius: 0.02f, falls: false);
        (pellet.IsFast, pellet.Mass, pellet.Velocity) = (true, 0.01f, new(0, 0, 202));
        // The listener destroys the pellet in its first contact, so the push must have been given
        // to the target by then or not be lost with the pellet.
        pellet.Owner.Add<TouchLog>().Then = pellet.Owner.Destroy;

        m_World.Run(0.2f);

        Assert.False(pellet.IsPresent());
        // The pellet's momentum of 0.01 * 202 = 2.02, shared by a joint mass of 1.01, gives 2.
        Near.Equal(new(0, 0, 2), target.Velocity, 0.05f);
    }

    [Fact]
    public void A_shape_moved_by_its_node_is_hit_where_it_is_now_and_wakes_what_it_walks_into()
    {
        m_World.Floor();
        CapsuleShape walker = m_World.Spawn<CapsuleShape>(new(0, 1, 3));
        PhysicsBody ball = m_World.Ball(new(0, 1, 2), radius: 0.45f, falls: false);
        TouchLog log = walker.Owner.Add<TouchLog>();
        // This step lets physics take in the walker at z 3, so the move that follows has to
        // replace a known place.
        m_World.StepPhysics();

        walker.Node.Position = new(0, 1, 6);
        ball.Velocity = new(0, 0, 5);
        m_World.Run(4f);
        Assert.Single(log.Contacts);
        // The ball stops at 6 - 0.5 - 0.45 = 5.05. A walker still felt at z 3 would have stopped
        // it near 2.05.
        Near.Equal(new(0, 1, 5.05f), ball.Node.Position, 0.15f);

        for (int i = 0; i < 100; i++)
        {
            walker.Node.Position -= new Vector3(0, 0, 0.02f);
            m_World.StepPhysics();
        }

        // The walker ends at z 4 and must have pushed the resting ball ahead of it to about 3.05.
        Assert.True(ball.Node.Position.Z < 3.3f);
    }

    [Theory]
    [InlineData(false, 12f)]
    [InlineData(true, 9.9f)]
    public void A_kinematic_body_reports_a_wall_that_its_node_crossed(bool isFast, float end)
    {
        BoxShape wall = m_World.Wall(10, thickness: 0.05f);
        PhysicsBody dart = m_World.Ball(Vector3.Zero, radius: 0.1f);
        (dart.IsKinematic, dart.IsFast) = (true, isFast);
        TouchLog log = dart.Owner.Add<TouchLog>();

        // The node jumps from 9 to 12 and never rests in the wall, so the contact can come only
        // from the path between.
        for (int z = 0; z <= 12; z += 3)
        {
            dart.Node.Position = new(0, 0, z);
            m_World.StepPhysics();
        }

        m_World.StepPhysics(5);
        Assert.Same(wall.Owner, Assert.Single(log.Contacts).Other);
        // A plain body stays at 12, where its node was put, while a fast one is held at the face,
        // 10 less its radius of 0.1.
        Near.Equal(new(0, 0, end), dart.Node.Position, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pooled_body_starts_each_life_anew(bool isKinematic)
    {
        m_World.Wall(5);
        m_World.Wall(10);
        PhysicsBody pellet = m_World.Ball(Vector3.Zero, falls: false);
        (pellet.IsKinematic, pellet.IsFast) = (isKinematic, true);
        TouchLog log = pellet.Owner.Add<TouchLog>();
        log.Then = () => pellet.Owner.Active = false;

        // Each life begins 0.01 deep in a wall and ends when the contact switches the object off.
        // The second life repeats the first, so a remembered contact would hide it; the third
        // begins at the other wall.
        foreach (float z in new[] { 9.51f, 9.51f, 4.51f })
        {
            (pellet.Node.Position, pellet.Owner.Active) = (new(0, 0, z), true);
            pellet.Velocity = new(3, 0, 20);
            m_World.StepPhysics(2);
        }

        (pellet.Node.Position, pellet.Owner.Active) = (new(0, 0, 20), true);
        m_World.StepPhysics(5);
        // The last life starts beyond both walls. A path drawn from the old place at 4.51 would
        // cross them and add contacts, and a velocity left over from the life before would move
        // the body off 20.
        Assert.Equal(3, log.Contacts.Count);
        Near.Equal(new(0, 0, 20), pellet.Node.Position);
    }

    [Fact]
    public void A_heap_of_bodies_falls_the_same_way_in_every_play()
    {
        static Vector3[] Play()
        {
            // A new world with the same seed for each play, so nothing carries over from the first
            // to the second.
            using var world = new TestWorld(seed: 7);
            world.Floor();
            PhysicsBody[] heap = [.. Enumerable.Range(1, 30).Select(i =>
                world.Box(new(i % 3 * 0.3f, i * 1.5f, i % 4 * 0.2f), Vector3.One, new(i * 20))
                    .Owner.Add<PhysicsBody>())];
            world.Run(6f);
            return [.. heap.Select(body => body.Node.Position)];
        }

        Vector3[] first = Play();

        // Compares the positions exactly, without a tolerance.
        Assert.Equal(first, Play());
        // The boxes start up to 45 high; below 8 the heap has come down, and above 0.45 none has
        // sunk into the floor.
        Assert.All(first, place => Assert.InRange(place.Y, 0.45f, 8f));
    }

    [Fact]
    public void Numbers_that_are_not_finite_are_refused()
    {
        PhysicsBody ball = m_World.Ball(Vector3.Zero, falls: false);

        ball.Velocity = new(float.NaN);
        ball.Mass = float.NaN;
        ball.AddForce(new(float.PositiveInfinity), ForceKind.Impulse);
        ball.AddTorque(new(float.NaN), ForceKind.Force);
        ball.Owner.Find<SphereShape>()!.Radius = float.NaN;
        m_World.Spawn<CapsuleMover>(new(9)).Move(new(float.NaN));
        m_World.StepPhysics();

        // One error for each of the six calls above, from the velocity to the mover's
        // displacement.
        Assert.Equal(6, m_World.TakeLog(LogLevel.Error).Length);
        Assert.Equal(Vector3.Zero, ball.Node.Position);
    }

    [Fact]
    public void No_finite_setting_or_rearrangement_breaks_a_step()
    {
        // Zero, tiny, negative and huge values are mixed with plain ones, and 1 stands twice to
        // come up more often.
        float[] numbers = [0f, 1e-30f, 0.01f, 0.3f, 1f, 1f, -1f, 2f, 50f, 1e9f, -1e30f];
        for (int seed = 0; seed < 300; seed++)
        {
            using var world = new TestWorld();
            // The loop's seed fixes the whole sequence of changes, so a failing round can be
            // played again.
            var random = new Random(seed);
            float Number() => numbers[random.Next(numbers.Length)];
            Vector3 Vector() => new(Number(), Number(), Number());
            world.Floor();
            CapsuleMover mover = world.Spawn<CapsuleMover>();
            PhysicsBody ball = world.Ball(Vector3.Up);
            BoxShape box = world.Box(Vector3.Up, Vector3.One);
            PhysicsBody crate = box.Owner.Add<PhysicsBody>();
            Action[] changes =
            [
                () => box.Size = Vector(), () => box.Center = Vector(), () => box.Node.LocalScale = Vector(),
                () => box.Node.Position = Vector(), () => ball.Node.LocalScale = new(Number()),
                () => box.Node.SetParent(box.Node.Parent is null ? mover.Node : null, keepWorldPose: false),
                () => crate.Mass = Number(), () => crate.Drag = Number(), () => crate.Velocity = Vector(),
                () => ball.AddForce(Vector(), ForceKind.Impulse), () => crate.AddTorque(Vector(), ForceKind.Impulse),
                () => crate.IsFast ^= true, () => crate.IsKinematic ^= true, () => crate.Enabled ^= true,
                () => box.IsTrigger ^= true, () => box.Enabled ^= true, () => ball.Owner.Active ^= true,
                () => mover.Radius = Number(), () => mover.Height = Number(), () => mover.Move(Vector()),
            ];

            for (int step = 0; step < 40; step++)
            {
                // Nothing is asserted: the test passes if none of the changes and none of the
                // 12,000 steps throws.
                changes[random.Next(changes.Length)]();
                world.StepPhysics();
            }
        }
    }
}
