namespace Trundale.Game.City;

/// <summary>
/// A frightened character: it runs to a random point of the walkable ground, stands a moment to catch its breath,
/// runs again, and after its lifetime is taken back to the pool wherever it is.
/// </summary>
public sealed class RunAwayStateBehaviour : CharacterState
{
    /// <summary>Tries to find a run point before the character pauses and tries again.</summary>
    public const int FIND_TARGET_ITTERATION_COUNT = 30;

    private const float RunSpeed = 3;

    // A run point is the navigation mesh's nearest point within a metre of a random spot.
    private const float NearestPointMetres = 1;

    public Vector3 _targetPoint;
    public float _runTime;
    public float _idleDelay;
    public bool _isIdleInProgress;

    /// <summary>The squared distance to the run point at the last frame.</summary>
    public float _dist;

    private Routine? idling;
    private Routine? lifetime;

    private BotsSettings Settings => characterControl.Settings;

    public override void OnStartState()
    {
        _isIdleInProgress = true;
        StartRun();
        lifetime = StartRoutine(DisableBot());
    }

    public override void StateUpdate()
    {
        if (_isIdleInProgress)
            return;
        _dist = CombatSteps.FlatDistanceSquared(Node.Position, _targetPoint);
        _runTime -= Time.Delta;
        if (_runTime > 0 && _dist > Settings.actionDistance)
        {
            characterAnimSync.inFight = true;
            characterAnimSync.walkMode = 1;
            CharacterSteps.TurnToward(Node, _targetPoint);
            CharacterSteps.WalkToward(Node, _targetPoint, RunSpeed);
            return;
        }
        characterAnimSync.inFight = false;
        characterAnimSync.walkMode = 0;
        StartIdle();
    }

    public override void OnEndState()
    {
        characterAnimator?.AppliesRootMotion = false;
        characterAnimSync.inFight = false;
        idling?.Stop();
        idling = null;
        lifetime?.Stop();
        lifetime = null;
    }

    /// <summary>A run to a fresh point, or a pause when none is found.</summary>
    public void StartRun()
    {
        idling?.Stop();
        idling = null;
        _runTime = Rng.Range(Settings.minimalRunTime, Settings.maximalRunTime);
        if (RandomPoint(Node.Position) is { } point)
        {
            _targetPoint = point;
            _isIdleInProgress = false;
        }
        else
            StartIdle();
    }

    public void StartIdle()
    {
        _isIdleInProgress = true;
        idling?.Stop();
        _idleDelay = Rng.Range(Settings.scaryIdleMinimalTime, Settings.scaryIdleMaximalTime);
        idling = StartRoutine(ScaryIdle());
    }

    /// <summary>
    /// A walkable point between the least and the greatest run range from the centre. The spot is drawn on the
    /// centre's level, because the ground of a town is nearly flat and a spot high above it would never be near it.
    /// </summary>
    public Vector3? RandomPoint(Vector3 center)
    {
        var least = Settings.fearRunMinimalRange * Settings.fearRunMinimalRange;
        for (var i = 0; i < FIND_TARGET_ITTERATION_COUNT; i++)
        {
            var spot = center + Rng.InsideUnitSphere() * Settings.fearRunMaximalRange;
            spot.Y = center.Y;
            if (NavSurface.NearestPoint(spot, NearestPointMetres) is { } hit)
            {
                if (Vector3.DistanceSquared(hit.Position, center) > least)
                    return hit.Position;
            }
        }
        return null;
    }

    public IEnumerable<Wait> ScaryIdle()
    {
        yield return Wait.Seconds(_idleDelay);
        StartRun();
    }

    public IEnumerable<Wait> DisableBot()
    {
        yield return Wait.Seconds(Settings.scaredBotLifetime);
        characterControl.ReturnToPoolWithDelay(0);
    }
}
