namespace Corvane.Engine;

/// <summary>Something drawn in its object's <see cref="UiRect"/>.</summary>
public abstract class UiVisual : SceneComponent
{
    [Serialized] public Color Color { get; set; } = Color.White;
}
