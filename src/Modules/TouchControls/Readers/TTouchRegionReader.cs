namespace Corvane.Runtime.Common;

/// <summary>The axes that a reader negates.</summary>
[Flags]
public enum Inversion
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

/// <summary>
/// Reads how many pixels a finger in one region of the screen moved since the last frame. Without a touch screen it
/// reads its input channel instead.
/// </summary>
public abstract class TTouchRegionReader(string channelName, Inversion inversion) : Axis2InputReader
{
    protected const string USE = "commonly used to orbit the camera around the main character";
    protected const string INVERT_X = " (Invert X)";
    protected const string INVERT_Y = " (Invert Y)";
    protected const string INVERT_XY = " (Invert X and Y)";

    private const string THEN = ",\r\n                          ";
    private const string PROCESSORS =
        $"invertVector2(invertX=false,invertY=true){THEN}scaleVector2(x=3,y=3){THEN}"
        + $"divideScreenSize{THEN}divideDeltaTime";

    private InputChannel? m_InputAction;

    public override bool IsInPixels => true;

    internal InputChannel Channel => m_InputAction ??= MakeChannel();

    public override void OnStartup() => Channel.Enable();

    public override Vector2 Read() => TouchSurface.IsPresent ? ReadRegion() : Channel.Read();

    public override void OnDispose()
    {
        Channel.Disable();
        Channel.Dispose();
    }

    protected abstract Vector2 ReadRegion();

    /// <summary>The movement of the first slot in a region, whether or not a finger is on it.</summary>
    /// <param name="isInRegion">Given a slot's position and half the screen's size, rounded down.</param>
    protected Vector2 FirstMovementWhere(Func<Vector2, Vector2, bool> isInRegion)
    {
        var half = new Vector2(DisplayFacts.Width / 2, DisplayFacts.Height / 2);
        foreach (TouchSample slot in TouchSurface.Slots)
        {
            if (isInRegion(slot.Position, half)) return Oriented(slot.Delta);
        }

        return Vector2.Zero;
    }

    protected Vector2 Oriented(Vector2 movement) => new(
        (inversion & Inversion.X) != 0 ? -movement.X : movement.X,
        (inversion & Inversion.Y) != 0 ? -movement.Y : movement.Y);

    private InputChannel MakeChannel()
    {
        var channel = new InputChannel(channelName);
        channel.AddBinding("<Touchscreen>/position", PROCESSORS);
        channel.AddBinding("<Touchscreen>/delta", PROCESSORS);
        return channel;
    }
}
