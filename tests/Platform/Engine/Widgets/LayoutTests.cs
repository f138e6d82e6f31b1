/*
 * Builds small widget trees under a canvas root and checks where they land, in what order they are
 * drawn and what a frame of them allocates. The expected numbers follow from a design size of 1280
 * × 720: the screen scale is the smaller of the width and height ratios, and node positions are in
 * screen pixels while anchored positions and sizes are in design units. UiCanvas.Collect turns the
 * trees into the draw items that some tests inspect.
 */
namespace Corvane.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly List<UiDrawItem> m_Items = [];

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(1280, 720, 1170, 660, 1270, 710)]
    [InlineData(1920, 1080, 1755, 990, 1905, 1065)]
    [InlineData(640, 720, 585, 690, 635, 715)]
    public void A_widget_keeps_to_its_corner_and_scales_with_the_screen(
        int width, int height, float left, float bottom, float right, float top)
    {
        // From the top right corner at scale 1.5 the inset of 10 becomes 15 and the width of 100
        // becomes 150: right is 1920 − 15 = 1905, left 1755. At 640 × 720 the width decides, with
        // a scale of 0.5.
        UiRect rect = m_World.Widget(m_World.Root(), -10, -10, 100, 50);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        rect.Owner.Add<UiPicture>();

        DisplayFacts.SetResolution(width, height, fullScreen: false);
        UiCanvas.Collect(m_Items);

        UiDrawItem item = Assert.Single(m_Items);
        Near.Equal(new Vector2(left, bottom), Vector2.Transform(item.Rect.Min, item.ToScreen));
        Near.Equal(new Vector2(right, top), Vector2.Transform(item.Rect.Max, item.ToScreen));
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_and_so_does_its_copy()
    {
        UiRect bar = m_World.Widget(m_World.Root(), 300, 100, 200, 20);
        UiRect part = m_World.Widget(bar, 0, 0, 0, 0);
        (part.AnchorMin, part.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.75f, 1f));

        // The bar now reaches from x = 100 to 500, and the part spans 0.5 to 0.75 of it, so it
        // lies from 300 to 400 with its centre at 350.
        bar.SetWidth(400);
        var copy = (UiRect)bar.Owner.Instantiate(bar.Parent).Node.Children[0];

        Assert.All([part, copy], rect => Assert.Equal(new UiArea(new(-50, -10), new(100, 20)), rect.Rect));
        Assert.All([part, copy], rect => Near.Equal(new Vector3(350, 100, 0), rect.Position));
        part.SetWidth(30);
        Assert.Equal(30, part.Rect.Width);
    }

    [Fact]
    public void Moving_the_node_moves_the_anchored_position()
    {
        DisplayFacts.SetResolution(2560, 1440, fullScreen: false);
        UiRect rect = m_World.Widget(m_World.Root());

        rect.Position = new Vector3(400, 200, 0);

        Near.Equal(new Vector2(200, 100), rect.AnchoredPosition);
    }

    [Fact]
    public void Bounds_and_screen_points_allow_for_turns_and_children()
    {
        UiRect area = m_World.Widget(m_World.Root(), 500, 300, 400, 400);
        UiRect arrow = m_World.Widget(area, 200, 200, 100, 20);
        m_World.Widget(arrow, 110, 10, 20, 20);
        arrow.LocalRotation = Quaternion.About(Vector3.Forward, 90);

        // The child reaches from 50 to 70 along the arrow, so the two together run from −50 to 70;
        // the quarter turn puts that length on the y axis.
        UiArea bounds = UiRectMath.BoundsWithin(area, arrow);

        Near.Equal(new Vector2(-10, -50), bounds.Min);
        Near.Equal(new Vector2(10, 70), bounds.Max);
        Assert.True(UiRectMath.ScreenToLocal(arrow, new Vector2(500, 340), out Vector2 local));
        Near.Equal(new Vector2(40, 0), local);
        // A scale of zero cannot be inverted, so no local point exists.
        arrow.LocalScale = Vector3.Zero;
        Assert.False(UiRectMath.ScreenToLocal(arrow, new Vector2(500, 340), out _));
    }

    [Fact]
    public void A_row_filled_from_a_template_holds_exactly_the_count()
    {
        UiRect row = m_World.Widget(m_World.Root());
        row.Owner.Add<UiRow>();
        SceneObject template = SceneObject.Detached("Cartridge", new UiRect());

        UiRectMath.FillFromTemplate(row, template, 5);
        UiRectMath.FillFromTemplate(row, template, 3);
        m_World.Step();

        Assert.Equal([0f, 20f, 40f], row.Children.ToArray().Select(child => child.LocalPosition.X));
    }

    [Fact]
    public void Drawing_goes_by_sort_order_then_tree_order_faded_by_groups()
    {
        // The front root is made first, so order of creation alone would draw it first.
        UiRect front = m_World.Root(order: 1), back = m_World.Root();
        UiVisual top = front.Owner.Add<TextLabel>();
        UiRect panel = m_World.Widget(back);
        UiVisual bottom = panel.Owner.Add<UiPicture>(), middle = m_World.Widget(panel).Owner.Add<UiPicture>();
        m_World.Widget(panel).Owner.Add<UiPicture>().Owner.Active = false;
        // Groups multiply down the tree: the middle picture gets 0.5 × 0.5 = 0.25.
        back.Owner.Add<UiGroup>().Alpha = middle.Owner.Add<UiGroup>().Alpha = 0.5f;

        UiCanvas.Collect(m_Items);

        Assert.Equal([(bottom, 0.5f), (middle, 0.25f), (top, 1f)], m_Items.Select(item => (item.Visual, item.Color.A)));
    }

    [Fact]
    public void A_frame_of_input_and_drawing_allocates_nothing()
    {
        SceneObject button = m_World.Widget(m_World.Root(), 100, 100).Owner;
        button.Add(new UiButton { Keys = [KeyId.R], MouseButtons = [MouseButtonId.Right] });
        TextLabel label = button.Add<TextLabel>();

        Assert.Equal(0, TestWorld.BytesAllocatedBy(() =>
        {
            InputFeed.Key(KeyId.R, true);
            InputFeed.MouseButton(MouseButtonId.Right, true);
            m_World.Tap(new Vector2(100, 100));
            // Letting go of everything returns the input to rest, so the same frame can be
            // repeated.
            InputFeed.LiftAll();
            m_World.Step();
            label.SetNumber(1234.5, "N0");
            UiCanvas.Collect(m_Items);
        }));
    }
}
