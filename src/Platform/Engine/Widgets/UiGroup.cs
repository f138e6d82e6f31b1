namespace Corvane.Engine;

/// <summary>Fades its object and everything below it.</summary>
[OnePerObject]
public sealed class UiGroup : SceneComponent
{
    [Serialized, Limits(0, 1)] public float Alpha { get; set => field = Scalar.Saturate(value); } = 1f;
}
