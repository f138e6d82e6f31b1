/*
 * Supplies the movement of a touch in the left half of the screen as a camera input, with a
 * variant for each choice of negated axes. The base class falls back to the input channel when
 * there is no touch screen.
 */
namespace Corvane.Runtime.Common;

/// <summary>Reads the left half of the screen.</summary>
public abstract class THalfLeftReader(Inversion inversion) : TTouchRegionReader(NAME, inversion)
{
    protected const string NAME = "Half-Left Touch For Mobile";
    protected const string FOLDER = "Mobile Controller/Camera/Half-Left/";
    protected const string DESCRIPTION = $"{NAME} {USE}";

    protected override Vector2 ReadRegion() => GetLeftHalfTouchInput();

    /// <summary>
    /// On a screen 1080 wide half.X is 540, so 539 counts and 540 does not. The first matching slot
    /// decides, even if it did not move and a later one did.
    /// </summary>
    private Vector2 GetLeftHalfTouchInput() => FirstMovementWhere(static (point, half) => point.X < half.X);
}

[Title(NAME), Category(FOLDER + NAME), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfLeftMobileController() : THalfLeftReader(Inversion.None);

/// <summary>
/// A movement of (3, 2) is read as (-3, 2).
/// </summary>
[Title(NAME + INVERT_X), Category(FOLDER + NAME + INVERT_X), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfLeftMobileControllerX() : THalfLeftReader(Inversion.X);

[Title(NAME + INVERT_Y), Category(FOLDER + NAME + INVERT_Y), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfLeftMobileControllerY() : THalfLeftReader(Inversion.Y);

[Title(NAME + INVERT_XY), Category(FOLDER + NAME + INVERT_XY), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfLeftMobileControllerXY() : THalfLeftReader(Inversion.Both);
