namespace Trundale.Game.Shell;

/// <summary>Sends the player's car to one of the map's teleport points.</summary>
public sealed class TeleportButton : Component
{
    /// <summary>The index of the point in <see cref="MapController.pointsForTeleport"/>.</summary>
    public int numTeleport;

    public void TeleportButton_Click() =>
        MobileController.Instance?.player?.Get<CarControllerV2>()?.CarTeleport(numTeleport);
}
