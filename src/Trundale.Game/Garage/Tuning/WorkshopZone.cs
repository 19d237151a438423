namespace Trundale.Game.Garage;

/// <summary>
/// The forecourt of a tuning workshop: the player's car that rolls onto it, if it can be tuned, becomes the
/// workshop's car, and the menu offers the workshop until the car drives off.
/// </summary>
public sealed class WorkshopZone : Component, ITriggerListener
{
    /// <summary>Where the workshop camera looks at the car from.</summary>
    public Node? viewpoint;

    // A car of several colliders is in while any one of them is.
    private readonly HashSet<Collider> inside = [];

    public void OnTriggerEnter(Collider other)
    {
        if (PlayersCar(other) is { } car && inside.Add(other) && inside.Count == 1)
            TuningController.Instance?.CarArrived(car, viewpoint);
    }

    public void OnTriggerExit(Collider other)
    {
        if (PlayersCar(other) is { } car && inside.Remove(other) && inside.Count == 0)
            TuningController.Instance?.CarLeft(car);
    }

    private static Node? PlayersCar(Collider other)
    {
        var player = StartGenerate.Instance?.PlayerCar;
        return player.IsAlive() && other.Node.GetInParents<TuningControl>()?.Node == player ? player : null;
    }
}
