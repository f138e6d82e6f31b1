namespace Corvane.Engine;

/// <summary>Chance that depends only on a seed and a place, so that baking art never disturbs the game's own.</summary>
internal readonly struct Grain(int seed)
{
    private const float PLACES_PER_METRE = 512f;

    /// <summary>Uniform in -1..1.</summary>
    public float Signed(int x, int y = 0, int z = 0)
    {
        ulong bits = RandomGen.Scramble((ulong)seed << 32 | (uint)x);
        bits = RandomGen.Scramble(bits ^ ((ulong)y << 32 | (uint)z));
        return (bits >> 40) / 8388608f - 1f;
    }

    /// <summary>Each part uniform in -1..1.</summary>
    public Vector3 Offset(int index) => new(Signed(index, 1), Signed(index, 2), Signed(index, 3));

    /// <summary>The same for every face that has a corner at this place, so that no crack opens.</summary>
    public Vector3 Offset(Vector3 place)
    {
        Vector3 cell = Vector3.Round(place * PLACES_PER_METRE);
        return Offset(BitConverter.SingleToInt32Bits(Signed((int)cell.X, (int)cell.Y, (int)cell.Z)));
    }

    /// <summary>Gentle hills within 0..1, about one unit apart.</summary>
    public float Smooth(Vector2 place)
    {
        Vector2 cell = new(MathF.Floor(place.X), MathF.Floor(place.Y)), t = place - cell;
        t = t * t * (new Vector2(3f) - 2f * t);
        (int x, int y) = ((int)cell.X, (int)cell.Y);
        float near = Scalar.Mix(Signed(x, y), Signed(x + 1, y), t.X);
        float far = Scalar.Mix(Signed(x, y + 1), Signed(x + 1, y + 1), t.X);
        return 0.5f + 0.5f * Scalar.Mix(near, far, t.Y);
    }
}
