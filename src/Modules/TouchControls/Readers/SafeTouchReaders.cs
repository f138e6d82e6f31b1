/*
 * Supplies touch movement from the right half and the upper-left quarter as a camera input, so
 * that a finger in the lower-left quarter does not turn the camera. The region is a single test
 * passed to the base class, and the variants only choose the axes to negate.
 */
namespace Corvane.Runtime.Common;

/// <summary>Reads all of the screen but its lower-left quarter, where the movement stick is.</summary>
public abstract class TSafeTouchReader(Inversion inversion) : TTouchRegionReader(NAME, inversion)
{
    protected const string NAME = "Safe Touch For Mobile";
    protected const string FOLDER = "Mobile Controller/Camera/Safe Touch/";
    protected const string DESCRIPTION =
        $"{NAME} {USE}, This touch ignore the half-left width and half-height bottom of the screen.";

    protected override Vector2 ReadRegion() => GetLeftHalfTouchInput();

    /// <summary>
    /// Wider than its name says. At 1920 by 1080 half is (960, 540): (1000, 100) counts for its X,
    /// (300, 600) for its Y, and (300, 200) is refused. A point with X exactly 960 meets neither
    /// condition.
    /// </summary>
    private Vector2 GetLeftHalfTouchInput() =>
        FirstMovementWhere(static (point, half) => point.X > half.X || (point.Y > half.Y && point.X < half.X));
}

[Title(NAME), Category(FOLDER + NAME), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightMobileController() : TSafeTouchReader(Inversion.None);

[Title(NAME + INVERT_X), Category(FOLDER + NAME + INVERT_X), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertX()
    : TSafeTouchReader(Inversion.X);

[Title(NAME + INVERT_Y), Category(FOLDER + NAME + INVERT_Y), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertY()
    : TSafeTouchReader(Inversion.Y);

[Title(NAME + INVERT_XY), Category(FOLDER + NAME + INVERT_XY), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertXY()
    : TSafeTouchReader(Inversion.Both);
