/*
 * Steps that change the shared wind: direction and force together, or one of them while the other
 * stays. All write to the one WindManager instance, so a change holds for every reader of it and
 * not just for the object that runs the step.
 */
namespace Corvane.Runtime.Shooter;

[Title("Change Wind"), Category("Shooter/Wind/Change Wind")]
[Description("Changes the Direction and Force of the Wind")]
[Icon(typeof(IconWind), ThemeColor.Green)]
[Keywords("Wind", "Drift", "Force", "Air", "Storm")]
[FieldHelp("Direction", "The new normalized direction of the wind in world space")]
[FieldHelp("Force", "The new force of the wind")]
public sealed class InstructionShooterSetWind : InstantStep
{
    [Serialized] private DirectionFeed m_Direction = new(Vector3.Right);
    [Serialized] private DecimalFeed m_Force = new(50);

    public override string Title => $"Set Wind = {m_Direction} with {m_Force}";

    /// <summary>
    /// The direction is normalized first, so that its length doesn't scale the force. A direction
    /// of (3, 0, 4) has length 5; with a force of 50 the wind becomes (30, 0, 40), not (150, 0,
    /// 200).
    /// </summary>
    protected override void Act(ArgumentPair args) =>
        WindManager.Instance.Wind = m_Direction.Get(args).Normalized * m_Force.GetFloat(args);
}

/// <summary>Keeps the current force, as its description says. Writing the manager's direction sets it to 1.</summary>
[Title("Change Wind Direction"), Category("Shooter/Wind/Change Wind Direction")]
[Description("Changes the wind direction keeping its current magnitude")]
[Icon(typeof(IconWind), ThemeColor.Green, typeof(OverlayDot))]
[Keywords("Wind", "Drift", "Force", "Air", "Storm")]
[FieldHelp("Direction", "The new direction of the wind")]
public sealed class InstructionShooterSetWindDirection : InstantStep
{
    [Serialized] private DirectionFeed m_Direction = new(Vector3.Right);

    public override string Title => $"Set Wind Direction = {m_Direction}";

    /// <summary>
    /// The magnitude is read as an argument, before Change runs, so it is still the old force that
    /// goes in.
    /// </summary>
    protected override void Act(ArgumentPair args) =>
        WindManager.Instance.Change(m_Direction.Get(args), WindManager.Instance.Magnitude);
}

[Title("Change Wind Magnitude"), Category("Shooter/Wind/Change Wind Magnitude")]
[Description("Changes the force of the Wind keeping its current direction")]
[Icon(typeof(IconWind), ThemeColor.Green, typeof(OverlayArrowRight))]
[Keywords("Wind", "Drift", "Force", "Air", "Storm")]
[FieldHelp("Force", "The new force of the wind")]
public sealed class InstructionShooterSetWindMagnitude : InstantStep
{
    [Serialized] private DecimalFeed m_Force = new(50);

    public override string Title => $"Set Wind Magnitude = {m_Force}";

    /// <summary>
    /// Writes the force alone; the direction isn't read or passed here.
    /// </summary>
    protected override void Act(ArgumentPair args) => WindManager.Instance.Magnitude = m_Force.GetFloat(args);
}
