namespace Trundale.Game.City;

/// <summary>
/// The count-down that both kinds of crossroads share: a phase of random length in which one side is green, ending with
/// amber on both, after which the other side goes green. What the lamps look like is the kind's own.
/// </summary>
public abstract class CrossroadsCycle(
    float firstPhaseSeconds,
    float amberSeconds,
    float shortestPhaseSeconds,
    float longestPhaseSeconds
) : Component, ICrossroadsCycle
{
    /// <summary>Seconds left in the phase.</summary>
    public float timer = firstPhaseSeconds;

    /// <summary>The phase's amber is still to come.</summary>
    public bool YellowMig = true;

    /// <inheritdoc/>
    public bool isFollowing { get; set; }

    /// <inheritdoc/>
    public Action? onPhaseSwitched { get; set; }

    public (bool Flag, float Timer, bool YellowDue) Phase => (IsGroupOneGreen, timer, YellowMig);

    /// <summary>Group or line 1 shows green, or is about to.</summary>
    protected abstract bool IsGroupOneGreen { get; set; }

    /// <inheritdoc/>
    public abstract void ShowPhase(bool groupOneGreen, float secondsLeft, bool yellowDue);

    /// <summary>Amber on both sides.</summary>
    protected abstract void ShowAmber();

    /// <summary>Green on one side and red on the other.</summary>
    protected abstract void ShowGreen(bool groupOneGreen);

    protected override void OnPhysicsStep() => Advance(Time.PhysicsStep);

    /// <summary>Moves the cycle on by so many seconds.</summary>
    public void Advance(float seconds)
    {
        timer -= seconds;
        if (timer <= amberSeconds && YellowMig)
        {
            YellowMig = false;
            ShowAmber();
        }
        if (timer > 0)
            return;
        // A follower holds its amber until the leader's next phase comes.
        if (isFollowing)
        {
            timer = 0;
            return;
        }
        timer = Rng.Range(shortestPhaseSeconds, longestPhaseSeconds);
        YellowMig = true;
        IsGroupOneGreen = !IsGroupOneGreen;
        ShowGreen(IsGroupOneGreen);
        onPhaseSwitched?.Invoke();
    }
}
