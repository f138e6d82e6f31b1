/*
 * Two script cues that run their Responder. The hit cue compares incoming commands with
 * COMMAND_HIT and passes on the message's target; the wind cue subscribes to the wind manager
 * while enabled and passes its own object.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>Fires with the shooter as target.</summary>
[Title("On Shoot Hit"), Category("Shooter/On Shoot Hit"), Icon(typeof(IconReaction), ThemeColor.Yellow), NeedsShape]
[Description("Executed when a shot hits the collider on this Trigger")]
[Keywords("Fire", "Critical", "Gun", "Shot", "Impact")]
public sealed class EventShooterHit : ScriptCue
{
    public static readonly InternKey COMMAND_HIT = new("on-shooter-hit");

    protected override void OnCommand(CommandMessage message)
    {
        if (message.Command == COMMAND_HIT) Responder.Execute(message.Target);
    }
}

[Title("On Wind Change"), Category("Shooter/Wind/On Wind Change"), Icon(typeof(IconWind), ThemeColor.Green)]
[Description("Executed when the Wind force or direction changes"), Keywords("Wind", "Drift", "Force", "Air", "Storm")]
public sealed class EventShooterWindChange : ScriptCue
{
    protected override void OnEnable()
    {
        // Removing the handler before adding it keeps a repeated enable from running the responder
        // twice per change. Removing one that isn't subscribed does nothing.
        OnDisable();
        WindManager.Instance.EventChange += OnChange;
    }

    protected override void OnDisable()
    {
        // Skipped during exit, so that the manager's Instance isn't touched then.
        if (!AppExiting.IsSet) WindManager.Instance.EventChange -= OnChange;
    }

    private void OnChange() => Responder.Execute(Self);
}
