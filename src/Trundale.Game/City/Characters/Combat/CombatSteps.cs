namespace Trundale.Game.City;

/// <summary>What the fighting, shooting and chasing states share: where a target is met, and who sits in a car.</summary>
public static class CombatSteps
{
    /// <summary>
    /// Where a character goes to meet its target. A car is met at its driver's door, since its middle cannot be
    /// reached through the body; anything else at its own place.
    /// </summary>
    public static Vector3 AimPoint(Node target) =>
        target.Get<CarLogick>()?.enterPoint is { } door && door.IsAlive() ? door.Position : target.Position;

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
