namespace Corvane.Framework;

/// <summary>A step that acts on the zoom of a view.</summary>
public abstract class ViewZoomStep : InstantStep
{
    /// <summary>An object with a view, or one with a director, which stands for its current view.</summary>
    [Serialized] protected ObjectFeed m_Shot = new(new MainCameraObject());

    protected ViewZoom? FindZoom(ArgumentPair args) =>
        m_Shot.Get(args) is { } shot
            ? (shot.Find<CameraDirector>()?.CurrentView ?? shot.Find<ViewPreset>())?.Zoom
            : null;
}

[Title("Change View"), Category("Cameras/Change View"), Description("Eases a camera over to another view")]
public sealed class InstructionChangeView : InstantStep
{
    [Serialized] private ObjectFeed m_Camera = new(new MainCameraObject());
    [Serialized] private ObjectFeed m_View = new();
    [Serialized, Limits(0)] private DecimalFeed m_Duration = new(0.3);

    public override string Title => $"{m_Camera} shows {m_View}";

    protected override void Act(ArgumentPair args)
    {
        if (m_View.FindComponentFor<ViewPreset>(args) is not { } view) return;

        m_Camera.FindComponentFor<CameraDirector>(args)?.ChangeView(view, m_Duration.GetFloat(args));
    }
}
