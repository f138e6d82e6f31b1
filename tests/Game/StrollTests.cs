/*
 * Drives the "stroll" scene through simulated touch input and checks the outcome by caption text
 * and node positions. The constructor loads the scene, lets it run for half a second and then
 * drags a finger upwards, so both tests begin with the finger still down. From there they advance
 * m_World frame by frame, by seconds or until a condition holds, and look objects up by name.
 */
using Corvane.Framework;

namespace Thicket.Game.Tests;

/// <summary>
/// Plays a scene that is nothing but content, from a finger on the stick to the bones and the camera.
/// </summary>
public sealed class StrollTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public StrollTests()
    {
        m_World.Load("stroll");
        m_World.Run(0.5f);
        m_World.Touch(0, 200f, 200f);
        m_World.Drag(0, 200f, 400f);
    }

    private string Caption => m_World.Find("Caption").Find<TextLabel>()!.Text;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_figure_waves_on_moving_legs_until_the_wall_stops_it_within_reach_of_the_lamp()
    {
        m_World.Run(0.35f);
        var strides = new List<float>();
        // The hand is checked in all 36 frames, while the foot gaps are collected and judged
        // together afterwards.
        for (int frame = 0; frame < 36; frame++)
        {
            m_World.Step();
            strides.Add(At("LeftFoot").Z - At("RightFoot").Z);
            Assert.True(At("RightHand").Y > At("RightUpperArm").Y);
        }

        Assert.Equal("Waving", Caption);
        // A gap beyond 0.3 in both directions means that each foot has been ahead of the other, so
        // legs that slide along in a fixed pose would fail.
        Assert.True(strides.Min() < -0.3f && strides.Max() > 0.3f);

        m_World.Run(7f);
        Assert.Equal("Waved", Caption);
        Near.Equal(new Vector3(0f, 1f, 9.65f), At("Walker"), 0.05f);
        Assert.Equal(At("LeftFoot").Z, At("RightFoot").Z, 0.05f);
        Near.Equal(At("Lamp"), At("LeftHand"), 0.01f);
        Near.Equal(new Vector3(0.8f, 2.69f, 5.59f), At("Camera"), 0.05f);
    }

    [Fact]
    public void Reloading_in_the_middle_of_the_wave_leaves_nothing_of_it_running()
    {
        m_World.RunUntil(() => Caption == "Waving");
        // The hook count is taken in the middle of the wave and must be the same after the reload,
        // so a hook left over from the old scene would raise it and fail the test.
        int hooks = FrameHooks.Count;
        m_World.Load("stroll");
        m_World.Run(2f);

        Assert.Equal("Drag to walk", Caption);
        Assert.Equal(hooks, FrameHooks.Count);
        Assert.Same(m_World.Find("Walker"), PlayerRef.Object);
        Assert.Empty(m_World.Log);
    }

    private Vector3 At(string name) => m_World.Find(name).Node.Position;
}
