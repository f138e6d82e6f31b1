namespace Thicket.Desktop;

/// <summary>
/// Sets up the shading of meshes. Ambient light and sun are worked out once for each triangle; only what a lamp
/// (any light but the sun) reaches pays for lighting each pixel.
/// </summary>
internal sealed class SurfacePainter
{
    private const int MOST_LAMPS_IN_VIEW = 32;
    private const int MOST_LAMPS_AT_ONCE = 4;
    private const int VECTORS_PER_LAMP = 3;

    /// <summary>One for each number of lamps: a loop of unknown length is slow in a software renderer.</summary>
    private readonly GpuProgram[] m_Programs =
        [.. Enumerable.Range(0, MOST_LAMPS_AT_ONCE + 1).Select(lamps => new GpuProgram("surface", $"LAMPS {lamps}"))];

    private readonly List<Lamp> m_Lamps = [];

    public void Begin(in View view, ShadowMap shadows)
    {
        m_Lamps.Clear();
        foreach (LightEmitter light in LightEmitter.All)
        {
            if (light is not { Kind: not LightKind.Directional, Intensity: > 0f, Range: > 0f }) continue;

            Vector3 place = light.Node.Position, reach = new(light.Range);
            var lit = new Extent(place - reach, place + reach);
            if (view.MaySee(lit)) m_Lamps.Add(new Lamp(light, Vector3.Distance(place, view.Eye)));
        }

        m_Lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (GpuProgram program in m_Programs) Prepare(program.Use(), view, shadows);
    }

    /// <summary>One bit for each lamp that reaches a box; of too many, those nearest to the camera.</summary>
    public uint LampsOn(Extent extent)
    {
        uint lamps = 0;
        int count = Math.Min(m_Lamps.Count, MOST_LAMPS_IN_VIEW);
        for (int i = 0; i < count && uint.PopCount(lamps) < MOST_LAMPS_AT_ONCE; i++)
        {
            LightEmitter light = m_Lamps[i].Light;
            if (extent.DistanceTo(light.Node.Position) < light.Range) lamps |= 1u << i;
        }

        return lamps;
    }

    public void Use(uint lamps)
    {
        Span<Vector4> vectors = stackalloc Vector4[MOST_LAMPS_AT_ONCE * VECTORS_PER_LAMP];
        int count = 0;
        for (; lamps != 0; lamps &= lamps - 1)
        {
            Describe(m_Lamps[BitOperations.TrailingZeroCount(lamps)].Light, vectors[(count++ * VECTORS_PER_LAMP)..]);
        }

        m_Programs[count].Use().Set("lamps", vectors[..(count * VECTORS_PER_LAMP)]);
    }

    private static void Prepare(GpuProgram program, in View view, ShadowMap shadows)
    {
        program.Set("worldToClip", view.WorldToClip);
        program.Set("worldToShadow", shadows.WorldToTexture);
        program.Set("skyEnergy", AmbientSettings.SkyColor.Energy);
        program.Set("equatorEnergy", AmbientSettings.EquatorColor.Energy);
        program.Set("groundEnergy", AmbientSettings.GroundColor.Energy);
        program.Set("sunEnergy", view.SunEnergy);
        program.Set("toSun", view.ToSun);
        program.Set("fogColor", view.Sky.HorizonColor.Rgb);
        program.Set("fogStart", view.Sky.FogStart);
        program.Set("fogDepth", MathF.Max(view.Sky.FogEnd - view.Sky.FogStart, 0.01f));
    }

    private static void Describe(LightEmitter light, Span<Vector4> vectors)
    {
        // The cosines, off the lamp's axis, at which its light begins and at which it is full.
        (float edge, float core) = light.Kind switch
        {
            LightKind.Point => (-2f, -1f),
            LightKind.Spot => (float.CosPi(light.SpotAngle / 360f), float.CosPi(light.InnerSpotAngle / 360f)),
            _ => (0f, 1f),
        };
        float steepness = 1f / MathF.Max(core - edge, 0.001f);
        vectors[0] = new Vector4(light.Node.Position, 1f / light.Range);
        vectors[1] = new Vector4(light.Node.Forward, -edge) * steepness;
        vectors[2] = new Vector4(light.Color.Energy * light.Intensity, 0f);
    }

    private readonly record struct Lamp(LightEmitter Light, float Distance);
}
