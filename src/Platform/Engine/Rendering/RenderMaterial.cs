namespace Corvane.Engine;

public enum SurfaceBlend
{
    Opaque,

    /// <summary>What lies behind shows through as far as the colour's alpha lets it.</summary>
    Transparent,

    /// <summary>Adds its colour to what lies behind, as a flash or a halo does.</summary>
    Additive,
}

/// <summary>
/// How a mesh or a line is shaded, or, as <see cref="AmbientSettings.SkyMaterial"/>, how the sky looks.
/// </summary>
public sealed class RenderMaterial : DataAsset
{
    [Serialized] public Color Color { get; init; } = Color.White;

    /// <summary>Glows in its own colour, whatever the light, shadow and fog.</summary>
    [Serialized] public bool IsUnlit { get; init; }

    /// <summary>A line is never quite opaque: the alpha of its colours always counts.</summary>
    [Serialized] public SurfaceBlend Blend { get; init; }

    /// <summary>For lines: its x runs along the line and its y across.</summary>
    [Serialized] public Texture? Texture { get; init; }

    [Serialized] public Color ZenithColor { get; init; } = Color.FromHex(0x4f94dc);

    /// <summary>Also the colour of the fog and of everything below the horizon.</summary>
    [Serialized] public Color HorizonColor { get; init; } = Color.FromHex(0xd3e7ee);

    /// <summary>Metres from the camera at which the fog begins.</summary>
    [Serialized, Limits(0, 10000)] public float FogStart { get; init; } = 30f;

    /// <summary>Metres from the camera at which the fog hides everything.</summary>
    [Serialized, Limits(1, 10000)] public float FogEnd { get; init; } = 160f;
}
