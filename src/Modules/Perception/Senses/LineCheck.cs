namespace Corvane.Runtime.Perception;

internal static class LineCheck
{
    /// <summary>Metres cut from the end of every line, so that what the end point rests on is not hit.</summary>
    private const float RAY_OFFSET = 0.005f;

    /// <summary>
    /// The shapes along a line, nearest first, written into the buffer; none of those within the nodes
    /// <paramref name="except"/>.
    /// </summary>
    public static Span<RayHit> Cast(
        Vector3 from, Vector3 line, LayerSet layers, RayVolumeMode volumes, Span<RayHit> buffer,
        ReadOnlySpan<SceneNode> except = default) =>
        buffer[..RayQueryAll.Cast(
            new Ray(from, line), MathF.Max(line.Length() - RAY_OFFSET, 0f), layers, volumes, buffer, except)];
}
