/// <summary>
/// Runs its script on each trigger-stay callback for an object on a chosen layer, so it repeats
/// while the object remains inside.
/// </summary>
[Title("On Trigger Stay Layer"), Category("Physics/On Trigger Stay Layer"), NeedsShape]
[Description("Executed when a game object belongs to any of the layer mask values and stays in the Trigger collider")]
[FieldHelp("Layer Mask", "A bitmask of Layer values")]
public sealed class EventTriggerStayLayer : ScriptCue
{
    [Serialized] private LayerSet m_LayerMask = LayerSet.Default;

    protected override void OnCreate() => Responder.RequireBody();

    protected override void OnTriggerStay(CollisionShape other)
    {
        base.OnTriggerStay(other);
        if (!IsActive || !other.Owner.IsPresent() || !m_LayerMask.Contains(other.Owner.Layer)) return;

        // Stored before the run so that the steps can read it.
        LastTriggerObject.Value = other.Owner;
        Responder.Execute(other.Owner);
    }
}
