namespace Trundale.Game.Work;

// The metres this taxi drove with each other player aboard, by which its driver checks the fares they pay.
public sealed partial class TaxiAI
{
    private readonly Dictionary<int, float> _ridesByActor = [];
    private readonly HashSet<int> _aboard = [];
    private Vector3? _lastPosition;

    /// <summary>Other players carried whose fare has not come yet: those aboard, and those just got out.</summary>
    public int RidesUnpaid => _ridesByActor.Count;

    /// <summary>A player got in; the driver's work panel counts them.</summary>
    public event Action? RidersChanged;

    /// <summary>
    /// The metres of a ride that has ended, and forgets them, so that each ride is paid for once; nothing while the
    /// rider is still aboard or never rode.
    /// </summary>
    /// <remarks>
    /// Asked of the seat table as it stands, not as it stood at the last count: the rider's fare can come in the same
    /// batch of messages as the master's word that the seat is free.
    /// </remarks>
    public float? TakeRide(int actorNumber)
    {
        CollectAboard();
        return !_aboard.Contains(actorNumber) && _ridesByActor.Remove(actorNumber, out var metres) ? metres : null;
    }

    private void CountRides()
    {
        var here = Node.Position;
        var moved = _lastPosition is { } before ? Vector3.Distance(before, here) : 0;
        _lastPosition = here;
        var known = _ridesByActor.Count;
        CollectAboard();
        foreach (var actor in _aboard)
            _ridesByActor[actor] = _ridesByActor.GetValueOrDefault(actor) + moved;
        if (_ridesByActor.Count != known)
            RidersChanged?.Invoke();
    }

    private void CollectAboard()
    {
        _aboard.Clear();
        if (_carSync is not { } table)
            return;
        // Index 0 is the driver's seat.
        for (var seat = 1; seat < table.playersViewID.Length; seat++)
        {
            if (
                table.playersViewID[seat] is not (not 0 and var rider)
                || NetworkView.Find(rider)?.Owner is not { } player
            )
                continue;
            _aboard.Add(player.ActorNumber);
        }
    }
}
