using System.Text.Json;

namespace Thicket.Game;

/// <param name="Digest">A hash of all active objects' poses: equal for equal seeds and input.</param>
/// <param name="RealTimeFactor">Game seconds per wall second, the first load left out.</param>
/// <param name="BytesPerFrame">Managed allocation over the second half of a timed run.</param>
/// <param name="Variables">The scene's variables: numbers and switches as they are, anything else as text.</param>
public sealed record RunReport(
    int Frames,
    int Errors,
    int Warnings,
    string Digest,
    double RealTimeFactor,
    long BytesPerFrame,
    IReadOnlyDictionary<string, object?> Variables)
{
    /// <summary>One line.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
