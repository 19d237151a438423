namespace Trundale.Game.City;

/// <summary>
/// Keeps a town's traffic lights in step in an online room: the master's cycles lead and it publishes every
/// crossroads' phase each time one switches; the other clients' cycles follow, and a joiner asks for the phases as
/// its town starts. A new master's cycles lead from where they stand, and it publishes them again at once.
/// </summary>
public sealed class TrafficLightsSync : NetworkComponent
{
    private ICrossroadsCycle[] cycles = [];
    private bool hasSwitched;

    private static bool IsOnline => Net.InRoom && !Net.OfflineMode;

    /// <summary>The crossroads in the order every client finds them in the town.</summary>
    public IReadOnlyList<ICrossroadsCycle> Cycles => cycles;

    protected override void OnStart()
    {
        cycles = [.. Node.AllInChildren<Component>(includeHidden: true).OfType<ICrossroadsCycle>()];
        if (!IsOnline)
            return;
        foreach (var cycle in cycles)
            cycle.onPhaseSwitched = OnPhaseSwitched;
        Lead(Net.IsMaster);
        if (!Net.IsMaster)
            Request(nameof(GetTrafficLightsRequest));
    }

    /// <summary>The master answers a joiner with every crossroads' phase as it stands now.</summary>
    [Remote(Sender.Anyone)]
    public void GetTrafficLightsRequest()
    {
        if (Net.IsMaster && Net.Caller is { } asker)
            SendPhases(asker);
    }

    /// <summary>Each crossroads' green group, seconds left and amber still to come; other lengths are not this town's.</summary>
    [Remote(Sender.Master)]
    public void SyncTrafficLights(bool[] flags, float[] timers, bool[] yellowDue)
    {
        if (Net.IsMaster || flags.Length != cycles.Length || timers.Length != cycles.Length)
            return;
        if (yellowDue.Length != cycles.Length)
            return;
        for (var i = 0; i < cycles.Length; i++)
            cycles[i].ShowPhase(flags[i], Math.Clamp(timers[i], 0, MaxPhaseSeconds), yellowDue[i]);
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        Lead(Net.IsMaster);
        if (Net.IsMaster)
            PublishPhases();
    }

    // No phase of either kind of crossroads is this long; a longer one would hold a follower's lights for good.
    private const float MaxPhaseSeconds = 30;

    private void Lead(bool isLeader)
    {
        foreach (var cycle in cycles)
            cycle.isFollowing = !isLeader;
    }

    // Crossroads that switch in one step go out in one message, after the step.
    private void OnPhaseSwitched() => hasSwitched = true;

    protected override void OnFrame()
    {
        if (!hasSwitched)
            return;
        hasSwitched = false;
        if (Net.IsMaster)
            PublishPhases();
    }

    private void PublishPhases()
    {
        var (flags, timers, yellowDue) = Phases();
        Publish(nameof(SyncTrafficLights), flags, timers, yellowDue);
    }

    private void SendPhases(RoomPlayer player)
    {
        var (flags, timers, yellowDue) = Phases();
        SendTo(player, nameof(SyncTrafficLights), flags, timers, yellowDue);
    }

    private (bool[] Flags, float[] Timers, bool[] YellowDue) Phases() =>
        (
            [.. cycles.Select(cycle => cycle.Phase.Flag)],
            [.. cycles.Select(cycle => cycle.Phase.Timer)],
            [.. cycles.Select(cycle => cycle.Phase.YellowDue)]
        );
}
