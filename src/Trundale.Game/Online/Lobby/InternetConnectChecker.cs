namespace Trundale.Game.Online;

/// <summary>
/// Keeps the main menu's online controls to times when the room service answers: it asks the service's status page,
/// waits the designers' delay, and asks again, one request at a time.
/// </summary>
public sealed class InternetConnectChecker : Component
{
    public MultiplayerSettings? settings;

    /// <summary>What needs the service; the first one tells whether they are shown.</summary>
    public Node?[] disabledObjects = [];

    /// <summary>How many answers have come, for whoever waits on the first.</summary>
    public int Answers { get; private set; }

    public bool IsConnected { get; private set; }

    protected override void OnStart()
    {
        if (settings is { multiplayerModeEnable: false })
        {
            SetShown(false);
            return;
        }
        StartRoutine(Probe());
    }

    public void OnConnectLost()
    {
        IsConnected = false;
        if (disabledObjects is [{ IsActiveSelf: true }, ..])
            SetShown(false);
    }

    public void OnConnected()
    {
        IsConnected = true;
        if (disabledObjects is [{ IsActiveSelf: false }, ..])
            SetShown(true);
    }

    private IEnumerable<Wait> Probe()
    {
        while (true)
        {
            foreach (var wait in GetRequest())
                yield return wait;
            yield return Wait.RealSeconds(MathF.Max(1, settings?.checkInternetDelay ?? 5));
        }
    }

    /// <summary>One request to the configured service's status page, awaited without blocking.</summary>
    private IEnumerable<Wait> GetRequest()
    {
        int? answer = null;
        var hasAnswered = false;
        Net.ProbeStatus(
            null,
            ping =>
            {
                (answer, hasAnswered) = (ping, true);
            }
        );
        yield return Wait.Until(() => hasAnswered);
        Answers++;
        if (answer is null)
            OnConnectLost();
        else
            OnConnected();
    }

    private void SetShown(bool isShown)
    {
        foreach (var node in disabledObjects)
            node?.SetActive(isShown);
    }
}
