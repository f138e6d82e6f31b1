using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>
/// One move of a <see cref="CapsuleMover"/>. It goes in strides too short to cross anything, and after each backs
/// out of whatever it has come too close to.
/// </summary>
internal ref struct CapsuleWalk(
    CapsuleMover mover, Footing footing, List<ShapeProxy> near, List<NearSurface> surfaces, List<ContactStart> starts)
{
    private const float STRIDE_IN_RADII = 0.5f;
    private const int MOST_STRIDES = 2000;
    private const int MOST_PUSHES = 10;
    private const int MOST_DROPS = 4;
    private const float SLACK = 2e-4f;
    private const float TOUCHING = 0.005f;
    private const float TREAD_INSET = 0.01f;

    // Half a degree of grace lets a slope of exactly the limit pass, and keeps a limit of 0 from ruling out floors.
    private readonly float m_LeastGroundY =
        MathF.Cos((Math.Clamp(mover.SlopeLimit, 0f, 85f) + 0.5f) * Scalar.RADIANS_PER_DEGREE);

    private readonly ShapeTree m_Solids = PhysicsWorld.Current.Index.Solids;
    private readonly ShapeProxy m_Own = mover.Proxy!;
    private Vector3 m_Shift;

    public Footing Footing { get; private set; } = footing;

    private readonly float Radius => m_Own.Placed.Form.Radius;

    private readonly float Sole => m_Own.Bounds.Min.Y + m_Shift.Y - mover.SkinWidth;

    /// <summary>Returns the displacement that the capsule can really make.</summary>
    public Vector3 Go(Vector3 motion)
    {
        float longest = Radius * STRIDE_IN_RADII;
        motion = PhysicsLimits.Capped(motion, longest * MOST_STRIDES);
        int strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / longest));
        for (int i = 0; i < strides; i++) Stride(motion / strides);
        return m_Shift;
    }

    private void Stride(Vector3 stride)
    {
        float run = stride.Flat.Length();
        float deepestDrop = MathF.Max(mover.StepHeight, run * MathF.Sqrt(1f / (m_LeastGroundY * m_LeastGroundY) - 1f));
        LookAround(stride.Length(), deepestDrop);

        if (run > 0f) TryShift(stride.Flat);
        bool isWedged = (run == 0f || stride.Y != 0f) && !TryShift(Vector3.Up * stride.Y);
        if (stride.Y <= 0f && Footing.Ground is not null) KeepToGround(deepestDrop + TOUCHING);

        Footing = default;
        foreach (NearSurface surface in surfaces)
        {
            bool isTouching = surface.Clearance <= TOUCHING;
            if (isTouching) m_Own.Touches.Note(surface.Proxy, starts, surface.Gap.Spot);
            if (stride.Y <= 0f && (isTouching || isWedged)) StandOn(surface, isWedged);
        }
    }

    /// <summary>Takes the highest foothold. Wedged between steep faces, the capsule stands on those.</summary>
    private void StandOn(in NearSurface surface, bool isWedged)
    {
        if (isWedged ? surface.Gap.Normal.Y <= 0f : surface.Tread is null) return;

        float height = surface.Gap.Point.Y - Sole;
        if (Footing.Ground is not null && height <= Footing.Height) return;

        Footing = new Footing(surface.Proxy, surface.Tread ?? Vector3.Up, height);
    }

    private readonly void LookAround(float reach, float depth)
    {
        Bounds box = new Bounds(m_Own.Bounds.Min + m_Shift, m_Own.Bounds.Max + m_Shift)
            .Grown(reach + mover.SkinWidth + Radius * STRIDE_IN_RADII);
        near.Clear();
        m_Solids.Collect(box.Swept(Vector3.Up * mover.StepHeight).Swept(Vector3.Up * -depth), near);
        for (int i = near.Count - 1; i >= 0; i--)
        {
            ShapeProxy other = near[i];
            bool isLitter = other.Body is not null && Vector3.LessThanAll(other.Bounds.Size, new Vector3(Radius));
            if (isLitter || m_Own.IsJoinedTo(other) || other.Owner.Node.IsWithin(mover.Node)) near.RemoveAt(i);
        }
    }

    /// <summary>Stays put, and returns false, when the shift would squeeze a capsule that is free.</summary>
    private bool TryShift(Vector3 shift)
    {
        Vector3 start = m_Shift;
        m_Shift += shift;
        if (BackOut()) return true;

        Vector3 end = m_Shift;
        m_Shift = start;
        if (Measure() >= -TOUCHING) return false;

        m_Shift = end;
        Measure();
        return true;
    }

    /// <summary>Scenery has the last word, so that nothing that moves can press the capsule through a wall.</summary>
    private bool BackOut()
    {
        float least = Measure();
        for (int i = 0; i < MOST_PUSHES && least < -SLACK; i++)
        {
            NearSurface? deepest = FindDeepest(isMobile: false);
            if (i < MOST_PUSHES / 2) deepest ??= FindDeepest(isMobile: true);
            if (deepest is not { } surface) break;

            m_Shift += surface.Proxy.IsMobile ? surface.WayOut.NoLongerThan(Radius * STRIDE_IN_RADII) : surface.WayOut;
            least = Measure();
        }

        return least >= -TOUCHING;
    }

    private readonly NearSurface? FindDeepest(bool isMobile)
    {
        NearSurface? deepest = null;
        foreach (NearSurface surface in surfaces)
        {
            if (surface.Proxy.IsMobile != isMobile) continue;
            if (surface.Clearance < (deepest?.Clearance ?? -SLACK)) deepest = surface;
        }

        return deepest;
    }

    private void KeepToGround(float allowance)
    {
        for (int i = 0; i < MOST_DROPS; i++)
        {
            float drop = float.PositiveInfinity;
            foreach (NearSurface surface in surfaces)
            {
                if (surface.Tread is not null) drop = MathF.Min(drop, surface.Drop);
            }

            allowance -= drop;
            if (drop <= SLACK || allowance < 0f || !TryShift(Vector3.Up * -drop)) return;
        }
    }

    /// <summary>Lists the surfaces as seen from where the capsule is now, and returns their least clearance.</summary>
    private readonly float Measure()
    {
        PlacedShape placed = m_Own.Placed with { Position = m_Own.Placed.Position + m_Shift };
        float least = float.PositiveInfinity;
        surfaces.Clear();
        foreach (ShapeProxy other in near)
        {
            Gap gap = placed.GapTo(other.Placed);
            float clearance = gap.Width - mover.SkinWidth;
            surfaces.Add(new NearSurface(other, gap, clearance, FindTread(other, gap)));
            least = MathF.Min(least, clearance);
        }

        return least;
    }

    private readonly Vector3? FindTread(ShapeProxy other, in Gap gap)
    {
        float highest = Sole + Footing.Height + mover.StepHeight + TOUCHING;
        if (gap.Normal.Y >= m_LeastGroundY) return gap.Normal;
        if (gap.Point.Y > highest || gap.Normal.Y < -TOUCHING) return null;
        if (other.Bounds.Max.Y <= highest) return Vector3.Up;

        // The edge of something larger, such as the side of a ramp: look at what lies on top, just behind it.
        Vector3 above = (gap.Point - gap.Normal.Flat.Normalized * TREAD_INSET) with { Y = highest };
        bool isHit = other.RayCast(above, -Vector3.Up, out JVector normal, out _);
        return isHit && normal.Y >= m_LeastGroundY ? (Vector3)normal : null;
    }
}
