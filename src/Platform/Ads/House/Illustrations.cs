/*
 * Draws each picture from plain boxes, discs and strokes, in units that callers scale through the
 * group they pass in. Parts that come in pairs are painted in a loop over s_Sides, whose sign
 * mirrors places and turns. Since later shapes cover earlier ones, each method works from the back
 * to the front. Fence and LeapingDeer also return their easel's rectangle, which FenceFilm keeps
 * in order to hide or move the whole picture.
 */
using static Corvane.Ads.AdCard;

namespace Corvane.Ads;

/// <summary>The pictures in the ads, each painted around its easel's centre.</summary>
internal static class Illustrations
{
    private const int FUR = 0xb5733a, DARK_FUR = 0x8a5429, ANTLER = 0x6b4a2b, WOOD = 0xc9955a, DARK_WOOD = 0x96693a;
    private const int LEAF = 0x3f8f45, DARK_LEAF = 0x2f7338, CARROT = 0xf0791f, WOOL = 0xd9483b;

    private static readonly float[] s_Sides = [-1f, 1f];

    public static void Boots(Easel easel)
    {
        foreach (float side in s_Sides)
        {
            // Both toes point right, so this pair is not mirrored: the side only sets place, tilt
            // and shade. The -6 makes up for the toes' reach to the right.
            Easel boot = easel.Group(side * 28f - 6f, 0f, turn: side < 0f ? 0f : -14f);
            int rubber = side < 0f ? DARK_LEAF : LEAF;
            boot.Box(0f, 4f, 34f, 80f, rubber, corner: 5f);
            boot.Box(13f, -25f, 60f, 28f, rubber, corner: 13f);
            boot.Box(13f, -39f, 62f, 8f, INK, corner: 3f);
            boot.Box(0f, 39f, 39f, 10f, PAPER, corner: 3f);
        }
    }

    public static void Bush(Easel easel)
    {
        // Antlers and legs go first so that the leaves painted below cover their inner ends.
        foreach (float side in s_Sides)
        {
            Antler(easel.Group(side * 20f, 30f, scale: 0.5f), side);
            easel.Stroke(side * 22f, -40f, side * 24f, -72f, 9f, DARK_FUR);
            easel.Disc(side * 58f, -20f, 72f, DARK_LEAF);
        }

        easel.Pill(0f, -24f, 130f, 66f, DARK_LEAF);
        easel.Disc(0f, 2f, 100f, LEAF);
        foreach (float side in s_Sides)
        {
            easel.Disc(side * 42f, -8f, 64f, LEAF);
            // The pupil is shifted to the right in both eyes, unmirrored, so the bush glances
            // sideways.
            easel.Disc(side * 16f, 6f, 26f, PAPER).Disc(5f, 0f, 12f, INK);
            easel.Disc(side * 56f, -12f + side * 10f, 10f, WOOL);
        }
    }

    public static void DeerInCosies(Easel easel)
    {
        foreach (float side in s_Sides)
        {
            Antler(easel.Group(side * 30f, 36f), side);
            for (int row = 0; row < 5; row++)
            {
                int stripe = row % 2 == 0 ? WOOL : PAPER;
                // The stripes climb the antler's main stem: 6 out for every 13 up matches its
                // slope of 54 to 116, which is also the turn of about 25 degrees. Rows 0, 2 and 4
                // are WOOL.
                easel.Box(side * (41f + row * 6f), 60f + row * 13f, 28f, 16f, stripe, 5f, side * -25f);
            }

            // The two bobbles sit on the tips of the stem and the outer branch, so they must move
            // with the numbers in Antler.
            easel.Disc(side * 84f, 156f, 28f, WOOL);
            easel.Disc(side * 126f, 118f, 24f, PAPER);
            easel.Pill(side * 92f, 18f, 92f, 44f, DARK_FUR, side * 22f).Pill(side * 6f, 0f, 56f, 22f, 0xf0c9a8);
        }

        easel.Box(0f, -128f, 92f, 110f, DARK_FUR, corner: 30f);
        // Each chained shape hangs from the one before: the loose end counts from the scarf's
        // centre, and the stripe turns with that end.
        easel.Pill(0f, -140f, 136f, 40f, WOOL).Box(36f, -26f, 30f, 58f, WOOL, 6f, 10f).Box(0f, -14f, 30f, 8f, PAPER);
        easel.Disc(0f, -16f, 140f, FUR);
        easel.Pill(0f, -62f, 88f, 116f, FUR);
        easel.Pill(0f, -88f, 72f, 62f, PAPER).Pill(0f, 10f, 36f, 24f, INK);
        foreach (float side in s_Sides) easel.Disc(side * 32f, -14f, 22f, INK).Disc(4f, 4f, 7f, PAPER);
    }

    public static void CarrotTrap(Easel easel)
    {
        easel.Pill(0f, -104f, 330f, 26f, 0x8fbf6a);
        Easel carrot = easel.Group(-6f, -76f, turn: 6f);
        // The leaves come before the body, whose first segment hides where they meet.
        for (int leaf = -1; leaf <= 1; leaf++) carrot.Stroke(36f, 0f, 66f, leaf * 16f, 9f, LEAF);
        // Four overlapping pills taper to the left: the first is 34 high at x 20, the last 13 high
        // at x -40.
        for (int part = 0; part < 4; part++) carrot.Pill(20f - part * 20f, 0f, 46f, 34f - part * 7f, CARROT);

        easel.Stroke(104f, -98f, 88f, 0f, 10f, ANTLER);
        // The string is two strokes that share the point (150, -84), so it seems to bend there.
        easel.Stroke(98f, -62f, 150f, -84f, 3f, INK);
        easel.Stroke(150f, -84f, 192f, -78f, 3f, INK);
        Easel crate = easel.Box(-44f, 14f, 244f, 140f, DARK_WOOD, corner: 8f, turn: 24f);
        // Planks 39 high at steps of 44 leave gaps of 5, through which the darker crate shows.
        for (int plank = -1; plank <= 1; plank++) crate.Box(0f, plank * 44f, 232f, 39f, WOOD, corner: 4f);
        crate.Write(0f, 0f, 232f, "NOT A TRAP", 29f, INK, bold: true, TextAlign.Center);
    }

    /// <summary>Stands on the easel's centre.</summary>
    public static UiRect Fence(Easel easel, float height)
    {
        // Rails sit 60 apart from 24 up, and stop short of the top: heights of 70, 130 and 190 get
        // one, two and three.
        for (float y = 24f; y < height - 10f; y += 60f) easel.Box(0f, y, 130f, 12f, DARK_WOOD, corner: 3f);
        for (int post = -1; post <= 1; post++)
        {
            // Each post runs from 10 below the centre up to exactly the height, so it has a foot
            // to sink into the ground.
            easel.Box(post * 42f, height / 2f - 5f, 26f, height + 10f, WOOD, corner: 10f);
        }

        return easel.Rect;
    }

    public static UiRect LeapingDeer(Easel easel)
    {
        // Within each pass the darker far leg is painted before the nearer one, and the body later
        // covers the tops of both pairs.
        foreach (float side in s_Sides)
        {
            easel.Stroke(side * 30f, -10f, side * 62f, -40f, 9f, DARK_FUR);
            easel.Stroke(side * 34f, -6f, side * 78f, -26f, 10f, FUR);
            Antler(easel.Group(56f + side * 4f, 56f, scale: 0.3f), side);
        }

        easel.Pill(-54f, 18f, 26f, 14f, PAPER, turn: -35f);
        easel.Pill(0f, 0f, 108f, 48f, FUR);
        easel.Stroke(36f, 6f, 56f, 44f, 24f, FUR);
        easel.Pill(40f, 58f, 24f, 11f, DARK_FUR, turn: -25f);
        easel.Pill(67f, 48f, 48f, 27f, FUR, turn: -10f).Disc(22f, 1f, 10f, INK).Disc(-22f, 2f, 6f, INK);
        // The middle spot sits 6 lower than the others: the heights are 10, 4 and 10.
        for (int spot = 0; spot < 3; spot++) easel.Disc(-26f + spot * 18f, 10f - spot % 2 * 6f, 7f, PAPER);
        return easel.Rect;
    }

    /// <summary>
    /// Grows up from the easel's centre, which is the root of the antler; a side of -1 leans it
    /// left and 1 right. Callers set its size by the scale of the group.
    /// </summary>
    private static void Antler(Easel easel, float side)
    {
        easel.Stroke(0f, 0f, side * 54f, 116f, 15f, ANTLER);
        easel.Stroke(side * 30f, 62f, side * 92f, 80f, 13f, ANTLER);
        easel.Stroke(side * 38f, 84f, side * 8f, 122f, 12f, ANTLER);
    }
}
