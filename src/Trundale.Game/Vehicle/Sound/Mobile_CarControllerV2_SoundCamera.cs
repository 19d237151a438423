namespace Trundale.Game.Vehicle;

/// <summary>Plays the cabin's engine sounds in the cabin view and the outside ones in every other.</summary>
public sealed class Mobile_CarControllerV2_SoundCamera : Component
{
    private const int CabinView = 4;

    public Node? exteriorSounds;
    public Node? interiorSounds;

    protected override void OnStart()
    {
        if (MobileController.Instance?.carCameraMP is not null)
            Choose();
    }

    protected override void OnAfterFrame() => Choose();

    private void Choose()
    {
        // Only the player's own car is heard from inside.
        var hub = MobileController.Instance;
        var isCabin = hub?.carCameraMP?.curCam == CabinView && hub.player is { } car && Node.IsWithin(car);
        interiorSounds?.SetActive(isCabin);
        exteriorSounds?.SetActive(!isCabin);
    }
}
