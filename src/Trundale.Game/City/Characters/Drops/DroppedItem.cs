using Trundale.Game.Vehicle;

namespace Trundale.Game.City;

/// <summary>
/// What a knocked-out walker may leave on the road: a bundle of notes, or a body-armour vest that takes some damage
/// off the car. The player who drives through it takes it; the master then removes it for everyone, and removes it
/// anyway once its lifetime is over.
/// </summary>
public sealed class DroppedItem : NetworkComponent, ITriggerListener
{
    public enum Kind
    {
        Money,
        Armour,
    }

    public Kind kind;

    /// <summary>Game money that a bundle pays.</summary>
    public int money = 60;

    /// <summary>Damage points, on the tank's scale of 0 to 100, that a vest mends.</summary>
    public float mends = 30;

    /// <summary>Seconds it lies before it goes by itself.</summary>
    public float lifetime = 25;

    private float _age;
    private bool _isTaken;

    public void OnTriggerEnter(Collider other)
    {
        if (_isTaken || other.Node.GetInParents<GasolineControl>() is not { IsOwnCar: true } car)
            return;
        _isTaken = true;
        Give(car);
        ShowRenderers(false);
        Request(nameof(Collected));
    }

    /// <summary>For the master: someone has taken it.</summary>
    [Remote(Sender.Anyone)]
    public void Collected() => Remove();

    protected override void OnPhysicsStep()
    {
        _age += Time.PhysicsStep;
        if (_age >= lifetime && Net.IsMaster)
            Remove();
    }

    private void Give(GasolineControl car)
    {
        if (kind == Kind.Money)
            SaveManager.data.AddMoney(money);
        else
            car.MendDamage(mends);
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    private void Remove()
    {
        if (!this.IsAlive())
            return;
        if (Node.Get<NetworkView>() is { } view && Net.InRoom)
        {
            if (Net.IsMaster)
                Net.Destroy(view);
        }
        else
            Node.Destroy();
    }

    private void ShowRenderers(bool isShown)
    {
        foreach (var renderer in Node.AllInChildren<Renderer>(includeHidden: true))
            renderer.Enabled = isShown;
    }
}
