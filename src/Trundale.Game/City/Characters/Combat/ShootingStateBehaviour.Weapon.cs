namespace Trundale.Game.City;

// The gun in the shooter's hand, shown alike on every client.
public sealed partial class ShootingStateBehaviour
{
    /// <summary>The gun's kind: an index into the muzzles, sounds, delays and the controller's hand slots.</summary>
    public int _numWeapon;

    public Node? _curWeapon;

    public void RequestToSyncGenerateFireWeapon(int indexOfFireWeapon) =>
        Publish(nameof(SyncGenerateFireWeapon), indexOfFireWeapon);

    /// <summary>Forgets the kept show call, so that a later joiner sees an empty hand.</summary>
    public void RequestToSyncDestroyFireWeapon()
    {
        View.RemoveBuffered(nameof(SyncGenerateFireWeapon));
        SendToAll(nameof(SyncDestroyFireWeapon));
    }

    [Remote(Sender.Master)]
    public void SyncGenerateFireWeapon(int indexOfFireWeapon)
    {
        if (_curWeapon.IsAlive())
            return;
        _numWeapon = indexOfFireWeapon;
        var templates = SpawnChars.Instance?.fireWeapons ?? [];
        var slots = characterControl.weaponObjects;
        if (indexOfFireWeapon < 0 || indexOfFireWeapon >= templates.Length || indexOfFireWeapon >= slots.Length)
            return;
        var slot = slots[indexOfFireWeapon];
        _curWeapon = templates[indexOfFireWeapon].Instantiate(slot.Position, slot.Rotation, slot);
    }

    [Remote(Sender.Master)]
    public void SyncDestroyFireWeapon()
    {
        if (_curWeapon.IsAlive())
            CarriedItems.LetGo(_curWeapon, characterControl);
        _curWeapon = null;
        _numWeapon = 0;
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (Net.IsMaster && _curWeapon.IsAlive())
            RequestToSyncGenerateFireWeapon(_numWeapon);
    }
}
