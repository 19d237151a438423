namespace Trundale.Game.Vehicle;

public sealed partial class GasolineControl : ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var pickup = other.Node.GetInParents<RemontControl>();
        if (other.Node.Tag != RemontControl.ReadyTag || pickup is null || !IsOwnCar)
            return;
        FullRemont();
        AdsController.Instance?.ShowNonRewardedAd();
        pickup.Take();
    }

    /// <summary>The car is this client's to drive; outside a room, a car of a test or a tool, it is too.</summary>
    public bool IsOwnCar => Node.Get<NetworkView>() is not { } view || !Net.InRoom || view.IsMine;
}
