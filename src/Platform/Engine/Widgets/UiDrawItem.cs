namespace Corvane.Engine;

/// <summary>One <see cref="UiPicture"/> or <see cref="TextLabel"/> to draw.</summary>
/// <param name="Rect">In the widget's own units, y up.</param>
/// <param name="ToScreen">From those units to screen pixels, counted from the lower-left corner.</param>
/// <param name="Color">The visual's colour after group fades and button shading.</param>
public readonly record struct UiDrawItem(UiVisual Visual, UiArea Rect, Matrix3x2 ToScreen, Color Color);
