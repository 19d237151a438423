namespace Trundale.Platform.Ads;

/// <summary>
/// A card on screen. Whoever draws it ticks it by real time and closes it; a rewarded video pays once it has run
/// <see cref="LocalAdService.RewardedSeconds"/>, and closing it earlier gives nothing.
/// </summary>
public sealed class AdShowing
{
    private readonly LocalAdUnit unit;

    internal AdShowing(AdKind kind, AdInfo info, LocalAdUnit unit)
    {
        (Kind, Info, this.unit) = (kind, info, unit);
        RequiredSeconds = kind == AdKind.Rewarded ? LocalAdService.RewardedSeconds : 0;
    }

    public AdKind Kind { get; }

    public AdInfo Info { get; }

    /// <summary>Which of the posters this card shows: the same number for the same card.</summary>
    public int Creative => int.TryParse(Info.Creative, out var number) ? number : 0;

    public float RequiredSeconds { get; }

    public float ElapsedSeconds { get; private set; }

    public float SecondsLeft => MathF.Max(RequiredSeconds - ElapsedSeconds, 0);

    public bool HasPaid { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Closing now loses nothing.</summary>
    public bool IsFinished => Kind == AdKind.Interstitial || HasPaid;

    public void Advance(float realSeconds)
    {
        if (IsClosed)
            return;
        ElapsedSeconds += realSeconds;
        if (Kind != AdKind.Rewarded || HasPaid || ElapsedSeconds < RequiredSeconds)
            return;
        HasPaid = true;
        unit.Reward(Info);
    }

    public void Click()
    {
        if (!IsClosed)
            unit.Click(Info);
    }

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        unit.Close(Info);
    }
}
