using Belric.Runtime.Pathfinding;

namespace Corvane.PathDrivers.Tests;

internal static class Walkers
{
    public const string GRID = nameof(UnitDriverAStarPath);
    public const string MESH = nameof(UnitDriverRichPath);
    public const string LOCAL = nameof(UnitDriverLocalSpaceRichPath);

    public static readonly TheoryData<string> Drivers = [GRID, MESH, LOCAL];

    /// <summary>A field below an object called Stage, which carries the graph that a driver needs.</summary>
    public static SceneNode Stage(this TestWorld world, string driver)
    {
        SceneObject stage = world.Spawn(name: "Stage");
        stage.Add<NavGraph>(driver switch { GRID => new GridGraph(), MESH => new MeshGraph(), _ => new MovingGraph() });
        world.Field(parent: stage.Node);
        return stage.Node;
    }

    /// <summary>
    /// A character at (0, 1, 0). Both settings are members of a JSON object, each followed by a comma.
    /// </summary>
    public static Actor Walker(
        this TestWorld world, string driver, string driverSettings = "", string actorSettings = "")
    {
        string graph = driver == LOCAL ? """ "graph": "#Stage" """ : "";
        SceneObject walker = world.Spawn(Vector3.Up, "Walker");
        ContentLibrary.Load<SceneObject>("humanoid/model.json").Instantiate(walker.Node);
        return walker.Add(new Actor().With($$"""
            { {{actorSettings}} "m_Driver": { "$type": "{{driver}}", {{driverSettings}} {{graph}} } }
            """));
    }

    public static void Send(this Actor actor, Vector3 to) => actor.Motion.MoveTo(new PlaceSpec(to), 0.1f, null, 0);

    public static bool IsIdle(this Actor actor) => actor.Motion.MotionKind == MotionKind.None;
}
