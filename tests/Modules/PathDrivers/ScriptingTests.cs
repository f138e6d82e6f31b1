using System.Collections;
using Belric.Runtime.Pathfinding;
using Corvane.Runtime.VisualScripting.Belric;

namespace Corvane.PathDrivers.Tests;

public sealed class ScriptingTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly ArgumentPair m_Args = new(null);

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void An_offset_turns_with_its_object_but_does_not_scale_with_it()
    {
        PlayerRef.Object = m_World.Spawn(new Vector3(1f, 2f, 3f));
        (PlayerRef.Object.Node.Rotation, PlayerRef.Object.Node.LocalScale) =
            (Quaternion.About(Vector3.Up, 90f), new Vector3(2f));

        Near.Equal(new Vector3(2f, 2f, 3f), GetPositionCharacterOffset.Create().Get(m_Args));
        Assert.Equal("Player", GetPositionCharacterOffset.Create().ToString());
        Assert.Equal(Vector3.Zero, GetPositionGameObjectOffset.Create().Get(m_Args));
    }

    [Fact]
    public void The_settings_step_writes_what_is_flagged_and_only_the_snapping_outlasts_the_frame()
    {
        Actor actor = m_World.Walker(Walkers.GRID, actorSettings: """ "m_IsPlayer": true, """);
        var driver = (UnitDriverAStarPath)actor.Driver;
        new InstructionChangePathfindingSettings().With("""
            { "ChangeSlowDownDistance": true, "m_SlowdownDistance": 3, "m_EndReachedDistance": 5,
              "ChangeSensitivity": true, "m_AutoRepathSensitivity": 2,
              "ChangeStartEndModifier": true, "m_StartEndModifier": { "m_End": "CellCentre" } }
            """).Run(m_Args);
        (float, float, float, SnapKind) Settings() =>
            (driver.Agent.SlowdownDistance, driver.Agent.Repath.Sensitivity, driver.Agent.EndReachedDistance,
                driver.Requester.Snapping.End);

        Assert.Equal((3f, 2f, 0.2f, SnapKind.CellCentre), Settings());
        Assert.True(driver.Agent.CanMove);

        m_World.Step();
        Assert.Equal((0.6f, 10f, 0.2f, SnapKind.CellCentre), Settings());
    }

    [Fact]
    public void A_routine_outlives_a_scene_load_until_it_is_stopped()
    {
        int frames = 0;
        IEnumerator Count()
        {
            for (; ; frames++) yield return null;
        }

        FrameRoutine routine = CoroutineHelper.StartRoutine(Count());
        Scene.Replace([]);
        m_World.Step(3);
        CoroutineHelper.StopRoutine(routine);
        m_World.Step(3);

        Assert.Equal(3, frames);
        Assert.Equal("CoroutineHelperRunner", Assert.Single(Scene.Objects()).Name);
    }
}
