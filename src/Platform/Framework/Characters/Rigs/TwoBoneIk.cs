namespace Corvane.Framework;

/// <summary>
/// The world poses of a limb's three joints, such as shoulder, elbow and hand. Solving moves no node.
/// </summary>
public record struct TwoBoneIk(
    Vector3 UpperPosition, Quaternion UpperRotation,
    Vector3 LowerPosition, Quaternion LowerRotation,
    Vector3 EndPosition, Quaternion EndRotation)
{
    private const float SHORTEST = 1e-4f;

    /// <summary>The sine below which a limb is too straight to show which way it bends.</summary>
    private const float STRAIGHT = 0.02f;

    public TwoBoneIk(SceneNode upper, SceneNode lower, SceneNode end)
        : this(upper.Position, upper.Rotation, lower.Position, lower.Rotation, end.Position, end.Rotation) { }

    /// <summary>
    /// Whether the limb bends clearly enough that solving it for where its end already is would leave it as it is. A
    /// limb that is nearly straight would have its elbow pushed to the side it bends to.
    /// </summary>
    public readonly bool IsClearlyBent
    {
        get
        {
            Vector3 upper = LowerPosition - UpperPosition, lower = EndPosition - LowerPosition;
            float upperLength = upper.Length();
            if (upperLength < SHORTEST || lower.Length() < SHORTEST) return false;

            Vector3 axis = DirectionOr(upper + lower, upper / upperLength);
            return Across(axis, upper / upperLength).Length() >= 2f * STRAIGHT;
        }
    }

    /// <summary>
    /// The limb with its end as near a target as it can get. The elbow keeps the side it bends to, carried along as
    /// the limb swings, so a small move of the target is a small move of the elbow; a straight limb bends it backward.
    /// </summary>
    /// <param name="hint">A node for the elbow to point at, as far as its weight (0..1) says.</param>
    public readonly TwoBoneIk Solve(Vector3 target, Quaternion rotation, SceneNode? hint = null, float hintWeight = 0f)
    {
        Vector3 upper = LowerPosition - UpperPosition, lower = EndPosition - LowerPosition;
        Vector3 reaching = target - UpperPosition;
        float upperLength = upper.Length(), lowerLength = lower.Length(), distance = reaching.Length();
        if (upperLength < SHORTEST || lowerLength < SHORTEST || !float.IsFinite(distance))
        {
            return this with { EndRotation = rotation };
        }

        // Each length is measured once: a direction below is a vector divided by the length taken of it here.
        Vector3 upperDirection = upper / upperLength;
        Vector3 oldAxis = DirectionOr(upper + lower, upperDirection);
        Vector3 oldBend = BendAcross(oldAxis, upperDirection);
        Vector3 axis = distance > SHORTEST ? reaching / distance : oldAxis;
        Vector3 bend = Across(axis, Quaternion.Between(oldAxis, axis) * oldBend).Normalized;
        if (hint is not null)
        {
            float degrees = bend.DegreesTo(Across(axis, hint.Position - UpperPosition), axis);
            bend = Quaternion.About(axis, degrees * Scalar.Saturate(hintWeight)) * bend;
        }

        float folded = MathF.Max(MathF.Abs(upperLength - lowerLength), SHORTEST);
        float reach = Math.Clamp(distance, folded, upperLength + lowerLength);
        float along = (reach * reach + upperLength * upperLength - lowerLength * lowerLength) / (2f * reach);
        Vector3 elbow = axis * along + bend * MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0f));
        Vector3 end = axis * reach;

        // Both bones keep their attitude to the hinge, so neither twists against the other.
        Vector3 oldHinge = Vector3.Cross(oldAxis, oldBend), hinge = Vector3.Cross(axis, bend);
        Quaternion Turn(Vector3 fromDirection, Vector3 to) =>
            Quaternion.Facing(to, hinge) * Quaternion.FacingAlong(fromDirection, oldHinge).Inverted;

        return new TwoBoneIk(
            UpperPosition, Turn(upperDirection, elbow) * UpperRotation,
            UpperPosition + elbow, Turn(lower / lowerLength, end - elbow) * LowerRotation,
            UpperPosition + end, rotation);
    }

    private static Vector3 Across(Vector3 axis, Vector3 vector) => vector - axis * Vector3.Dot(axis, vector);

    private static Vector3 DirectionOr(Vector3 vector, Vector3 fallback) =>
        vector.Length() is > SHORTEST and var length ? vector / length : fallback;

    private readonly Vector3 BendAcross(Vector3 axis, Vector3 upperDirection)
    {
        Vector3 bend = Across(axis, upperDirection);
        float shown = bend.Length();
        if (shown >= STRAIGHT) return bend / shown;

        Vector3 backward = Across(axis, -UpperRotation.Forward);
        Vector3 natural = (backward.Length() > 0.5f ? backward : Across(axis, -UpperRotation.Up)).Normalized;
        return DirectionOr(bend + natural * (STRAIGHT - shown), natural);
    }
}
