namespace Corvane.Runtime.Perception;

/// <summary>The eyes during one pass. Angles, in degrees, and heights are measured from the line of sight.</summary>
public readonly record struct Optometry(
    Vector3 opticsPosition,
    Quaternion opticsRotation,
    float dimThreshold,
    float litThreshold,
    float primaryRadius,
    float peripheralRadius,
    float primaryAngleHalf,
    float peripheralAngleHalf,
    float primaryHeightHalf,
    float peripheralHeightHalf);
