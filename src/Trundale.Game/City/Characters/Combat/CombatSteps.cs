namespace Trundale.Game.City;

/// <summary>What the fighting, shooting and chasing states share: where a target is met, and who sits in a car.</summary>
public static class CombatSteps
{
    /// <summary>
    /// Where a character coming from a place meets its target. A car is met beside its driver's door, since its
    /// middle cannot be reached through the body; one who comes from the other side stands at the same place on that
    /// side rather than walk through the car. Anything else is met at its own place.
    /// </summary>
    public static Vector3 AimPoint(Node target, Vector3 from)
    {
        if (target.Get<CarLogick>()?.enterPoint is not { } door || !door.IsAlive())
            return target.Position;
        var local = target.InverseTransformPoint(door.Position);
        if (target.InverseTransformPoint(from).X * local.X < 0)
            local.X = -local.X;
        return target.TransformPoint(local);
    }

    // Targets stand on pavements and in cars, a kerb or a floor above or below the figure's feet.
    public static float FlatDistanceSquared(Vector3 a, Vector3 b) =>
        (a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z);

    /// <summary>Whether the player, by its view id, drives the car or owns one of its seats. Nobody is id 0.</summary>
    public static bool SitsIn(CarLogick? car, int playerId)
    {
        if (playerId == 0 || !car.IsAlive())
            return false;
        if (car._carIDSync?.ownerID == playerId)
            return true;
        return car.passengerSlots.Any(seat => seat.IsAlive() && seat.OwnerID == playerId);
    }
}
