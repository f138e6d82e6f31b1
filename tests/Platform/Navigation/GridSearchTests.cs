/*
 * Checks grid path searches against answers worked out independently. Random maps compare each
 * route from one fixed cell with DistancesFrom, a slow relaxation that shares no code with the
 * search. A small hand-made graph then shows, through a PathRequester, that paths run straight and
 * that an end beyond the cells is moved onto them.
 */
using CsCheck;

namespace Corvane.Navigation.Tests;

public sealed class GridSearchTests
{
    [Fact]
    public void Lengths_equal_those_of_a_plain_search_on_generated_maps() =>
        Gen.Int[0, 9].Select(roll => roll > 2).Array2D[14, 11].Sample(threads: 1, iter: 200, assert: walkable =>
        {
            // About seven cells in ten are walkable, so the start is forced open. With cells of 2
            // its centre is (2 * 6 + 1, 2 * 5 + 1) = (13, 11), where each search begins.
            walkable[6, 5] = true;
            var map = new GridMap(walkable, cellSize: 2f);
            var route = new Route();
            double[,] expected = DistancesFrom(6, 5, walkable);
            for (int x = 0; x < 14; x++)
            {
                for (int y = 0; y < 11; y++)
                {
                    bool isFound = map.Search(
                        map.Locate(new Vector2(13f, 11f)), map.Locate(new Vector2(2 * x + 1, 2 * y + 1)), route);

                    Assert.Equal(double.IsFinite(expected[x, y]), isFound);
                    if (!isFound) continue;

                    // Expected distances count cells while routes count metres, hence the factor
                    // 2.
                    Assert.Equal(2 * expected[x, y], route.RawLength, 1e-3);
                    Assert.InRange(route.Length, 0f, route.RawLength + 1e-3f);
                    Assert.All(
                        Ways.PointsAlong(route), point => Assert.True(map.Snap(point).Point.IsWithin(0.05f, point)));
                }
            }
        });

    [Fact]
    public void A_graph_made_of_cells_straightens_its_paths_and_snaps_their_ends()
    {
        using var world = new TestWorld();
        var graph = world.Spawn(new Vector3(10f, 0f, 0f)).Add(new GridGraph { CellSize = 1f });
        graph.SetCells(new[,] { { true, true }, { true, true }, { true, true }, { true, true } });
        var requester = world.Spawn<PathRequester>();
        (Vector3 start, Vector3 beyond) = (new Vector3(10.5f, 0f, 0.5f), new Vector3(30f, 0f, 1.2f));

        // The cells cover x 10 to 14 and z 0 to 2, so the end at x = 30 is pulled to the edge at
        // 14 and keeps z = 1.2.
        Ways.AssertCorners(requester.Ask(start, beyond), new Vector2(10.5f, 0.5f), new Vector2(14f, 1.2f));

        requester.Snapping = new PathEndSnapping { End = SnapKind.CellCentre };
        Ways.AssertCorners(requester.Ask(start, beyond), new Vector2(10.5f, 0.5f), new Vector2(13.5f, 1.5f));
    }

    /// <summary>Relaxes every step between neighbours until nothing changes.</summary>
    private static double[,] DistancesFrom(int startX, int startY, bool[,] walkable)
    {
        (int width, int height) = (walkable.GetLength(0), walkable.GetLength(1));
        bool IsFree(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && walkable[x, y];

        double[,] distances = new double[width, height];
        for (int i = 0; i < width * height; i++) distances[i % width, i / width] = double.PositiveInfinity;
        distances[startX, startY] = 0;
        for (bool hasChanged = true; hasChanged;)
        {
            hasChanged = false;
            // Each i packs a cell and one of nine steps: i = 9 gives cell (1, 0) and step (-1,
            // -1).
            for (int i = 0; i < width * height * 9; i++)
            {
                (int x, int y, int dx, int dy) = (i / 9 % width, i / 9 / width, i % 3 - 1, i / 3 % 3 - 1);
                // A diagonal step needs both cells beside it free, so no distance cuts a blocked
                // corner. The step (0, 0) passes but never gains anything.
                if (!IsFree(x + dx, y + dy) || !IsFree(x + dx, y) || !IsFree(x, y + dy)) continue;

                double distance = distances[x, y] + Math.Sqrt(dx * dx + dy * dy);
                if (distance < distances[x + dx, y + dy] - 1e-9)
                {
                    (distances[x + dx, y + dy], hasChanged) = (distance, true);
                }
            }
        }

        return distances;
    }
}
