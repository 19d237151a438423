namespace Trundale.Game.City;

/// <summary>
/// A crossroads whose lights stand in two groups, one per crossing direction: while one shows green the other shows
/// red, and each phase ends with both on amber and no brake zone anywhere.
/// </summary>
public sealed class PerekrestokControl : Component, ICrossroadsCycle
{
    private const float AmberSeconds = 2;
    private const float ShortestPhaseSeconds = 10;
    private const float LongestPhaseSeconds = 15;

    public Node[] part1 = [];
    public Node[] part2 = [];

    /// <summary>Group 1 shows green.</summary>
    public bool flag = true;

    /// <summary>Seconds left in the phase.</summary>
    public float timer = 5;

    /// <summary>The phase's amber is still to come.</summary>
    public bool YellowMig = true;

    /// <inheritdoc/>
    public bool isFollowing { get; set; }

    /// <inheritdoc/>
    public Action? onPhaseSwitched { get; set; }

    public (bool Flag, float Timer, bool YellowDue) Phase => (flag, timer, YellowMig);

    /// <inheritdoc/>
    public void ShowPhase(bool groupOneGreen, float secondsLeft, bool yellowDue)
    {
        (flag, timer, YellowMig) = (groupOneGreen, secondsLeft, yellowDue);
        Show(part1, green: groupOneGreen);
        Show(part2, green: !groupOneGreen);
        if (!yellowDue)
            foreach (var light in part1.Concat(part2))
                TrafficLightController.Of(light).ShowYellowLight();
    }

    /// <summary>Switches the crossroads off for good: amber everywhere, and no lane is stopped again.</summary>
    public void OffSvetofors()
    {
        foreach (var light in part1.Concat(part2))
            TrafficLightController.Of(light).ShowYellowOnly();
        Enabled = false;
    }

    protected override void OnStart()
    {
        Show(part1, green: flag);
        Show(part2, green: !flag);
    }

    protected override void OnPhysicsStep() => Advance(Time.PhysicsStep);

    /// <summary>Moves the cycle on by so many seconds.</summary>
    public void Advance(float seconds)
    {
        timer -= seconds;
        if (timer <= AmberSeconds && YellowMig)
        {
            YellowMig = false;
            foreach (var light in part1.Concat(part2))
                TrafficLightController.Of(light).ShowYellowLight();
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
        var wasGroup1 = flag;
        flag = !flag;
        Show(part1, green: !wasGroup1);
        Show(part2, green: wasGroup1);
        onPhaseSwitched?.Invoke();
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
