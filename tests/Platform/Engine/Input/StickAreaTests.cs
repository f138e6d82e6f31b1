namespace Corvane.Engine.Tests;

public sealed class StickAreaTests
{
    private static readonly Vector2 s_Thumb = new(200, 150);

    // Areas on the screen of 1280 by 720: (x, y, width, height) of the walking one, and a modal dialog or not.
    [Theory]
    [InlineData(320, 180, 640, 360, false, 200, 150)]
    [InlineData(960, 360, 640, 720, false, 641, 150)]
    [InlineData(640, 600, 1280, 240, false, 200, 481)]
    [InlineData(320, 180, 640, 360, true, float.NaN, float.NaN)]
    public void A_thumb_comes_down_on_the_walking_area_as_near_its_spot_as_the_area_allows(
        float x, float y, float width, float height, bool isCovered, float startX, float startY)
    {
        using var world = new TestWorld();
        UiRect root = world.Root();
        // A look area fills the screen and comes first, so picking whatever lies under the thumb
        // would give the wrong one.
        world.Widget(root, 640, 360, 1280, 720).Owner.Add(new Area(walks: false));
        // The position is the widget's centre: 960 with a width of 640 spans 640 to 1280, so a
        // thumb at 200 starts at 641, one unit inside the edge. Likewise 600 with a height of 240
        // begins at 480 and gives 481.
        var walking = world.Widget(root, x, y, width, height).Owner.Add(new Area(walks: true));
        if (isCovered) world.Root(order: 1, isModal: true);

        IStickArea? found = StickAreas.FindWalking(s_Thumb, out Vector2 start);

        // NaN marks the row in which the modal root hides the walking area.
        if (float.IsNaN(startX))
        {
            Assert.Null(found);
            return;
        }

        Assert.Same(walking, found);
        Near.Equal(new Vector2(startX, startY), start);
    }

    [Fact]
    public void A_scene_with_only_a_look_stick_has_no_walking_area()
    {
        using var world = new TestWorld();
        world.Widget(world.Root(), 640, 360, 1280, 720).Owner.Add(new Area(walks: false));

        Assert.Null(StickAreas.FindWalking(s_Thumb, out _));
    }

    private sealed class Area(bool walks) : SceneComponent, IStickArea, PointerListener
    {
        public bool Walks => walks;

        public bool IsHeld => false;

        public float Reach => 70f;

        public void OnPointerDown(PointerInfo pointer) { }

        public void OnDrag(PointerInfo pointer) { }

        public void OnPointerUp(PointerInfo pointer) { }
    }
}
