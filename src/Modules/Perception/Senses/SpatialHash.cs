namespace Corvane.Runtime.Perception;

/// <summary>The index of all enabled components of one kind. It is empty when play starts.</summary>
public abstract class TSpatialHash<T>
    where T : class, GridItem
{
    private static readonly PlayLocal<SpatialGrid<T>> s_Grid = new(() => new SpatialGrid<T>());

    public static void Insert(T item) => s_Grid.Value.Insert(item);

    public static void Remove(T item) => s_Grid.Value.Remove(item);

    /// <inheritdoc cref="SpatialGrid{T}.Find(Vector3, float, List{T}, T)"/>
    public static void Find(Vector3 point, float radius, List<T> results, T? except = null) =>
        s_Grid.Value.Find(point, radius, results, except);

    /// <inheritdoc cref="SpatialGrid{T}.Find(Vector3, float, List{ValueTuple{T, Vector3}}, T)"/>
    public static void Find(Vector3 point, float radius, List<(T Item, Vector3 Position)> results) =>
        s_Grid.Value.Find(point, radius, results);
}

public abstract class SpatialHashPerception : TSpatialHash<Perception>;

public abstract class SpatialHashEvidence : TSpatialHash<Evidence>;

public abstract class SpatialHashScent : TSpatialHash<Scent>;
