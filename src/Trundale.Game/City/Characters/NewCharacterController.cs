namespace Trundale.Game.City;

/// <summary>
/// The host of a character's state machine: health, target, the current state and its behaviour, and the link to a
/// car seat. The state logic runs on the master; the others apply what it publishes and follow the position stream.
/// </summary>
public sealed partial class NewCharacterController : NetworkComponent
{
    /// <summary>The index of the character's template; pools hand characters out by it, stops and buses seat by it.</summary>
    public int charIndex;

    public Node[] weaponObjects = [];

    public CharacterState? normalState;
    public CharacterState? sitingInCarState;
    public CharacterState? fightingState;
    public CharacterState? shootinglState;
    public CharacterState? deathState;
    public CharacterState? chaseCarState;
    public CharacterState? runAwayState;
    public CharacterState? waitBusState;
    public CharacterState? waitTaxiState;

    public BotsSettings? botSettings;

    /// <summary>-1 calm, 0 scared (runs along its walk points), 1 melee, 2 shooting.</summary>
    public int typeAgression = -1;

    /// <summary>The view id of the player (by its car) that the character chases or fights; 0 none.</summary>
    public int targetPlayerID;

    /// <summary>The walk points; a walker goes back and forth between the first two.</summary>
    public Node[] wayPoints = [];

    /// <summary>The walk point being walked to, 0 or 1.</summary>
    public int cur_wp;

    /// <summary>The car the character sits in, or was pulled out of.</summary>
    public CarLogick? targetCarLogick;

    public bool isSiting;
    public Node? sitting_position;
    public BotInCarControl? botInCarControl;

    /// <summary>A bus passenger: true while boarding, false while walking away.</summary>
    public bool isGoInside;

    /// <summary>The view id of the player paid by an alighting passenger.</summary>
    public int busOwnerID;

    /// <summary>Set by the seat preview; nothing reads it.</summary>
    public bool DebugAnimation;

    public TransformSync? _transformSync;
    public Body? characterRigidbody;
    public CapsuleCollider? _capsuleColider;
    public CharacterAnimationSync animationSync = null!;
    public Animator? characterAnimator;
    public PoolObjectChars? _poolObjectChars;
    public MeshLayerSwitcher? meshLayerSwitcher;
    public NormalStateBehaviour? normalStateB;

    private Node? _target;

    /// <summary>Raised when the target is set to a node, not when it is cleared.</summary>
    public event Action? OnTargetFinded;

    // Before the behaviours, whose creation reads the animation sync found here.
    public override int Priority => Priorities.Early;

    public Node _tform => Node;

    public CharacterState? stateBehaviour
    {
        get;
        set
        {
            if (Net.IsMaster)
                field?.OnEndState();
            field = value;
            if (Net.IsMaster)
                field?.OnStartState();
        }
    }

    public Node? target
    {
        get => _target;
        set
        {
            _target = value;
            if (value is not null)
                OnTargetFinded?.Invoke();
        }
    }

    public BotsSettings Settings =>
        botSettings ??= Singleton<MobileController>.Instance?.botsSettings ?? new BotsSettings();

    protected override void OnCreate()
    {
        _transformSync = Node.Get<TransformSync>();
        characterRigidbody = Node.Get<Body>();
        _capsuleColider = Node.Get<CapsuleCollider>();
        animationSync = Node.Require<CharacterAnimationSync>();
        characterAnimator = Node.Get<Animator>();
        _poolObjectChars = Node.Get<PoolObjectChars>();
        meshLayerSwitcher = Node.Get<MeshLayerSwitcher>();
        normalStateB = Node.Get<NormalStateBehaviour>();
        Reset();
    }

    protected override void OnStart() => MakeHitSound();

    protected override void OnFrame()
    {
        if (Net.IsMaster)
            stateBehaviour?.StateUpdate();
    }

    /// <summary>Switches to the behaviour that the state selects; states without one keep the current behaviour.</summary>
    public void SwitchStateBehaviour()
    {
        if (BehaviourOf(_state, out var behaviour))
            stateBehaviour = behaviour;
    }

    private bool BehaviourOf(EnumCharacterState value, out CharacterState? behaviour)
    {
        behaviour = value switch
        {
            EnumCharacterState.Normal => normalState,
            EnumCharacterState.SittingInCar => sitingInCarState,
            EnumCharacterState.Fighting => fightingState,
            EnumCharacterState.Shooting => shootinglState,
            EnumCharacterState.Death => deathState,
            EnumCharacterState.ChaseCar => chaseCarState,
            EnumCharacterState.RunAway => runAwayState,
            EnumCharacterState.WaitBus => waitBusState,
            EnumCharacterState.WaitTaxi => waitTaxiState,
            _ => null,
        };
        return value
            is not (EnumCharacterState.IdleProverka or EnumCharacterState.NaMushke)
                and >= EnumCharacterState.Normal
                and <= EnumCharacterState.WaitTaxi;
    }
}
