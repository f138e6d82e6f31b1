namespace Corvane.Engine;

/// <summary>
/// An object's place in the hierarchy and in space. Scale multiplies down the hierarchy axis by axis, so a
/// turned child of a stretched parent is never sheared. A pose that is not finite is refused with a logged error.
/// </summary>
public partial class SceneNode : SceneComponent
{
    // The world pose before the local one, so that it lies near the stale flag, which goes ahead of both: that is all
    // that a reader of a fresh node touches.
    private bool m_IsStale = true;
    private Vector3 m_Position;
    private Quaternion m_Rotation;
    private Vector3 m_Scale;
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;
    private Action? m_Moved;

    /// <summary>
    /// Raised when the world pose changes, and not again until someone has read it. A handler should only note
    /// the fact and read the pose when it next needs it.
    /// </summary>
    public event Action Moved
    {
        add => Fresh.m_Moved += value;
        remove => m_Moved -= value;
    }

    public Vector3 LocalPosition { get => m_LocalPosition; set => SetLocalPose(value, m_LocalRotation); }

    public Quaternion LocalRotation { get => m_LocalRotation; set => SetLocalPose(m_LocalPosition, value); }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            if (value == m_LocalScale || !Accepts(value.HasFiniteParts)) return;

            m_LocalScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Fresh.m_Position;
        set => LocalPosition = Parent?.WorldToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.m_Rotation;
        set => LocalRotation = Parent?.WorldToLocalRotation(value) ?? value;
    }

    public Vector3 Scale => Fresh.m_Scale;

    public Vector3 Right => Rotation.Right;

    public Vector3 Up => Rotation.Up;

    public Vector3 Forward => Rotation.Forward;

    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(m_Rotation)
        * Matrix4x4.CreateTranslation(m_Position);

    private SceneNode Fresh
    {
        get
        {
            if (m_IsStale) Recompute();
            return this;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        bool isShifted = position != m_LocalPosition, isTurned = rotation != m_LocalRotation;
        if (!isShifted && !isTurned) return;

        float lengthSquared = rotation.LengthSquared();
        if (!Accepts(position.HasFiniteParts && float.IsFinite(lengthSquared))) return;

        m_LocalPosition = position;
        if (isTurned) m_LocalRotation = Rotations.Normalize(rotation, lengthSquared);
        MarkMoved();
        if (isShifted) OnShifted();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        if (Parent is not { } parent)
        {
            SetLocalPose(position, rotation);
            return;
        }

        Placement above = parent.Placement;
        SetLocalPose(above.WorldToLocalPoint(position), above.WorldToLocalRotation(rotation));
    }

    /// <summary>The world pose as it stands now, to convert with later as this node does now.</summary>
    public Placement Placement => new(Fresh.m_Position, m_Rotation, m_Scale);

    public Vector3 LocalToWorldPoint(Vector3 point) => Placement.LocalToWorldPoint(point);

    /// <summary>An axis that is scaled to nothing yields 0.</summary>
    public Vector3 WorldToLocalPoint(Vector3 point) => Placement.WorldToLocalPoint(point);

    /// <summary>Turns a direction, without scaling it.</summary>
    public Vector3 LocalToWorldDirection(Vector3 direction) => Placement.LocalToWorldDirection(direction);

    public Vector3 WorldToLocalDirection(Vector3 direction) => Placement.WorldToLocalDirection(direction);

    public Quaternion LocalToWorldRotation(Quaternion rotation) => Placement.LocalToWorldRotation(rotation);

    public Quaternion WorldToLocalRotation(Quaternion rotation) => Placement.WorldToLocalRotation(rotation);

    /// <summary>Called after the local position changed.</summary>
    private protected virtual void OnShifted() { }

    private bool Accepts(bool isFinite)
    {
        if (!isFinite) AppLog.Error("A pose that is not finite was refused.", Owner);
        return isFinite;
    }

    private void Recompute()
    {
        m_IsStale = false;
        (m_Position, m_Rotation, m_Scale) = Parent is { } parent
            ? (parent.LocalToWorldPoint(m_LocalPosition), parent.m_Rotation * m_LocalRotation,
                parent.m_Scale * m_LocalScale)
            : (m_LocalPosition, m_LocalRotation, m_LocalScale);
    }

    private void MarkMoved()
    {
        if (!m_IsStale) MarkFresh();
    }

    /// <summary>Marks this fresh node and the fresh ones below; those below a stale node are stale already.</summary>
    private void MarkFresh()
    {
        m_IsStale = true;
        foreach (SceneNode child in m_Children)
        {
            if (!child.m_IsStale) child.MarkFresh();
        }

        m_Moved?.Invoke();
    }
}
