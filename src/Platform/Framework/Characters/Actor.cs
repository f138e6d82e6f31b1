namespace Corvane.Framework;

/// <summary>
/// A character: a capsule centred on its object, and the modules that steer, move, turn and animate it. The modules
/// start, run and stop in the order of their slots, and any of them can be replaced at run time.
/// </summary>
[OnePerObject, Menu("Corvane/Characters/Actor")]
public sealed class Actor : LogicComponent, ISteered
{
    private bool m_IsCreated;
    private float m_BusyUntil = float.NegativeInfinity;

    /// <summary>Becoming the player takes that role from whoever had it.</summary>
    [Serialized]
    public bool IsPlayer
    {
        get;
        set
        {
            field = value;
            if (m_IsCreated) SettlePlayerRole();
        }
    }

    /// <summary>A dead character stops where it is and takes no orders to move or turn.</summary>
    [Serialized] public bool IsDead { get; set; }

    [Serialized] public ClockMode Clock { get; set; }

    [Serialized] public ActorPlayerInput PlayerInput { get; set => Replace(ref field, value); } = new();

    [Serialized] public ActorMotion Motion { get; set => Replace(ref field, value); } = new();

    [Serialized] public ActorDriver Driver { get; set => Replace(ref field, value); } = new CapsuleDriver();

    [Serialized] public ActorFacing Facing { get; set => Replace(ref field, value); } = new();

    [Serialized] public ActorAnimation Animation { get; set => Replace(ref field, value); } = new();

    public StateLayers States => Animation.States;

    public GestureLayer Gestures => Animation.Gestures;

    public IkRigSet Rigs => Animation.Rigs;

    /// <summary>Whether something it cannot help, such as flinching from a hit, has taken over its body.</summary>
    public bool IsBusy => Clock.Time < m_BusyUntil;

    /// <summary>The character as both self and target.</summary>
    public ArgumentPair Args => field ??= new ArgumentPair(Owner);

    public ActorCombat Combat => field ??= new ActorCombat(this);

    public ActorProps Props => field ??= new ActorProps(this);

    /// <summary>What rays and triggers see of the character, whichever driver moves it.</summary>
    public CapsuleMover Capsule => field ??= Owner.Require<CapsuleMover>();

    bool ISteered.IsMoving => !PlayerInput.InputDirection.IsNearZero;

    public Vector3 Feet => Node.Position - Vector3.Up * (Motion.Height / 2f * Node.Scale.Y);

    /// <summary>Metres per second; 0 for a dead character, whose driver may have stopped reporting.</summary>
    public float Speed => IsDead ? 0f : Driver.WorldMoveDirection.Length();

    public void KeepBusy(float seconds) => m_BusyUntil = MathF.Max(m_BusyUntil, Clock.Time + seconds);

    protected override void OnCreate()
    {
        m_IsCreated = true;
        SettlePlayerRole();
        FitCapsule();
        ForEachModule(static (actor, module) => module.Start(actor));
    }

    protected override void OnEnable()
    {
        ForEachModule(static (actor, module) => module.SetRunning(actor.IsActiveAndEnabled));
        Combat.Settle();
    }

    protected override void OnUpdate()
    {
        FitCapsule();
        ForEachModule(static (_, module) => module.Update());
        Combat.Update();
    }

    protected override void OnPose() => Facing.Insist();

    protected override void OnDisable()
    {
        ForEachModule(static (actor, module) => module.SetRunning(actor.IsActiveAndEnabled));
        Combat.Settle();
    }

    protected override void OnDestroy() => ForEachModule(static (_, module) => module.Finish());

    private void ForEachModule(Action<Actor, ActorModule> call)
    {
        Guard.Run<Actor, ActorModule>(this, PlayerInput, call);
        Guard.Run<Actor, ActorModule>(this, Motion, call);
        Guard.Run<Actor, ActorModule>(this, Driver, call);
        Guard.Run<Actor, ActorModule>(this, Facing, call);
        Guard.Run<Actor, ActorModule>(this, Animation, call);
    }

    private void Replace<T>(ref T slot, T module)
        where T : ActorModule
    {
        if (slot == module) return;

        slot.Finish();
        slot = module;
        if (!m_IsCreated || !this.IsPresent()) return;

        module.Start(this);
        module.SetRunning(IsActiveAndEnabled);
    }

    private void SettlePlayerRole()
    {
        if (IsPlayer && PlayerRef.Object != Owner)
        {
            PlayerRef.Object?.Find<Actor>()?.IsPlayer = false;
            PlayerRef.Object = Owner;
        }
        else if (!IsPlayer && PlayerRef.Object == Owner)
        {
            PlayerRef.Object = null;
        }
    }

    private void FitCapsule()
    {
        if (Capsule.Radius != Motion.Radius) Capsule.Radius = Motion.Radius;
        if (Capsule.Height != Motion.Height) Capsule.Height = Motion.Height;
    }
}
