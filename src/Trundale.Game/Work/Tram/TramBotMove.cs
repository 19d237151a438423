namespace Trundale.Game.Work;

/// <summary>
/// The tram's bot driver, for when no player drives it: round the loop at an easy pace, eight seconds at every stop
/// and signal halt with the doors open, a wait in a brake zone or behind a player's car, and a restart a little after
/// the driving player has gone.
/// </summary>
public sealed class TramBotMove : Component, ITriggerListener
{
    /// <summary>Seconds of a halt at a stop or a signal; the doors close from two seconds before its end.</summary>
    public const float HaltSeconds = 8;

    public const float StartAfterWaitSeconds = 5;

    /// <summary>Seconds before the end of a halt at which the doors close.</summary>
    private const float DoorsCloseSeconds = 2;

    /// <summary>Shares of full speed a second: gathering speed and losing it.</summary>
    private const float Rise = 0.3f;

    private const float Fall = 0.8f;

    /// <summary>Seconds of the restart check's two waits.</summary>
    private const float RestartWaitSeconds = 5;

    public bool IsMovingNow;

    /// <summary>The bot drives; it does from the start until a player takes the tram.</summary>
    public bool isBotCanControl = true;

    /// <summary>The halt is over and the tram may gather speed.</summary>
    public bool isCanMove = true;

    /// <summary>Held in a brake zone or behind a player's car: the tram stands frozen.</summary>
    public bool isWait;

    /// <summary>0 standing, 1 at full speed.</summary>
    public float speed;

    public float timeStopToBusStop;
    public float timeStartAfterWait;

    /// <summary>The name of the trigger of the last halt; the tram does not halt twice running at one stop.</summary>
    public string currentBustStop = "";

    public TramMoveController? tramMoveController;
    public BusAI? busAI;
    public CarIDSync? carIDSync;
    public CarLogick? carLogick;

    // The brake zones the tram stands in. Each is looked at every step, so one that is hidden or removed while the
    // tram waits in it (a light turning green) no longer holds it.
    private readonly List<Collider> holds = [];
    private Routine? restartCheck;

    protected override void OnCreate()
    {
        tramMoveController = Node.Get<TramMoveController>();
        busAI = Node.Get<BusAI>();
        carIDSync = Node.Get<CarIDSync>();
        carLogick = Node.Get<CarLogick>();
    }

    protected override void OnPhysicsStep()
    {
        if (tramMoveController is not { } tram || !tram.IsOwnCopy || !isBotCanControl)
            return;
        var delta = Time.Delta;
        var wasWaiting = isWait;
        holds.RemoveAll(zone => !zone.IsAlive() || !zone.Node.IsActiveInHierarchy || !zone.Enabled);
        isWait = holds.Count > 0 || IsPlayersCarAhead(tram);
        if (wasWaiting && !isWait)
            (timeStartAfterWait, speed) = (StartAfterWaitSeconds, 0);
        if (isWait)
            return;
        if (timeStartAfterWait > 0)
        {
            timeStartAfterWait -= delta;
            return;
        }
        if (timeStopToBusStop > 0)
        {
            timeStopToBusStop -= delta;
            if (timeStopToBusStop is > DoorsCloseSeconds and < DoorsCloseSeconds + 1)
                busAI?.PlayCloseDoorAnimation();
            if (timeStopToBusStop <= 0)
                isCanMove = true;
        }
        // It never leaves with the doors open, and whatever stands on the rails it pulls up short of.
        var doorsShut = busAI is not { AreDoorsOpen: true };
        var full = tram.maxSpeed / 3.6f;
        var allowed = tram.AllowedSpeed(speed * full) / full;
        if (speed > allowed)
            speed = MathF.Max(allowed, speed - TramMoveController.HardestBraking / full * delta);
        else if (isCanMove && doorsShut && tram.isHornsEnable && carLogick is not { IsBurning: true })
        {
            if (speed < 1)
            {
                IsMovingNow = true;
                speed = MathF.Min(speed + Rise * delta, MathF.Max(allowed, 0));
            }
        }
        else if (speed > 0)
            speed = MathF.Max(0, speed - Fall * delta);
        if (speed <= 0)
            (speed, IsMovingNow) = (0, false);
        if (tram.Loop.Count < 2)
            return;
        tram.Along += speed * tram.maxSpeed / 3.6f * delta;
        tram.PlaceOnLoop();
    }

    private bool IsPlayersCarAhead(TramMoveController tram) =>
        tram.ClearAheadOf(speed * tram.maxSpeed / 3.6f) is { } ahead
        && ahead.Tag is Tags.PlayerCar or Tags.PlayerMoto
        && ahead.Get<CarIDSync>() is { ownerID: not 0 };

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.Node.Tag;
        if (tag == Tags.BrakeZone)
        {
            if (!holds.Contains(other))
                holds.Add(other);
            return;
        }
        if (
            tag is Tags.BrakeZoneTrafficLight or Tags.BusStop
            && isBotCanControl
            && isCanMove
            && other.Node.Name != currentBustStop
        )
            Halt(other.Node.Name);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.BrakeZone)
            holds.Remove(other);
        else if (other.Node.Tag == Tags.BrakeZoneTrafficLight && other.Node.Name == currentBustStop)
            currentBustStop = "";
    }

    private void Halt(string name)
    {
        isCanMove = false;
        timeStopToBusStop = HaltSeconds;
        busAI?.PlayOpenDoorAnimation();
        IsMovingNow = false;
        currentBustStop = name;
    }

    public void StartBotWithDelay()
    {
        if (restartCheck is { IsRunning: true })
            restartCheck.Stop();
        if (Node.IsActiveInHierarchy)
            restartCheck = StartRoutine(CheckForStartBot());
    }

    private IEnumerable<Wait> CheckForStartBot()
    {
        yield return Wait.Seconds(RestartWaitSeconds);
        yield return Wait.Until(() =>
            carIDSync is not { ownerID: not 0 } || tramMoveController is { isPlayerControl: false }
        );
        yield return Wait.Seconds(RestartWaitSeconds);
        if (tramMoveController is { isPlayerControl: false })
            StartBot();
    }

    public void StartBot()
    {
        if (tramMoveController is { isHornsEnable: false } tram)
            tram.RequestSyncEnableHors();
        IsMovingNow = true;
        isBotCanControl = true;
        timeStopToBusStop = HaltSeconds;
    }

    public void StopBot()
    {
        IsMovingNow = false;
        isBotCanControl = false;
        if (restartCheck is { IsRunning: true })
            restartCheck.Stop();
    }
}
