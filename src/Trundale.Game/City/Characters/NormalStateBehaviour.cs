namespace Trundale.Game.City;

/// <summary>A pedestrian walking back and forth between its first two walk points, who stops for what stands ahead.</summary>
public sealed partial class NormalStateBehaviour : CharacterState
{
    private const float LookAheadMetres = 4;
    private const float PlayerBrakeMetres = 1.5f;

    // Within 3 m of a walk point the walker turns to the other one.
    private const float ArrivedSquaredMetres = 9;

    private const float JumpAnimatorSpeed = 2;
    private const float JumpSeconds = 1;

    public LayerMask obstacleMask;
    public LayerMask obstacleMaskPlayerBrake;

    /// <summary>The walker's type: its index into both speed tables and its animation variant.</summary>
    public int numberCharacterType;

    public float[] speedWalks = [1.2f];
    public float[] speedRuns = [3.5f];

    public Node? _forwardCheker;
    public Vector3 _fwd;
    public bool _wasHit;
    public float _realSpeed;

    /// <summary>The euler angles of the car that knocked the walker aside.</summary>
    public Vector3 _tempVector;

    /// <summary>Jumping aside.</summary>
    public bool XYAK;

    /// <summary>1 to leap to the car's right, -1 to its left: away from its middle, never across its nose.</summary>
    public int jumpSide = 1;

    public Collider? characterCol;
    public Body? characterRigid;

    public float delayCheckPlayer = 1;

    private Routine? checking;

    protected override void OnCreate()
    {
        base.OnCreate();
        _forwardCheker = Node.Find("forwardCheker") ?? Node;
    }

    protected override void OnStart()
    {
        characterCol = Node.Get<CapsuleCollider>();
        characterRigid = Node.Get<Body>();
    }

    public override void OnStartState()
    {
        _wasHit = false;
        characterAnimSync = characterControl.animationSync;
        characterAnimSync.randomNumber = numberCharacterType;
        characterControl.typeAgression = -1;
        characterControl.ChangeColliderStatus(true);
        checking?.Stop();
        checking = StartRoutine(CheckPlayer());
    }

    public override void OnEndState()
    {
        characterAnimSync.walkMode = 0;
        characterAnimSync.randomNumber = -1;
        checking?.Stop();
        checking = null;
        _wasHit = false;
    }

    public override void StateUpdate()
    {
        var self = Node;
        _fwd = (_forwardCheker ?? self).Forward;
        // The leap comes first: what made the walker leap is the very thing that now stands in its way.
        if (XYAK)
        {
            characterAnimator?.Speed = JumpAnimatorSpeed;
            characterAnimator?.AppliesRootMotion = true;
            characterAnimSync.walkMode = 3;
            return;
        }
        if (_wasHit)
        {
            _realSpeed = 0;
            characterAnimSync.walkMode = 0;
            return;
        }
        switch (characterControl.typeAgression)
        {
            case -1:
                _realSpeed = SpeedOf(speedWalks);
                characterAnimSync.walkMode = 1;
                break;
            case 0:
                _realSpeed = SpeedOf(speedRuns);
                characterAnimSync.walkMode = 2;
                break;
        }

        var points = characterControl.wayPoints;
        if (points.Length == 0 || !points[0].IsAlive())
            return;
        // A single point is walked to and stood at.
        var index = Math.Min(characterControl.cur_wp, points.Length - 1);
        if (!points[index].IsAlive())
            return;
        var point = points[index].Position;
        CharacterSteps.TurnToward(self, point);
        CharacterSteps.WalkToward(self, point, _realSpeed);
        if (FlatDistanceSquared(self.Position, point) <= ArrivedSquaredMetres)
            characterControl.cur_wp = characterControl.cur_wp == 0 ? 1 : 0;
    }

    /// <summary>The jump aside of a walker knocked by a car, across the car's heading.</summary>
    public void SideJump()
    {
        characterRigid?.IsKinematic = true;
        characterCol?.Enabled = false;
        Node.EulerAngles = _tempVector + new Vector3(0, 90 * jumpSide, 0);
        XYAK = true;
        StartRoutine(ReturnToWayPointsWithDelay(JumpSeconds));
    }

    public IEnumerable<Wait> ReturnToWayPointsWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        XYAK = false;
        characterRigid?.IsKinematic = false;
        characterCol?.Enabled = true;
        characterAnimator?.Speed = 1;
        characterAnimator?.AppliesRootMotion = false;
    }

    public IEnumerable<Wait> CheckPlayer()
    {
        var wait = Math.Max(delayCheckPlayer, Time.PhysicsStep);
        while (true)
        {
            _wasHit = IsBlocked();
            yield return Wait.Seconds(wait);
        }
    }

    private bool IsBlocked()
    {
        var eye = _forwardCheker ?? Node;
        if (
            Physics3D.Raycast(
                eye.Position,
                eye.Forward,
                LookAheadMetres,
                new QueryFilter(obstacleMask, Ignoring: Node),
                out _
            )
        )
            return true;
        return characterControl.typeAgression == -1
            && Physics3D.OverlapSphere(
                Node.Position,
                PlayerBrakeMetres,
                new QueryFilter(obstacleMaskPlayerBrake, Ignoring: Node)
            );
    }

    private float SpeedOf(float[] table) =>
        table.Length == 0 ? 0 : table[Math.Clamp(numberCharacterType, 0, table.Length - 1)];

    // Walk points lie on the pavement, a kerb above or below the figure's feet.
    private static float FlatDistanceSquared(Vector3 a, Vector3 b) =>
        (a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z);
}
