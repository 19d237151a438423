namespace Trundale.Game.City;

/// <summary>
/// A single-player pedestrian spawn point: it hands a walker out when the player is at a middle distance and takes it
/// back when the player is far. Only one spawn point in the scene hands out at a time.
/// </summary>
public sealed class VisibleControlChars : Component
{
    private const float CheckSeconds = 0.5f;
    private const float ClearRadiusMetres = 2;

    // Squared metres: 15 m, 60 m, and 40 m at lower detail.
    private const float InnerSquared = 225;
    private const float OuterSquared = 3600;
    private const float LowerDetailOuterSquared = 1600;

    /// <summary>The preference that holds true when the player has asked for lower detail.</summary>
    public const string LowerDetailKey = "LowerDetail";

    public Node? player;
    public Node[] wayPoints = [];
    public LayerMask obstacleMask;
    public float distanceToSpawnChar = InnerSquared;
    public float distChecking = OuterSquared;
    public bool isSpawned;

    public Node? transformOfCurrentChar;
    public NewCharacterController? _characterControlOfCurrentChar;
    public PoolObjectChars? _poolObjectOfCurrentChar;

    private static readonly PerRun<SpawnLock> Lock = new(() => new SpawnLock());

    private Routine? checking;
    private bool holdsLock;
    private bool hasStarted;

    public Node _tform => Node;

    /// <summary>A spawn is in progress somewhere in the scene.</summary>
    public static bool isGeneratedProcess
    {
        get => Lock.Value.IsBusy;
        set => Lock.Value.IsBusy = value;
    }

    protected override void OnStart()
    {
        player ??= Singleton<MobileController>.Instance?.player;
        obstacleMask = SpawnChars.Instance?.obstacleMask ?? default;
        distanceToSpawnChar = InnerSquared;
        distChecking = Prefs.GetBool(LowerDetailKey) ? LowerDetailOuterSquared : OuterSquared;
        hasStarted = true;
        RestartChecking();
    }

    protected override void OnEnable()
    {
        if (hasStarted)
            RestartChecking();
    }

    public void RestartChecking()
    {
        checking?.Stop();
        checking = StartRoutine(Check());
    }

    /// <summary>Hands out a walker at this spawn point.</summary>
    public void GenerateNewChar()
    {
        if (PoolManagerChars.Instance?.GetObject(Node) is not { } pooled)
            return;
        var character = pooled.Node;
        character.SetPose(Node.Position, Node.Rotation);
        character.SetParent(Node);
        (transformOfCurrentChar, _poolObjectOfCurrentChar) = (character, pooled);
        _characterControlOfCurrentChar = pooled.newCharacterController ?? character.Get<NewCharacterController>();
        character.SetActive(true);
        if (_characterControlOfCurrentChar is { } controller)
        {
            controller.wayPoints = wayPoints;
            controller.cur_wp = 0;
            controller.target = player;
            // A character taken again keeps the state it was returned in; a walker starts walking afresh.
            controller.state = EnumCharacterState.Normal;
        }
    }

    // Called when a scene starts, so that a spawn cut off in the last one does not hold up this one.
    public static void ClearSceneLock() => isGeneratedProcess = false;

    private IEnumerable<Wait> Check()
    {
        try
        {
            while (true)
            {
                yield return Wait.Seconds(CheckSeconds);
                player ??= Singleton<MobileController>.Instance?.player;
                if (!player.IsAlive())
                    continue;
                if (isSpawned)
                {
                    if (
                        !transformOfCurrentChar.IsAlive()
                        || transformOfCurrentChar.DistanceSquaredTo(player) >= distChecking
                    )
                        TakeBack();
                    continue;
                }
                var d = Node.DistanceSquaredTo(player);
                if (d <= distanceToSpawnChar || d >= distChecking || isGeneratedProcess)
                    continue;
                if (Physics3D.OverlapSphere(Node.Position, ClearRadiusMetres, obstacleMask))
                    continue;
                (isGeneratedProcess, holdsLock) = (true, true);
                GenerateNewChar();
                yield return Wait.Seconds(CheckSeconds);
                isSpawned = transformOfCurrentChar is not null;
                (isGeneratedProcess, holdsLock) = (false, false);
            }
        }
        finally
        {
            // Stopped within its half second: the scene's other spawn points must not wait for ever.
            if (holdsLock)
                (isGeneratedProcess, holdsLock) = (false, false);
        }
    }

    private void TakeBack()
    {
        isSpawned = false;
        _poolObjectOfCurrentChar?.RequestToReturnCharToPool();
        (transformOfCurrentChar, _characterControlOfCurrentChar, _poolObjectOfCurrentChar) = (null, null, null);
    }

    private sealed class SpawnLock
    {
        public bool IsBusy;
    }
}
