namespace Trundale.Game.Garage;

/// <summary>
/// The tuning of a car that the workshop can restyle: ten values shown on its body, windows, spoiler mount and wheels,
/// packed into <see cref="tun_arr"/> and kept in step on every client. <see cref="savedCarInfo"/> holds what has
/// been bought for this car.
/// </summary>
public sealed partial class TuningControl : NetworkComponent
{
    /// <summary>False keeps the paint and the windows as they are and locks the colour tab.</summary>
    public bool mayChangeColor = true;

    /// <summary>False keeps the rims and their size as they are and locks the rim and tyre tabs.</summary>
    public bool mayChangeWheels = true;

    /// <summary>Where a spoiler goes; a car without one takes none.</summary>
    public Node? pivotSpoiler;

    public Renderer? meshesBody;

    /// <summary>The doors, which repeat the body's colour.</summary>
    public Renderer[] meshesDoors = [];

    /// <summary>The windows, which show the glass colour.</summary>
    public Renderer[] meshesGlass = [];

    /// <summary>The drawn rims, which take the catalogue's meshes. Their width lies along their x.</summary>
    public MeshRenderer[] wheels_mesh = [];

    public SavedCarInfo savedCarInfo = new();

    /// <summary>The car's name in <see cref="TuningStore"/>; empty for a car whose tuning is not kept.</summary>
    public string savedTuningId = "";

    // The record's fields, in its order.
    public int numColorBody;
    public int numColorGlass;

    /// <summary>Metres of suspension travel; 0 leaves the wheels as they are.</summary>
    public float suspensionValue;

    public int numSpoiler;
    public int numDisk;
    public float radiusDisk = 1;
    public float widthDisk = 1;

    /// <summary>0 to 1, for 0 to <see cref="FrontCamberDegrees"/> degrees.</summary>
    public float camberFrontValue;

    /// <summary>0 to 1, for 0 to <see cref="RearCamberDegrees"/> degrees.</summary>
    public float camberRearValue;

    public int nitroInstalled;

    /// <summary>The last packed record: what the car owns, and what the resets go back to.</summary>
    public float[] tun_arr = [];

    public CarControllerV2? carController;
    public Material? body_Material;
    public Material? glass_Material;
    public Node? currentSpoiler;
    public bool isInitialized;

    public const float FrontCamberDegrees = 10;
    public const float RearCamberDegrees = 15;

    private bool hasStarted;

    // A record that came before the car had started, shown once it has.
    private float[]? pendingRecord;

    public TuningController? Tuning => TuningController.Instance;

    public MobileController? MobileController => MobileController.Instance;

    /// <summary>Whether this copy is the one that decides: the owner's, or a car outside any room.</summary>
    public bool IsLocalCar => Node.GetInParents<NetworkView>() is not { } view || !Net.InRoom || view.IsMine;

    protected override void OnCreate()
    {
        carController = Node.Get<CarControllerV2>();
        TakeStockWheels();
    }

    protected override void OnStart()
    {
        body_Material = meshesBody?.Material;
        glass_Material = meshesGlass.FirstOrDefault()?.Material;
        hasStarted = true;
        var stored = savedTuningId.Length > 0 && IsLocalCar ? TuningStore.Load(savedTuningId) : null;
        if (!isInitialized)
            Initialization(isDefaultTuning: stored is null && pendingRecord is null);
        // The parts it came with are its own.
        SetStockTuningElementsToPurchased();
        if (stored is not null)
        {
            stored.savedCarName = savedCarInfo.savedCarName;
            savedCarInfo = stored;
            InitArraysOfOpenTuningElements();
            SetTuningFromPrefs(stored.carTuning);
        }
        else if (pendingRecord is { } early)
        {
            pendingRecord = null;
            SyncCarTuning(early);
        }
    }

    public void Initialization(bool isDefaultTuning)
    {
        if (isInitialized)
            return;
        isInitialized = true;
        InitArraysOfOpenTuningElements();
        if (isDefaultTuning)
            ApplyTuningToCar();
        else
            SetTuningArray();
    }

    public void InitArraysOfOpenTuningElements()
    {
        if (Tuning is not { } catalogue)
            return;
        var info = savedCarInfo;
        info.openBodyColor = SavedCarInfo.Resized(info.openBodyColor, catalogue.bodyColors.Count);
        info.openGlassColor = SavedCarInfo.Resized(info.openGlassColor, catalogue.glassColors.Count);
        info.openSpoiler = SavedCarInfo.Resized(info.openSpoiler, catalogue.spoilers.Count);
        info.openWheelDisk = SavedCarInfo.Resized(info.openWheelDisk, catalogue.wheelDisks.Count);
    }

    public void SetTuningArray()
    {
        if (tun_arr.Length != TuningRecord.Length)
            tun_arr = new float[TuningRecord.Length];
        Pack(tun_arr);
    }

    public void GetTuningFromTuningArray(float[] _tuningArray)
    {
        numColorBody = (int)_tuningArray[TuningRecord.BodyColor];
        numColorGlass = (int)_tuningArray[TuningRecord.GlassColor];
        suspensionValue = _tuningArray[TuningRecord.Suspension];
        numSpoiler = (int)_tuningArray[TuningRecord.Spoiler];
        numDisk = (int)_tuningArray[TuningRecord.WheelDisk];
        radiusDisk = _tuningArray[TuningRecord.RadiusDisk];
        widthDisk = _tuningArray[TuningRecord.WidthDisk];
        camberFrontValue = _tuningArray[TuningRecord.CamberFront];
        camberRearValue = _tuningArray[TuningRecord.CamberRear];
        nitroInstalled = (int)_tuningArray[TuningRecord.Nitro];
    }

    /// <summary>Shows a stored record and publishes it; a record that is not one is ignored.</summary>
    public void SetTuningFromPrefs(float[] _tuningArray)
    {
        if (!TuningRecord.IsValid(_tuningArray, Tuning))
            return;
        GetTuningFromTuningArray(_tuningArray);
        SetTuningArray();
        ApplyTuningToCar();
        RequestToSyncCarTuning();
    }

    public void SetTuningFromSavedCarInfo()
    {
        if (!isInitialized)
            Initialization(isDefaultTuning: false);
        SetTuningFromPrefs(savedCarInfo.carTuning);
    }

    public void SetRandomTuning()
    {
        if (Tuning is not { } catalogue)
            return;
        if (mayChangeColor)
        {
            numColorBody = Rng.Range(0, catalogue.bodyColors.Count);
            numColorGlass = Rng.Range(0, catalogue.glassColors.Count);
        }
        if (mayChangeWheels)
            numDisk = Rng.Range(0, TuningController.RandomRimCount);
        numSpoiler = 0;
        SetTuningArray();
        ApplyTuningToCar();
        RequestToSyncCarTuning();
    }

    public void SetInstalledNitro() => nitroInstalled = 1;

    /// <summary>Packs the record and marks the four current choices bought; with true the saved copy follows it.</summary>
    public void SaveTuningArray(bool isNeedSavingArrayInData)
    {
        SetTuningArray();
        SetStockTuningElementsToPurchased();
        if (isNeedSavingArrayInData)
            savedCarInfo.carTuning = tun_arr;
    }

    public void SetStockTuningElementsToPurchased()
    {
        SavedCarInfo.Open(savedCarInfo.openBodyColor, numColorBody);
        SavedCarInfo.Open(savedCarInfo.openGlassColor, numColorGlass);
        SavedCarInfo.Open(savedCarInfo.openSpoiler, numSpoiler);
        SavedCarInfo.Open(savedCarInfo.openWheelDisk, numDisk);
    }

    private void Pack(float[] record)
    {
        record[TuningRecord.BodyColor] = numColorBody;
        record[TuningRecord.GlassColor] = numColorGlass;
        record[TuningRecord.Suspension] = suspensionValue;
        record[TuningRecord.Spoiler] = numSpoiler;
        record[TuningRecord.WheelDisk] = numDisk;
        record[TuningRecord.RadiusDisk] = radiusDisk;
        record[TuningRecord.WidthDisk] = widthDisk;
        record[TuningRecord.CamberFront] = camberFrontValue;
        record[TuningRecord.CamberRear] = camberRearValue;
        record[TuningRecord.Nitro] = nitroInstalled;
    }
}
