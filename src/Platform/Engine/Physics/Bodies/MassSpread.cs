using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Corvane.Engine;

internal static class MassSpread
{
    // A little inertia about every axis keeps specks and needles from having none to invert.
    private const float LEAST_INERTIA = 1e-6f;
    private const float LEAST_SHARE = 1e-4f;

    /// <summary>Spreads a mass evenly through a body's shapes. A body with none turns like a unit of inertia.</summary>
    public static void Apply(RigidBody rigid, float mass)
    {
        JSymmetricMatrix sum = JSymmetricMatrix.Zero;
        float total = 0f;
        foreach (RigidBodyShape part in rigid.Shapes)
        {
            part.CalculateMassInertia(out JSymmetricMatrix inertia, out _, out float volume);
            sum += inertia;
            total += volume;
        }

        JSymmetricMatrix perKilogram = total > 0f ? sum * (1f / total) : JSymmetricMatrix.Identity;
        float least = MathF.Max(LEAST_INERTIA, (perKilogram.M11 + perKilogram.M22 + perKilogram.M33) * LEAST_SHARE);
        JSymmetricMatrix.Inverse(perKilogram + JSymmetricMatrix.Identity * least, out JSymmetricMatrix inverse);
        rigid.SetMassInertia(inverse * (1f / mass), 1f / mass, setAsInverse: true);
    }
}
