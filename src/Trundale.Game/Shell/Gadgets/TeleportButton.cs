namespace Trundale.Game.Shell;

/// <summary>Sends the player's car to one of the map's teleport points.</summary>
public sealed class TeleportButton : Component
{
    /// <summary>The index of the point in <see cref="MapController.pointsForTeleport"/>.</summary>
    public int numTeleport;

    /// <summary>Put down where the car arrives, to show where it went; it should remove itself.</summary>
    public Template? arrivalEffect;

    public void TeleportButton_Click()
    {
        var car = MobileController.Instance?.player;
        if (car?.Get<TramMoveController>() is { } tram)
        {
            // A tram cannot leave its rails: it goes to the point of its loop nearest the teleport point.
            if (MapController.Instance?.pointsForTeleport is { } points && (uint)numTeleport < (uint)points.Count)
                tram.TeleportNear(points[numTeleport].Position);
        }
        else if (car?.Get<CarControllerV2>() is { } driving)
            driving.CarTeleport(numTeleport);
        else
            return;
        arrivalEffect?.Instantiate(car.Position, Quaternion.Identity);
    }
}
