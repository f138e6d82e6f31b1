namespace Corvane.Ads;

/// <summary>The frame around every ad: a card on its own root, marked as an ad, with a button that closes it.</summary>
internal static class AdCard
{
    public const int INK = 0x2b2620;
    public const int PAPER = 0xfff6e3;

    private const int INLINE_ORDER = 900;
    private const int FULL_SCREEN_ORDER = 1000;
    private const float MARGIN = 12f;

    /// <summary>A card at a spot of the screen, on an inactive root.</summary>
    public static SceneObject Inline(BannerSpot spot, Vector2 size, int color, Action<Easel> paint)
    {
        Easel screen = Screen(new UiRoot { SortOrder = INLINE_ORDER });
        Easel card = screen.Box(0f, 0f, size.X, size.Y, color, corner: 12f);
        Vector2 anchor = new Vector2((int)spot % 3, (int)spot / 3) / 2f;
        card.Rect.AnchorMin = card.Rect.AnchorMax = card.Rect.Pivot = anchor;
        card.Rect.AnchoredPosition = (Vector2.One - anchor * 2f) * MARGIN;
        card.Rect.Presses = PressRule.Swallow;
        paint(card);
        Trim(card, scale: 0.55f, keys: []);
        return screen.Rect.Owner;
    }

    /// <summary>A large card over a darkened screen, on an inactive modal root that outlasts scene loads.</summary>
    public static SceneObject FullScreen(int color, Action<Easel> paint)
    {
        Easel screen = Screen(new UiRoot { SortOrder = FULL_SCREEN_ORDER, IsModal = true });
        screen.Rect.Owner.KeepAcrossLoads();
        screen.Fill(0x10160f, alpha: 0.93f);
        Easel card = screen.Box(0f, 12f, 1040f, 560f, color, corner: 28f);
        paint(card);
        screen.Write(0f, -302f, 600f, "Click the cross or press Esc to close", 20f, 0xb9c2b0, align: TextAlign.Center);
        Trim(card, scale: 1f, keys: [KeyId.Escape]);
        return screen.Rect.Owner;
    }

    private static Easel Screen(UiRoot root)
    {
        var rect = new UiRect();
        new SceneObject("Ad", node: rect) { Active = false }.Add(root);
        return new Easel(rect);
    }

    private static void Trim(Easel card, float scale, KeyId[] keys)
    {
        Vector2 corner = card.Rect.Rect.HalfSize - new Vector2(36f * scale);
        Easel mark = card.Group(corner.X - 60f * scale, corner.Y, 52f, 32f, scale: scale);
        mark.Fill(INK, corner: 8f, alpha: 0.55f);
        mark.Write(0f, 0f, 52f, "Ad", 22f, PAPER, bold: true, TextAlign.Center);

        Easel close = card.Group(corner.X, corner.Y, 48f, 48f, scale: scale);
        close.Fill(INK, corner: 24f);
        close.Stroke(-8f, -8f, 8f, 8f, 4f, PAPER);
        close.Stroke(-8f, 8f, 8f, -8f, 4f, PAPER);
        close.Rect.Owner.Add(new UiButton { Keys = keys }).OnClick.Raised += card.Rect.Root.Owner.Destroy;
    }
}
