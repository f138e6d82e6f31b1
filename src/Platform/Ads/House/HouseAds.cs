/*
 * Composes the advertisements from a background colour, an illustration and text. Each public
 * method hands a painting callback to Inline or FullScreen, which builds the card, runs the
 * callback on it and then adds the mark and close button on top. The returned object is still
 * inactive; AdsService passes it to the slot of its format, which activates it. The full-screen
 * pitches share one layout through Pitch, and the only state kept between calls is the count that
 * rotates the interstitials.
 */
using static Corvane.Ads.AdCard;

namespace Corvane.Ads;

/// <summary>The advertisement of each format, as an inactive object.</summary>
internal static class HouseAds
{
    /// <summary>
    /// The order here is the order of showing. A further pitch needs only a method and an entry, as
    /// the rotation uses the array's length.
    /// </summary>
    private static readonly Action<Easel>[] s_Interstitials = [CarrotTrap, Wellies, RentABush, Cosies];

    private static readonly PlayLocal<int> s_Shown = new(() => 0);

    public static SceneObject Banner(BannerSpot spot, BannerKind kind)
    {
        // Pictures and text keep the same places for every kind, so they have to fit the smallest
        // card, 520 by 64. The wide one only gains 120 of empty space on each side.
        Vector2 size = kind switch
        {
            BannerKind.BannerWide => new Vector2(760f, 64f),
            BannerKind.BannerTall => new Vector2(520f, 100f),
            _ => new Vector2(520f, 64f),
        };
        return Inline(spot, size, 0xffd75e, card =>
        {
            Illustrations.Boots(card.Group(-214f, 0f, scale: 0.5f));
            card.Write(12f, 12f, 360f, "Tiptoe Wellies", 24f, INK, bold: true);
            card.Write(32f, -15f, 400f, "Now with 40% less squelch. They’ll still hear you.", 16f, INK);
        });
    }

    public static SceneObject MediumRectangle(BannerSpot spot) => Inline(spot, new(300f, 250f), 0xd9efc4, card =>
    {
        Illustrations.Bush(card.Group(0f, 30f, scale: 0.8f));
        card.Write(0f, -62f, 280f, "Rent-a-Bush", 30f, 0x24522b, bold: true, TextAlign.Center);
        card.Write(0f, -96f, 280f, "Nobody ever suspects the bush.", 17f, INK, align: TextAlign.Center);
    });

    public static SceneObject AppOpen() => FullScreen(0x1f5c63, card =>
    {
        // Disc returns its own easel, so the deer is painted around the disc's centre and not the
        // card's.
        Illustrations.DeerInCosies(card.Disc(-270f, 0f, 420f, 0xbfe3dd));
        // The light ink suits this dark card; the interstitials lie on PAPER and pass INK instead.
        Pitch(card, PAPER, 0xffc857, "NEW THIS AUTUMN", "Antler Cosies",
            "Hand-knitted warmth for up to twelve points. Be the best-dressed thing in the turnips.",
            "Stripes may reduce camouflage.");
    });

    /// <summary>Each showing takes the next of the house's pitches, so a player sees them all in turn.</summary>
    public static SceneObject Interstitial()
    {
        // The count goes up with each object built: the first four calls give entries 0 to 3 and
        // the fifth gives entry 0 again.
        Action<Easel> pitch = s_Interstitials[s_Shown.Value++ % s_Interstitials.Length];
        return FullScreen(PAPER, pitch);
    }

    /// <param name="onEnded">Told whether the film ran to its end.</param>
    public static SceneObject RewardedVideo(Action<bool> onEnded) =>
        FullScreen(0xbfe3f5, card => card.Rect.Owner.Add(new FenceFilm(card, onEnded)));

    private static void CarrotTrap(Easel card)
    {
        Illustrations.CarrotTrap(card.Disc(-270f, 0f, 420f, 0xcfe8b0));
        Pitch(card, INK, 0xd1541a, "ATTENTION, ALL DEER", "Free Carrot!",
            "Crisp, orange and kept in the shade of a perfectly ordinary box. Please ignore the string.",
            "Paid for by a friend, who is not a farmer.");
    }

    private static void Wellies(Easel card)
    {
        Illustrations.Boots(card.Disc(-270f, 0f, 420f, 0xffd75e).Group(0f, 0f, scale: 2f));
        Pitch(card, INK, 0x2f7338, "FOR THE FARMER ON THE PROWL", "Tiptoe Wellies",
            "Now with 40% less squelch. Creep up on anything with hooves, in any weather.",
            "They’ll still hear you. Deer have very good ears.");
    }

    private static void RentABush(Easel card)
    {
        // The shift of -20 centres the scaled bush: its antlers reach about 159 above the disc's
        // centre and its legs about 165 below.
        Illustrations.Bush(card.Disc(-270f, 0f, 420f, 0xd9efc4).Group(0f, -20f, scale: 1.9f));
        Pitch(card, INK, 0x24522b, "BY THE HOUR OR BY THE DAY", "Rent-a-Bush",
            "Leafy, roomy and delivered to your field before dawn. Nobody ever suspects the bush.",
            "Antlers may show. Returns accepted until the farmer looks.");
    }

    private static void Cosies(Easel card)
    {
        Illustrations.DeerInCosies(card.Disc(-270f, 0f, 420f, 0xbfe3dd));
        Pitch(card, INK, 0xb8362c, "NEW THIS AUTUMN", "Antler Cosies",
            "Hand-knitted warmth for up to twelve points. Be the best-dressed thing in the turnips.",
            "Stripes may reduce camouflage.");
    }

    private static void Pitch(
        Easel card, int ink, int accent, string lead, string title, string body, string smallPrint)
    {
        // The text column runs from 0 to 480 and the picture disc from -480 to -60, which leaves
        // 40 free at either side of the 1040 wide card.
        const float X = 240f, WIDTH = 480f;
        card.Write(X, 140f, WIDTH, lead, 22f, accent, bold: true);
        card.Write(X, 80f, WIDTH, title, 62f, ink, bold: true);
        // A pill is placed by its centre, so half its width is added to the column's left edge: it
        // spans 0 to 90, flush with the text.
        card.Pill(X - WIDTH / 2f + 45f, 24f, 90f, 6f, accent);
        card.Write(X, -58f, WIDTH, body, 27f, ink);
        card.Write(X, -160f, WIDTH, smallPrint, 19f, accent);
    }
}
