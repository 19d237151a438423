namespace Trundale.Game.City;

/// <summary>
/// A crossroads whose lights stand in two groups, one per crossing direction: while one shows green the other shows
/// red, and each phase ends with both on amber and no brake zone anywhere.
/// </summary>
public sealed class PerekrestokControl()
    : CrossroadsCycle(FirstPhaseSeconds, AmberSeconds, ShortestPhaseSeconds, LongestPhaseSeconds)
{
    private const float AmberSeconds = 2;
    private const float ShortestPhaseSeconds = 10;
    private const float LongestPhaseSeconds = 15;
    private const float FirstPhaseSeconds = 5;

    public Node[] part1 = [];
    public Node[] part2 = [];

    /// <summary>Group 1 shows green.</summary>
    public bool flag = true;

    protected override bool IsGroupOneGreen
    {
        get => flag;
        set => flag = value;
    }

    /// <inheritdoc/>
    public override void ShowPhase(bool groupOneGreen, float secondsLeft, bool yellowDue)
    {
        (flag, timer, YellowMig) = (groupOneGreen, secondsLeft, yellowDue);
        ShowGreen(groupOneGreen);
        if (!yellowDue)
            ShowAmber();
    }

    /// <summary>Switches the crossroads off for good: amber everywhere, and no lane is stopped again.</summary>
    public void OffSvetofors()
    {
        foreach (var light in part1.Concat(part2))
            TrafficLightController.Of(light).ShowYellowOnly();
        Enabled = false;
    }

    protected override void OnStart() => ShowGreen(flag);

    protected override void ShowAmber()
    {
        foreach (var light in part1.Concat(part2))
            TrafficLightController.Of(light).ShowYellowLight();
    }

    protected override void ShowGreen(bool groupOneGreen)
    {
        Show(part1, green: groupOneGreen);
        Show(part2, green: !groupOneGreen);
    }

    private static void Show(Node[] group, bool green)
    {
        foreach (var light in group)
        {
            var controller = TrafficLightController.Of(light);
            if (green)
                controller.ShowGreenLight();
            else
                controller.ShowRedLight();
        }
    }
}
