/*
 * Supplies the movement of touch slot 0 as a camera input, in variants that differ only in the
 * axes they negate. The base class calls ReadRegion when a touch screen is present and otherwise
 * reads the input channel called NAME.
 */
namespace Corvane.Runtime.Common;

/// <summary>Reads the first touch slot, wherever it is.</summary>
public abstract class TFullTouchReader(Inversion inversion) : TTouchRegionReader(NAME, inversion)
{
    protected const string NAME = "Full Touch For Mobile";
    protected const string FOLDER = "Mobile Controller/Camera/Full Touch/";
    protected const string DESCRIPTION = $"{NAME} {USE}";

    protected override Vector2 ReadRegion() => GetLeftHalfTouchInput();

    /// <summary>
    /// Despite the name no half is tested. Slot 0 has to exist even with no finger down, and the
    /// inversion is applied here because FirstMovementWhere is not involved.
    /// </summary>
    private Vector2 GetLeftHalfTouchInput() => Oriented(TouchSurface.Slots[0].Delta);
}

[Title(NAME), Category(FOLDER + NAME), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2FullTouchMobileController() : TFullTouchReader(Inversion.None);

[Title(NAME + INVERT_X), Category(FOLDER + NAME + INVERT_X), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2FullTouchMobileControllerX() : TFullTouchReader(Inversion.X);

[Title(NAME + INVERT_Y), Category(FOLDER + NAME + INVERT_Y), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2FullTouchMobileControllerY() : TFullTouchReader(Inversion.Y);

/// <summary>
/// Negates both X and Y, whatever the ending of its name suggests.
/// </summary>
[Title(NAME + INVERT_XY), Category(FOLDER + NAME + INVERT_XY), Description(DESCRIPTION)]
[Keywords("Orbit", "Touchscreen")]
public sealed class InputValueVector2FullTouchMobileControllerYZ() : TFullTouchReader(Inversion.Both);
