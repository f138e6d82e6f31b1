namespace Belric.Runtime.Pathfinding;

/// <summary>Orders ray hits nearest first.</summary>
internal sealed class RaycastComparer : IComparer<RayHit>
{
    public int Compare(RayHit x, RayHit y) => x.Distance.CompareTo(y.Distance);
}
