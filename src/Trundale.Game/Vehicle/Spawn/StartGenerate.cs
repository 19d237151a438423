namespace Trundale.Game.Vehicle;

/// <summary>The scene start of a drive: spawns the player's car and wires the camera, dashboard, fuel and map to it.</summary>
public sealed partial class StartGenerate : Component
{
    /// <summary>The preference that says which car the menu chose: 0 the garage bus, 1 the dream car.</summary>
    public const string TypeCarKey = "typeCar";

    public const string DreamCarIndexKey = "dreamCarIndex";
    public const string DreamCarBuildSlotKey = "dreamCarBuildSlot";
    public const string PlayerCarsPath = "Prefabs/PlayerCars/";

    private const float SpawnGhostSeconds = 10;

    /// <summary>Where the player's car may appear; also where it is put back when it falls into water.</summary>
    public IReadOnlyList<Node> spawnPoints = [];

    public SmoothFollow3CamMP? carCam;

    /// <summary>Gives the spawned car whatever rules its template lacks.</summary>
    public Action<Node>? fitCar;

    /// <summary>The map that follows the player.</summary>
    public Component? mapContr;

    // The dashboard and the fuel gauge on the HUD, handed to the car.
    public Label? labSpeed;
    public Label? labRPM;
    public Label? labGear;
    public Node? arrowSpeed;
    public Node? arrowRPM;
    public Sprite? sprite_gasoline;
    public Node? benzArrow;
    public Node? alarmIcon;

    public Node? PlayerCar;
    public CarLogick? curCarLogick;
    public CarControllerV2? playerCarController;
    public GasolineControl? playerGasolineController;

    /// <summary>0 the garage bus, 1 the dream car.</summary>
    public int typeCar;

    public bool carIsRented;

    /// <summary>What blocks a spawn point for <see cref="GetIndexPlayerSpawnPoints"/>.</summary>
    public LayerMask obstacleMaskReborn = Layers.AnyVehicle;

    /// <summary>In metres.</summary>
    public float distanceCheckSpawnPoint = 5;

    public static StartGenerate? Instance => Singleton<StartGenerate>.Instance;

    /// <summary>Right after the hub, so that whatever copies the player's car at its start finds it.</summary>
    public override int Priority => Priorities.Early;

    /// <summary>The car the menu chose, as a template of the designers' lists.</summary>
    public static Template? ChosenCar(MultiplayerSettings settings, int typeCar)
    {
        if (typeCar != 0)
        {
            var dream = Prefs.GetInt(DreamCarIndexKey, Prefs.GetInt(DreamCarBuildSlotKey));
            return PickOrFirst(settings.dreamCars, dream);
        }
        return PickOrFirst(settings.playerCars, SaveManager.data.selectedCarIndex);
    }

    /// <summary>A random spawn point with no obstacle near it, or after as many tries as there are points, any.</summary>
    public int GetIndexPlayerSpawnPoints(IReadOnlyList<Node> points)
    {
        for (var tries = 0; tries < points.Count; tries++)
        {
            var index = Rng.Range(0, points.Count);
            if (!Physics3D.OverlapSphere(points[index].Position, distanceCheckSpawnPoint, obstacleMaskReborn))
                return index;
        }
        return Rng.Range(0, points.Count);
    }

    /// <summary>
    /// Online, each player starts from a point of their own: the room numbers its players, so two who come at the same
    /// moment, before either sees the other's car, still start apart. A point taken by a car is passed over.
    /// </summary>
    public int GetIndexOfRoomSpawnPoint()
    {
        var count = spawnPoints.Count;
        var first = ((Net.LocalPlayer?.ActorNumber ?? 1) - 1) % count;
        for (var step = 0; step < count; step++)
        {
            var index = (first + step) % count;
            if (!Physics3D.OverlapSphere(spawnPoints[index].Position, distanceCheckSpawnPoint, obstacleMaskReborn))
                return index;
        }
        return first;
    }

    /// <summary>Lets players' cars and traffic cars collide with their own kind again.</summary>
    public void ResetIgnoreCollision() => IgnoreOwnKinds(false);

    protected override void OnCreate() => Singleton<StartGenerate>.TakeOver(this);

    protected override void OnStart()
    {
        IgnoreOwnKinds(true);
        typeCar = Prefs.GetInt(TypeCarKey);
        if (spawnPoints.Count == 0 || ChosenCar(MobileController.Current.Settings, typeCar) is not { } car)
        {
            Log.Warning("StartGenerate has no spawn point or no car to spawn.", this);
            return;
        }
        // A free point, so that a car never appears inside another.
        var point = spawnPoints[
            Net.InRoom && !Net.OfflineMode ? GetIndexOfRoomSpawnPoint() : GetIndexPlayerSpawnPoints(spawnPoints)
        ];
        Spawn(PlayerCarsPath + car.Name, point.Position, point.Rotation);
        CallAfter(SpawnGhostSeconds, ResetIgnoreCollision);
    }

    protected override void OnDestroy() => Unwire();

    private static Template? PickOrFirst(IReadOnlyList<Template> cars, int index) =>
        cars.Count == 0 ? null : cars[index >= 0 && index < cars.Count ? index : 0];

    private static void IgnoreOwnKinds(bool isIgnored)
    {
        Physics3D.Layers.Set(Layers.Vehicles, Layers.Vehicles, !isIgnored);
        Physics3D.Layers.Set(Layers.Traffic, Layers.Traffic, !isIgnored);
    }
}
