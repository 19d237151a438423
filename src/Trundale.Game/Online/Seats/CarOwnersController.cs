namespace Trundale.Game.Online;

/// <summary>
/// The master's arbiter of drivers and seats. For now it only keeps the enabled cars, which register with it
/// themselves; the decisions are to come.
/// </summary>
public sealed partial class CarOwnersController : NetworkComponent
{
    /// <summary>The enabled cars, in order of enabling.</summary>
    public readonly List<CarIDSync> carsObj = [];

    /// <summary>Their view ids, in step with <see cref="carsObj"/>.</summary>
    public readonly List<int> carsID = [];

    public static CarOwnersController? Instance => Singleton<CarOwnersController>.Instance;

    public CarIDSync? GetCarIDSyncOfCar(int carID) => carsObj.Find(car => car.carID == carID);

    protected override void OnCreate() => Singleton<CarOwnersController>.TakeOver(this);
}
