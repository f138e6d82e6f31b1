namespace Corvane.Framework;

/// <summary>Runs its steps when its cue fires.</summary>
[Menu("Corvane/Scripting/Responder")]
public sealed class ScriptResponder : StepHost, ITriggerListener
{
    [Serialized] public ScriptCue? Cue { get; init; }

    /// <summary>Runs with this object as self. Does nothing while the responder is disabled.</summary>
    public void Execute(SceneObject? target)
    {
        if (IsActiveAndEnabled) Start(Owner, target);
    }

    /// <summary>Runs with the pair's self and target as they are now.</summary>
    public void Execute(ArgumentPair args)
    {
        if (IsActiveAndEnabled) Start(args.Self, args.Target);
    }

    /// <summary>Gives the object a body that nothing but its node moves, unless it has one.</summary>
    public void RequireBody()
    {
        if (Owner.Find<PhysicsBody>() is null) Owner.Add(new PhysicsBody { IsKinematic = true });
    }

    void ITriggerListener.OnTriggerEnter(CollisionShape other) { }

    void ITriggerListener.OnTriggerStay(CollisionShape other) => Cue?.OnTriggerStay(other);

    internal void Receive(CommandMessage message) => Cue?.OnCommand(message);

    protected override void OnCreate()
    {
        Cue?.Responder = this;
        Cue?.OnCreate();
    }

    protected override void OnEnable() => Cue?.OnEnable();

    protected override void OnDisable() => Cue?.OnDisable();

    protected override void OnStart() => Cue?.OnStart();

    protected override void OnUpdate() => Cue?.OnUpdate();

    /// <summary>Only a cue that watches every frame makes its responder part of the frame.</summary>
    protected override bool HasUpdate => Cue?.WatchesEveryFrame == true;
}
