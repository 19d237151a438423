namespace Trundale.Game.Shell;

/// <summary>Sends the player's car to one of the map's teleport points.</summary>
public sealed class TeleportButton : Component
{
    /// <summary>Put down where the car arrives, to show where it went; it should remove itself.</summary>
    public Template? arrivalEffect;

    /// <summary>Bound with the index of its point in <see cref="MapController.pointsForTeleport"/>.</summary>
    public void TeleportButton_Click(int point)
    {
        var car = MobileController.Instance?.player;
        if (MapController.Instance?.pointsForTeleport is not { } points || (uint)point >= (uint)points.Count)
            return;
        if (car?.Get<TramMoveController>() is { } tram)
            // A tram cannot leave its rails: it goes to the point of its loop nearest the teleport point.
            tram.TeleportNear(points[point].Position);
        else if (car?.Get<CarControllerV2>() is { } driving)
            driving.CarTeleport(point);
        else
            return;
        arrivalEffect?.Instantiate(car.Position, Quaternion.Identity);
    }
}
