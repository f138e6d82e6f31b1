/*
 * Checks the scripting pieces around the path drivers: position getters with an offset, the step
 * that changes pathfinding settings, and the helper that runs routines. The arguments hold no
 * object, so whatever these pieces find must come from the player or from their own settings. The
 * getters are simply asked for a value, while the step and the routine are watched over frames of
 * the world.
 */
using System.Collections;
using Belric.Runtime.Pathfinding;
using Corvane.Runtime.VisualScripting.Belric;

namespace Corvane.PathDrivers.Tests;

public sealed class ScriptingTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly ArgumentPair m_Args = new(null);

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The default offset is one unit forward, which the quarter turn points along x: (1, 2, 3)
    /// becomes (2, 2, 3). Scaled by 2 it would be (3, 2, 3). The other getter has no object to
    /// start from and gives zero.
    /// </summary>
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

    /// <summary>
    /// The first number is the position of the changed value in the array that Settings returns, so
    /// the rows and that array must keep the same order.
    /// </summary>
    [Theory]
    [InlineData(0, "ChangeCanMove", false)]
    [InlineData(1, "ChangeAlwaysDrawGizmos", false)]
    [InlineData(2, "ChangePickNextWaypointDist", 7f)]
    [InlineData(3, "ChangeMaximumPeriod", 9f)]
    [InlineData(4, "ChangeSensitivity", 4f)]
    [InlineData(5, "ChangeOrientationMode", AgentOrientation.YAxisForward)]
    [InlineData(6, "ChangeEnableRotation", false)]
    [InlineData(7, "ChangeSlowDownDistance", 3f)]
    [InlineData(8, "ChangeEndReachedDistance", 5f)]
    [InlineData(9, "ChangeWhenCloseToDestination", CloseToDestinationRule.ContinueToExactDestination)]
    [InlineData(10, "ChangeConstrainInsideGraph", true)]
    [InlineData(11, "ChangeStartEndModifier", SnapKind.CellCentre)]
    public void The_settings_step_writes_only_what_is_flagged_and_only_the_snapping_outlasts_the_frame(
        int target, string flag, object value)
    {
        Actor actor = m_World.Walker(Walkers.GRID, actorSettings: """ "m_IsPlayer": true, """);
        var driver = (UnitDriverAStarPath)actor.Driver;
        WaypointAgent agent = driver.Agent;
        // Reads the live values anew on each call, so that the states before, right after and one
        // frame after the step can be compared.
        object[] Settings() =>
        [
            agent.CanMove, agent.DrawsGizmos, agent.PickNextWaypointDistance, agent.Repath.MaximumPeriod,
            agent.Repath.Sensitivity, agent.Orientation, agent.EnableRotation, agent.SlowdownDistance,
            agent.EndReachedDistance, agent.WhenCloseToDestination, agent.ConstrainInsideGraph,
            driver.Requester.Snapping.End,
        ];
        object[] before = Settings(), expected = [.. before];
        expected[target] = value;
        // Were the new value equal to the old one, the row would pass without the step having
        // written anything.
        Assert.NotEqual(before[target], value);

        // The JSON carries a new value for all twelve settings but raises one flag, so a value
        // written without its flag shows up as a second difference.
        new InstructionChangePathfindingSettings().With($$"""
            { "{{flag}}": true, "m_CanMove": false, "m_AlwaysDrawGizmos": false, "m_PickNextWaypointDist": 7,
              "m_AutoRepathMaximumPeriod": 9, "m_AutoRepathSensitivity": 4, "m_OrientationMode": "YAxisForward",
              "m_EnableRotation": false, "m_SlowdownDistance": 3, "m_EndReachedDistance": 5,
              "m_WhenCloseToDestination": "ContinueToExactDestination", "m_ConstrainInsideGraph": true,
              "m_StartEndModifier": { "m_End": "CellCentre" } }
            """).Run(m_Args);
        Assert.Equal(expected, Settings());

        m_World.Step();
        // After one frame the agent's values are back to what they were. The snapping, which is on
        // the requester and not on the agent, keeps the change.
        Assert.Equal(target == 11 ? expected : before, Settings());
    }

    [Fact]
    public void A_routine_outlives_a_scene_load_until_it_is_stopped()
    {
        int frames = 0;
        IEnumerator Count()
        {
            // The count goes up only when the routine is resumed, so the run up to the first yield
            // adds nothing and three frames give 3.
            for (; ; frames++) yield return null;
        }

        FrameRoutine routine = CoroutineHelper.StartRoutine(Count());
        // An empty scene takes the place of the current one; the object that drives the routine
        // has to survive this, and is the only one left at the end.
        Scene.Replace([]);
        m_World.Step(3);
        CoroutineHelper.StopRoutine(routine);
        m_World.Step(3);

        Assert.Equal(3, frames);
        Assert.Equal("CoroutineHelperRunner", Assert.Single(Scene.Objects()).Name);
    }
}
