namespace Trundale.Game.City;

/// <summary>
/// A crossroads of two lines of lamps, switched as objects: it touches no brake zone, so a line's zones ride under
/// its red lamps. Each phase ends with three seconds of amber on both lines.
/// </summary>
public sealed class PerekrestokControlOstr()
    : CrossroadsCycle(AmberSeconds, AmberSeconds, ShortestPhaseSeconds, LongestPhaseSeconds)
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

    protected override bool IsGroupOneGreen
    {
        get => flagLine;
        set => flagLine = value;
    }

    /// <inheritdoc/>
    public override void ShowPhase(bool groupOneGreen, float secondsLeft, bool yellowDue)
    {
        (flagLine, timer, YellowMig) = (groupOneGreen, secondsLeft, yellowDue);
        if (yellowDue)
            ShowGreen(groupOneGreen);
        else
            ShowAmber();
    }

    // Left as it was: the lamps of this kind of crossroads never go dark.
    public void OffSvetofors() { }

    protected override void OnStart() => (YellowMig, timer) = (true, AmberSeconds);

    protected override void ShowAmber() => SetAll(yellow: true, green1: false, red1: false, green2: false, red2: false);

    protected override void ShowGreen(bool groupOneGreen) =>
        SetAll(yellow: false, green1: groupOneGreen, red1: !groupOneGreen, green2: !groupOneGreen, red2: groupOneGreen);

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
