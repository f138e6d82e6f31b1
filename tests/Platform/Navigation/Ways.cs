/*
 * Shared helpers for the navigation tests: they add graphs, scatter obstacles, and turn a path
 * request into a plain Answer that can be checked after the callback has returned.
 */
namespace Corvane.Navigation.Tests;

internal static class Ways
{
    public static readonly TheoryData<bool> OnGridAndMesh = [true, false];

    public static NavGraph AddGraph(this TestWorld world, bool isGrid) =>
        isGrid ? world.Spawn<GridGraph>() : world.Spawn<MeshGraph>();

    public static bool IsWithin(this Vector2 point, float metres, Vector2 other) =>
        Vector2.Distance(point, other) <= metres;

    /// <summary>What the callback was told, which must have been called exactly once.</summary>
    public static Answer Ask(this PathRequester requester, Vector3 start, Vector3 end)
    {
        List<Answer> answers = [];
        // The corners are copied inside the callback, so the Answer does not depend on the path
        // later. No frame is stepped here, so the callback must run before StartPath returns.
        requester.StartPath(start, end, path => answers.Add(
            new Answer(
                path.ErrorLog, path.SearchId, [.. path.Route.Corners.ToArray().Select(corner => corner.Point)])));
        return Assert.Single(answers);
    }

    public static void AssertCorners(Answer answer, params Vector2[] expected)
    {
        // Zip stops at the shorter list, so the lengths are compared first.
        Assert.Equal(expected.Length, answer.Corners.Length);
        Assert.All(expected.Zip(answer.Corners), pair => Near.Equal(pair.First, pair.Second, 0.03f));
    }

    public static IEnumerable<Vector2> PointsAlong(Route route)
    {
        Spot[] corners = route.Corners.ToArray();
        return from leg in corners.Zip(corners.Skip(1))
               let count = (int)(Vector2.Distance(leg.First.Point, leg.Second.Point) * 4f) + 1
               from i in Enumerable.Range(0, count + 1)
               select Vector2.Lerp(leg.First.Point, leg.Second.Point, (float)i / count);
    }

    public static BoxShape[] Scatter(this TestWorld world, int count, float width) =>
    [
        .. Enumerable.Range(0, count).Select(_ => world.Block(
            RandomPoint(width),
            new Vector3(RandomGen.Range(0.2f, 5f), 2f, RandomGen.Range(0.2f, 3f)),
            new Vector3(0f, RandomGen.Range(0, 24) * 15f, 0f))),
    ];

    public static Vector3 RandomPoint(float width) =>
        new(RandomGen.Range(-width, width) / 2f, 1f, RandomGen.Range(-width, width) / 2f);

    /// <summary>
    /// Record equality compares Corners by reference, so compare answers with AssertCorners.
    /// </summary>
    public sealed record Answer(string Error, int SearchId, Vector2[] Corners);
}
