/*
 * Raises its events from work queued on the service's thread, so listeners hear them in queue
 * order. Load fills in the card's facts there and marks the slot ready; Show, on the caller's
 * thread, hands the service a new AdShowing, which later calls back Reward, Click and Close. Show
 * succeeds only after a load has been answered.
 */
namespace Trundale.Platform.Ads;

/// <summary>One slot of the local service: a load picks the next poster, a show puts its card on screen.</summary>
internal sealed class LocalAdUnit(LocalAdService service, AdKind kind, string unitId) : IRewardedAdUnit
{
    private const string Network = "local";

    private volatile bool isReady;
    private AdInfo info = AdInfo.None;

    public event Action<AdInfo>? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo, string>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? Closed;

    // A local card's facts never change once it is loaded.
    public event Action<AdInfo>? InfoChanged
    {
        add { }
        remove { }
    }

    public event Action<AdInfo, string>? Rewarded;

    public bool IsReady => isReady;

    public void Load()
    {
        // Both values are taken at the call, so changing the switch later does not affect a queued
        // load. A failing load still uses up a poster number.
        var fails = service.FailsToLoad;
        var creative = service.NextCreative();
        service.Thread.Run(() =>
        {
            if (fails)
            {
                LoadFailed?.Invoke("no advertisement to fill the slot");
                return;
            }
            // Unit "shop" with creative 3 gives Creative "3", which AdShowing parses back into a
            // number, and AdId "shop-3".
            info = new AdInfo(
                Network,
                unitId,
                creative.ToString(System.Globalization.CultureInfo.InvariantCulture),
                $"{unitId}-{creative}"
            );
            isReady = true;
            Loaded?.Invoke(info);
        });
    }

    public void Show()
    {
        var shownInfo = info;
        var problem = isReady ? service.Present(new AdShowing(kind, shownInfo, this)) : "nothing has been loaded";
        if (problem is null)
        {
            // Cleared only on success: a refused card stays loaded for another Show.
            isReady = false;
            service.Thread.Run(() => Displayed?.Invoke(shownInfo));
        }
        else
            service.Thread.Run(() => DisplayFailed?.Invoke(shownInfo, problem));
    }

    /// <summary>
    /// Queued when the video pays, hence ahead of the Closed that a later close queues.
    /// </summary>
    internal void Reward(AdInfo shownInfo) => service.Thread.Run(() => Rewarded?.Invoke(shownInfo, "reward"));

    internal void Close(AdInfo shownInfo) => service.Thread.Run(() => Closed?.Invoke(shownInfo));

    internal void Click(AdInfo shownInfo) => service.Thread.Run(() => Clicked?.Invoke(shownInfo));
}
