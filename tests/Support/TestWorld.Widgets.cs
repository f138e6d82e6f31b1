namespace Corvane.Testing;

public sealed partial class TestWorld
{
    /// <summary>A root whose units are pixels on the default screen of 1280 by 720.</summary>
    public UiRect Root(int order = 0, bool isModal = false)
    {
        var rect = new UiRect();
        new SceneObject("Root", node: rect).Add(new UiRoot { SortOrder = order, IsModal = isModal });
        return rect;
    }

    /// <summary>A rectangle whose centre is measured from its parent's lower-left corner.</summary>
    public UiRect Widget(UiRect parent, float x = 0f, float y = 0f, float width = 100f, float height = 100f)
    {
        var rect = new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            AnchoredPosition = new Vector2(x, y),
            SizeDelta = new Vector2(width, height),
        };
        return (UiRect)new SceneObject("Widget", parent, rect).Node;
    }

    /// <summary>Puts a finger down and steps a frame.</summary>
    public void Touch(int finger, float x, float y)
    {
        InputFeed.FingerDown(finger, new Vector2(x, y));
        Step();
    }

    /// <summary>Moves a finger and steps a frame.</summary>
    public void Drag(int finger, float x, float y)
    {
        InputFeed.FingerMove(finger, new Vector2(x, y));
        Step();
    }

    /// <summary>Lifts a finger and steps a frame.</summary>
    public void Lift(int finger)
    {
        InputFeed.FingerUp(finger);
        Step();
    }

    /// <summary>Clicks with the mouse and its finger, all within one frame.</summary>
    public void Tap(Vector2 point)
    {
        const int FINGER = 99;
        InputFeed.MouseMove(point);
        InputFeed.FingerDown(FINGER, point);
        Lift(FINGER);
    }
}
