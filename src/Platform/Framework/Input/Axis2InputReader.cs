namespace Corvane.Framework;

/// <summary>One source for an <see cref="Axis2Input"/>; x is to the right and y up.</summary>
public abstract class Axis2InputReader
{
    /// <summary>Whether values are pixels, such as a finger's movement this frame, and not a push that lasts.</summary>
    public virtual bool IsInPixels => false;

    public virtual void OnStartup() { }

    public abstract Vector2 Read();

    public virtual void OnDispose() { }
}

/// <summary>The push of the on-screen stick of a role, no longer than 1.</summary>
public sealed class StickReader(StickRole role) : Axis2InputReader
{
    [Serialized] private StickRole m_Role = role;

    public StickReader()
        : this(StickRole.Move) { }

    public override Vector2 Read() => StickWidget.ValueOf(m_Role);
}

/// <summary>The screen position of the mouse, or of the primary touch where there is no mouse.</summary>
public sealed class PointerPositionReader : Axis2InputReader
{
    public override bool IsInPixels => true;

    public override Vector2 Read() => MouseSurface.IsPresent ? MouseSurface.Position : TouchSurface.Primary.Position;
}
