namespace Trundale.Content.Screens;

/// <summary>Hands the map the player's car once the scene start has spawned it, and again after a respawn.</summary>
public sealed class MapFollowsPlayer : Component
{
    public required MapController Map { get; init; }

    protected override void OnFrame()
    {
        if (MobileController.Instance?.player is { } car && car != Map.playerTform)
            Map.playerTform = car;
    }
}
