/*
 * Exposes the wind of the shared WindManager in three forms: its strength as a number, its
 * direction, and both in one vector. The arguments play no part, so the same wind is read
 * whichever object asks, and it is read at the time of the call.
 */
namespace Corvane.Runtime.Shooter;

[Title("Wind"), Category("Shooter/Wind/Wind")]
[Description("The magnitude of the current Wind")]
[Icon(typeof(IconWind), ThemeColor.Green)]
[Keywords("Wind", "Drift", "Force", "Air", "Storm")]
public sealed class GetDecimalWind : DecimalFeedKind
{
    public override string String => "Wind";

    public static DecimalFeed Create() => new(new GetDecimalWind());

    public override double Get(ArgumentPair args) => WindManager.Instance.Magnitude;
}

[Title("Wind Direction"), Category("Shooter/Wind/Wind Direction")]
[Description("The normalized direction of the Wind")]
[Icon(typeof(IconWind), ThemeColor.Green, typeof(OverlayDot))]
public sealed class GetDirectionWindDirection : DirectionFeedKind
{
    public override string String => "Wind Direction";

    public static DirectionFeed Create() => new(new GetDirectionWindDirection());

    public override Vector3 Get(ArgumentPair args) => WindManager.Instance.Direction;
}

[Title("Wind Force"), Category("Shooter/Wind/Wind Force")]
[Description("The direction of the Wind with its Force value")]
[Icon(typeof(IconWind), ThemeColor.Green)]
public sealed class GetDirectionWindForce : DirectionFeedKind
{
    public override string String => "Wind Force";

    public static DirectionFeed Create() => new(new GetDirectionWindForce());

    /// <summary>
    /// Direction and strength together. After a Change Wind step with Vector3.Right and 50, this
    /// stands for Right times 50, while Wind Direction gives the direction without the strength.
    /// </summary>
    public override Vector3 Get(ArgumentPair args) => WindManager.Instance.Wind;
}
