/*
 * Places a reticle over a world point and spreads optional elements according to the inaccuracy.
 * It has no update of its own: whoever calls Refresh drives it, and each element left unset is
 * skipped. The reticle also needs a UiRoot above it, found on enabling, a UiRect as parent and a
 * main camera; if one is missing it stays where it was while the accuracy elements still change.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>
/// Moves a reticle onto the aim point and shows the inaccuracy. Each pair is the value at inaccuracy 0 and at 1.
/// </summary>
[Menu("Corvane/UI/Shooter/Crosshair UI")]
public sealed class CrosshairUI : LogicComponent
{
    [Serialized] private UiRect? m_Reticle;
    [Serialized] private Direction m_Direction = Direction.None;
    [Serialized] private UiRect? m_AccuracyPosition;
    [Serialized] private Vector2 m_PositionX = new(0f, 100f), m_PositionY = new(0f, 100f);
    [Serialized] private UiRect? m_AccuracySize;
    [Serialized] private Vector2 m_Width = new(0f, 100f), m_Height = new(0f, 100f);
    [Serialized] private UiRect? m_AccuracyRotation;
    [Serialized] private Vector2 m_Rotation = new(0f, 180f);
    [Serialized] private UiRect? m_AccuracyScale;
    [Serialized] private Vector2 m_ScaleX = new(1f, 2f), m_ScaleY = new(1f, 2f);
    [Serialized] private UiPicture? m_AccuracyFill;
    [Serialized] private Vector2 m_Fill = new(0f, 1f);
    [Serialized] private UiVisual? m_AccuracyAlpha;
    [Serialized] private Vector2 m_Alpha = new(1f, 0.5f);

    private UiRoot? m_Canvas;

    public enum Direction
    {
        None = 0,
        AwayFromPlayer = 1,
        AwayFromScreenCenter = 2,
    }

    public void Refresh(Vector3 point, float accuracy)
    {
        if (m_Reticle is not null) PlaceReticle(m_Reticle, point);
        m_AccuracyPosition?.AnchoredPosition = new Vector2(At(m_PositionX), At(m_PositionY));
        m_AccuracySize?.SetWidth(At(m_Width));
        m_AccuracySize?.SetHeight(At(m_Height));
        m_AccuracyRotation?.Roll = At(m_Rotation);
        m_AccuracyScale?.LocalScale = new Vector3(At(m_ScaleX), At(m_ScaleY), 0f);
        m_AccuracyFill?.FillAmount = At(m_Fill);
        m_AccuracyAlpha?.Color = m_AccuracyAlpha.Color with { A = At(m_Alpha) };

        // Inaccuracy 0.25 turns the default width pair (0, 100) into 25, and the default alpha
        // pair (1, 0.5) into 0.875.
        float At(Vector2 range) => Scalar.Mix(range.X, range.Y, accuracy);
    }

    /// <summary>
    /// Looked up only here, so a move to another parent while enabled is not noticed.
    /// </summary>
    protected override void OnEnable() => m_Canvas = Owner.FindInParents<UiRoot>();

    private void PlaceReticle(UiRect reticle, Vector3 point)
    {
        if (m_Canvas is null || reticle.Parent is not UiRect area || MainCameraRef.Camera is not { } camera) return;

        Vector2 screen = UiRectMath.WorldToScreen(camera, point);
        if (!UiRectMath.ScreenToLocal(area, screen, out Vector2 local)) return;

        // The anchors are centred before the position is written, because an anchored position is
        // measured from them.
        reticle.Pivot = reticle.AnchorMin = reticle.AnchorMax = new Vector2(0.5f);
        reticle.AnchoredPosition = local;
        // With no direction chosen, or no player to point away from, the origin is the aim point
        // itself. The difference is then zero and the reticle stands upright.
        Vector2 origin = m_Direction switch
        {
            Direction.AwayFromPlayer when PlayerRef.Object is { } player =>
                UiRectMath.WorldToScreen(camera, player.Node.Position),
            Direction.AwayFromScreenCenter => new Vector2(camera.PixelWidth, camera.PixelHeight) / 2f,
            _ => screen,
        };
        reticle.Roll = (screen - origin).IsNearZero ? 0f : (screen - origin).DegreesFromUp;
    }
}
