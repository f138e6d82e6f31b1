/*
 * Supplies the movement of a touch in the right half of the screen as a camera input, mirroring
 * the left-half readers. The variants only choose the axes to negate, and the base class does the
 * search through the slots.
 */
namespace Corvane.Runtime.Common;

/// <summary>Reads the right half of the screen.</summary>
public abstract class THalfRightReader(Inversion inversion) : TTouchRegionReader(NAME, inversion)
{
    /// <summary>
    /// Serves as menu title and as the name of the fallback input channel, so changing it changes
    /// both.
    /// </summary>
    protected const string NAME = "Half-Right Touch For Mobile";
    protected const string FOLDER = "Mobile Controller/Camera/Half-Right/";
    protected const string DESCRIPTION = $"{NAME} {USE}";

    protected override Vector2 ReadRegion() => GetRightHalfTouchInput();

    /// <summary>
    /// The middle column belongs to neither half: at a width of 1080, 540 is refused and 541
    /// counts.
    /// </summary>
    private Vector2 GetRightHalfTouchInput() => FirstMovementWhere(static (point, half) => point.X > half.X);
}

[Title(NAME), Category(FOLDER + NAME), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfRightMobileController() : THalfRightReader(Inversion.None);

[Title(NAME + INVERT_X), Category(FOLDER + NAME + INVERT_X), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfRightMobileControllerX() : THalfRightReader(Inversion.X);

[Title(NAME + INVERT_Y), Category(FOLDER + NAME + INVERT_Y), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfRightMobileControllerY() : THalfRightReader(Inversion.Y);

/// <summary>
/// A movement of (3, 2) is read as (-3, -2).
/// </summary>
[Title(NAME + INVERT_XY), Category(FOLDER + NAME + INVERT_XY), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfRightMobileControllerXY() : THalfRightReader(Inversion.Both);
