namespace Trundale.Game.City;

/// <summary>
/// A crossroads of two lines of lamps, switched as objects: it touches no brake zone, so a line's zones ride under
/// its red lamps. Each phase ends with three seconds of amber on both lines.
/// </summary>
public sealed class PerekrestokControlOstr : Component, ICrossroadsCycle
{
    private const float AmberSeconds = 3;
    private const float ShortestPhaseSeconds = 15;
    private const float LongestPhaseSeconds = 20;

    public Node? GreenLights_Line1;
    public Node? YellowLights_Line1;
    public Node? RedLights_Line1;
    public Node? GreenLights_Line2;
    public Node? YellowLights_Line2;
    public Node? RedLights_Line2;

    /// <summary>Line 1 shows green, or is about to.</summary>
    public bool flagLine = true;

    /// <summary>Seconds left in the phase.</summary>
    public float timer = 3;

    /// <summary>The phase's amber is still to come.</summary>
    public bool YellowMig = true;

    /// <inheritdoc/>
    public bool isFollowing { get; set; }

    /// <inheritdoc/>
    public Action? onPhaseSwitched { get; set; }

    public (bool Flag, float Timer, bool YellowDue) Phase => (flagLine, timer, YellowMig);

    /// <inheritdoc/>
    public void ShowPhase(bool groupOneGreen, float secondsLeft, bool yellowDue)
    {
        (flagLine, timer, YellowMig) = (groupOneGreen, secondsLeft, yellowDue);
        if (yellowDue)
            SetAll(false, groupOneGreen, !groupOneGreen, !groupOneGreen, groupOneGreen);
        else
            SetAll(yellow: true, green1: false, red1: false, green2: false, red2: false);
    }

    // Left as it was: the lamps of this kind of crossroads never go dark.
    public void OffSvetofors() { }

    protected override void OnStart() => (YellowMig, timer) = (true, AmberSeconds);

    protected override void OnPhysicsStep() => Advance(Time.PhysicsStep);

    /// <summary>Moves the cycle on by so many seconds.</summary>
    public void Advance(float seconds)
    {
        timer -= seconds;
        if (timer <= AmberSeconds && YellowMig)
        {
            YellowMig = false;
            SetAll(yellow: true, green1: false, red1: false, green2: false, red2: false);
        }
        if (timer > 0)
            return;
        // A follower holds its amber until the leader's next phase comes.
        if (isFollowing)
        {
            timer = 0;
            return;
        }
        timer = Rng.Range(ShortestPhaseSeconds, LongestPhaseSeconds);
        YellowMig = true;
        var wasLine1 = flagLine;
        flagLine = !flagLine;
        SetAll(yellow: false, green1: !wasLine1, red1: wasLine1, green2: wasLine1, red2: !wasLine1);
        onPhaseSwitched?.Invoke();
    }

    private void SetAll(bool yellow, bool green1, bool red1, bool green2, bool red2)
    {
        YellowLights_Line1?.SetActive(yellow);
        YellowLights_Line2?.SetActive(yellow);
        GreenLights_Line1?.SetActive(green1);
        RedLights_Line1?.SetActive(red1);
        GreenLights_Line2?.SetActive(green2);
        RedLights_Line2?.SetActive(red2);
    }
}
