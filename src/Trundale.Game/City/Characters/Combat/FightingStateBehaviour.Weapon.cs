namespace Trundale.Game.City;

// The melee weapon in the fighter's hand, shown alike on every client.
public sealed partial class FightingStateBehaviour
{
    private const int ColdWeaponKinds = 4;
    private const int ColdWeaponFists = 0;
    private const int ColdWeaponKnuckles = 1;
    private const int ColdWeaponBat = 2;
    private const int ColdWeaponKnife = 3;

    /// <summary>0 fists, 1 knuckles, 2 bat, 3 knife.</summary>
    public int _indexColdWeapon;

    /// <summary>The hand slots of the knuckles, the bat and the knife.</summary>
    public Node? posKasteti;
    public Node? posBita;
    public Node? posKnife;

    public Node? _currentColdWeapon;

    public void RequestToSyncGenerateColdWeapon(int indexOfColdWeapon) =>
        Publish(nameof(SyncGenerateColdWeapon), indexOfColdWeapon);

    /// <summary>Forgets the kept show call, so that a later joiner sees an empty hand.</summary>
    public void RequestToSyncDestroyColdWeapon()
    {
        View.RemoveBuffered(nameof(SyncGenerateColdWeapon));
        SendToAll(nameof(SyncDestroyColdWeapon));
    }

    [Remote(Sender.Master)]
    public void SyncGenerateColdWeapon(int indexOfColdWeapon)
    {
        // A second show, say from a new master, must not put a second weapon in the hand.
        if (_currentColdWeapon.IsAlive())
            return;
        _indexColdWeapon = indexOfColdWeapon;
        _currentColdWeapon = GenerateColdWeapon(indexOfColdWeapon);
    }

    [Remote(Sender.Master)]
    public void SyncDestroyColdWeapon()
    {
        if (_currentColdWeapon.IsAlive())
            CarriedItems.LetGo(_currentColdWeapon, characterControl);
        _currentColdWeapon = null;
        _indexColdWeapon = 0;
    }

    /// <summary>A copy of the weapon of that kind in its hand slot; fists and unknown kinds have none.</summary>
    public Node? GenerateColdWeapon(int kind)
    {
        var spawn = SpawnChars.Instance;
        var (template, slot) = kind switch
        {
            ColdWeaponKnuckles => (spawn?.kasteti, posKasteti),
            ColdWeaponBat => (spawn?.bita, posBita),
            ColdWeaponKnife => (spawn?.knife, posKnife),
            _ => (null, null),
        };
        if (template is null || slot is null)
            return null;
        return template.Instantiate(slot.Position, slot.Rotation, slot);
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (Net.IsMaster && _currentColdWeapon.IsAlive())
            RequestToSyncGenerateColdWeapon(_indexColdWeapon);
    }
}
