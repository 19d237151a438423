/*
 * Carries the part of a character's animator values that concerns cars: the seat, the doors, the
 * wave at a taxi and the pull-out. Values travel as in the rest of the class, from setter to
 * published call to handler, which stores the value and shows it. Two routes exist: most values go
 * through PublishChangeAsMaster to a handler that accepts the master, while TypeSit, TypeDoor and
 * IsPullOutUsFromCar go through PublishChange to one that accepts anyone. A property's route and
 * its handler's attribute must agree.
 */
namespace Trundale.Game.City;

// Seats, doors and the taxi wave.
public sealed partial class CharacterAnimationSync
{
    /// <summary>
    /// A value added here also needs its line in OnMasterChanged, or it is not put back for later
    /// joiners when the master leaves.
    /// </summary>
    private float _typeSit;
    private float _typeDoor;
    /// <summary>
    /// The four door flags are independent: setting one clears none of the others, so whoever
    /// raises a flag must also lower it.
    /// </summary>
    private bool _closeDoorRight;
    private bool _closeDoorLeft;
    private bool _openDoorLeft;
    private bool _openDoorRight;
    private bool _armUp;
    private bool _isPullOutUsFromCar;
    private bool _inCar;
    private bool _carPullout;

    /// <summary>1 seated as a passenger, 0 as the driver. Any client may set it.</summary>
    public float TypeSit
    {
        get => _typeSit;
        // Published without the master's restriction, which works because SyncTypeSitHash is
        // marked Sender.Anyone.
        set => PublishChange(nameof(SyncTypeSitHash), _typeSit, value);
    }

    /// <summary>1 in a car with its steering wheel on the right. Any client may set it.</summary>
    public float TypeDoor
    {
        get => _typeDoor;
        set => PublishChange(nameof(SyncTypeDoorHash), _typeDoor, value);
    }

    public bool CloseDoorRight
    {
        get => _closeDoorRight;
        set => PublishChangeAsMaster(nameof(CloseDoorRightSync), _closeDoorRight, value);
    }

    public bool CloseDoorLeft
    {
        get => _closeDoorLeft;
        set => PublishChangeAsMaster(nameof(CloseDoorLeftSync), _closeDoorLeft, value);
    }

    public bool OpenDoorLeft
    {
        get => _openDoorLeft;
        set => PublishChangeAsMaster(nameof(OpenDoorLeftSync), _openDoorLeft, value);
    }

    public bool OpenDoorRight
    {
        get => _openDoorRight;
        set => PublishChangeAsMaster(nameof(OpenDoorRightSync), _openDoorRight, value);
    }

    /// <summary>Waving at a taxi.</summary>
    public bool ArmUp
    {
        get => _armUp;
        set => PublishChangeAsMaster(nameof(ArmUpSync), _armUp, value);
    }

    /// <summary>Being dragged out of a car. Any client may set it.</summary>
    public bool IsPullOutUsFromCar
    {
        get => _isPullOutUsFromCar;
        set => PublishChange(nameof(SyncIsPulloutUsFromCarHash), _isPullOutUsFromCar, value);
    }

    public bool inCar
    {
        get => _inCar;
        set => PublishChangeAsMaster(nameof(InCarHashSync), _inCar, value);
    }

    /// <summary>Dragging a player out of a car.</summary>
    public bool carPullout
    {
        get => _carPullout;
        // ChaseCarStateBehaviour raises this for the tug at the door and lowers it three seconds
        // after asking for the pull-out; its OnEndState lowers it too, in case the routine was cut
        // short.
        set => PublishChangeAsMaster(nameof(CarPulloutHashSync), _carPullout, value);
    }

    /// <summary>
    /// Publishes even an unchanged value, as OnMasterChanged needs when it puts the held values
    /// back.
    /// </summary>
    public void RequestToSyncTypeSitHash(float value) => Publish(nameof(SyncTypeSitHash), value);

    public void RequestToSyncTypeDoorHash(float value) => Publish(nameof(SyncTypeDoorHash), value);

    public void RequestToCloseDoorRightSync(bool value) => Publish(nameof(CloseDoorRightSync), value);

    public void RequestToCloseDoorLeftSync(bool value) => Publish(nameof(CloseDoorLeftSync), value);

    public void RequestToOpenDoorLeftSync(bool value) => Publish(nameof(OpenDoorLeftSync), value);

    public void RequestToOpenDoorRightSync(bool value) => Publish(nameof(OpenDoorRightSync), value);

    public void RequestToArmUpSync(bool value) => Publish(nameof(ArmUpSync), value);

    public void RequestToSyncIsPulloutUsFromCarHash(bool value) => Publish(nameof(SyncIsPulloutUsFromCarHash), value);

    /// <summary>
    /// The handler is InCarHashSync, without the extra "Sync" that this request has in its name.
    /// </summary>
    public void RequestToSyncInCarHashSync(bool value) => Publish(nameof(InCarHashSync), value);

    public void RequestToCarPulloutHashSync(bool value) => Publish(nameof(CarPulloutHashSync), value);

    /// <summary>
    /// Narrowing this to the master would shut out the other clients that TypeSit lets publish.
    /// </summary>
    [Remote(Sender.Anyone)]
    public void SyncTypeSitHash(float value) => Show(CharacterParameters.TypeSit, _typeSit = value);

    [Remote(Sender.Anyone)]
    public void SyncTypeDoorHash(float value) => Show(CharacterParameters.TypeDoor, _typeDoor = value);

    [Remote(Sender.Master)]
    public void CloseDoorRightSync(bool value) => Show(CharacterParameters.CloseDoorRight, _closeDoorRight = value);

    [Remote(Sender.Master)]
    public void CloseDoorLeftSync(bool value) => Show(CharacterParameters.CloseDoorLeft, _closeDoorLeft = value);

    [Remote(Sender.Master)]
    public void OpenDoorLeftSync(bool value) => Show(CharacterParameters.OpenDoorLeft, _openDoorLeft = value);

    [Remote(Sender.Master)]
    public void OpenDoorRightSync(bool value) => Show(CharacterParameters.OpenDoorRight, _openDoorRight = value);

    [Remote(Sender.Master)]
    public void ArmUpSync(bool value) => Show(CharacterParameters.ArmUp, _armUp = value);

    /// <summary>
    /// The field is stored first and then shown, so a client without an animator still holds the
    /// value and can publish it again if it becomes master.
    /// </summary>
    [Remote(Sender.Anyone)]
    public void SyncIsPulloutUsFromCarHash(bool value) =>
        Show(CharacterParameters.IsPullOutUsFromCar, _isPullOutUsFromCar = value);

    [Remote(Sender.Master)]
    public void InCarHashSync(bool value) => Show(CharacterParameters.InCar, _inCar = value);

    /// <summary>
    /// For true, each client stores true in _carPullout and then sets the animator's bool
    /// "carPullout".
    /// </summary>
    [Remote(Sender.Master)]
    public void CarPulloutHashSync(bool value) => Show(CharacterParameters.CarPullout, _carPullout = value);
}
