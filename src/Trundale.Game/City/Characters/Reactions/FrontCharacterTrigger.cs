namespace Trundale.Game.City;

/// <summary>
/// A zone just ahead of a vehicle's nose. A walker it meets while the vehicle rolls slowly leaps out of the way; at
/// the speed of a hard knock it does nothing, and the knock itself comes from the bodies touching.
/// </summary>
public sealed class FrontCharacterTrigger : Component, ITriggerListener
{
    // Below this the vehicle only creeps, and walkers step round it as they do round a parked one. In m/s.
    private const float CreepingSpeed = 1;

    private CarLogick? car;
    private Body? body;

    protected override void OnStart()
    {
        car = Node.GetInParents<CarLogick>();
        body = Node.GetInParents<Body>();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!car.IsAlive() || body is null || other.Node.Tag != Tags.Character)
            return;
        // The knock of a car is decided where the car is driven.
        if (Net.InRoom && !car.IsMine)
            return;
        var speed = body.Velocity.Length();
        var hardSpeed = Singleton<MobileController>.Instance?.Settings.peopleDMGfromCarVelocity ?? float.MaxValue;
        if (speed >= CreepingSpeed && speed < hardSpeed)
            (other.Body?.Node ?? other.Node).Get<NewCharacterController>()?.HitByCar(car);
    }
}
