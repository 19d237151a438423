namespace Trundale.Game.Garage;

/// <summary>
/// The scene's saved-car spots, the names of the car templates by global index, and the car a spot saw last, whose
/// tuning the save button writes into its saved-car record.
/// </summary>
public sealed class SavedCarsControl : Component
{
    private const string SavedKey = "CarSaved";

    public event Action? OnLeftArrowClick;
    public event Action? OnRightArrowClick;

    public SavingCar[] _savingCars = [];

    /// <summary>The template name of each car global index.</summary>
    public string[] carTemplateNames = [];

    /// <summary>The global index of the car a spot recorded last, -1 for none.</summary>
    public int currentSavedCarIndex = -1;

    /// <summary>The global index of the car last saved with the save button, -1 for none.</summary>
    public int lastSavedCarIndexInGarage = -1;

    public int savedCarFavoriteCarIndex = -1;
    public TuningControl? savingCarTuning;

    /// <summary>The car global index that the test handler saves.</summary>
    public int intexTestAuto = 1;

    /// <summary>The HUD's save button, shown while the local player's car stands in a spot that may keep it.</summary>
    public Node? B_SaveCar;

    /// <summary>The spot the local player's car stands in, or none.</summary>
    public SavingCar? spotOfPlayer;

    public static SavedCarsControl? Instance => Singleton<SavedCarsControl>.Instance;

    public void ScrollLeftSavingCarButton_Click() => OnLeftArrowClick?.Invoke();

    public void ScrollRightSavingCarButton_Click() => OnRightArrowClick?.Invoke();

    /// <summary>Saves the car in the spot, then has the master put the saved car in the spot's place beside it.</summary>
    public void SaveCarButton_Click()
    {
        AddCarToSavedCarIndexes(currentSavedCarIndex, 1);
        lastSavedCarIndexInGarage = currentSavedCarIndex;
        if (spotOfPlayer.IsAlive())
            spotOfPlayer!.RequestToGenerateSavedCar();
        NGameMenu.Instance?.ShowPopupInfoPlayer(SavedKey);
    }

    /// <summary>The local player's car came into a spot, or left it.</summary>
    public void SetSpotOfPlayer(SavingCar spot, bool isInside)
    {
        if (isInside)
            spotOfPlayer = spot;
        else if (spotOfPlayer == spot)
            spotOfPlayer = null;
        B_SaveCar?.SetActive(spotOfPlayer is { } inside && CheckIfCarCanBeSavedCar(inside._carInGarageGlobalIndex));
    }

    /// <summary>Fills the recorded car's saved-car record with its tuning; key 0 also marks its choices bought.</summary>
    public void AddCarToSavedCarIndexes(int carIndex, int key_value)
    {
        var tuning = savingCarTuning.IsAlive() ? savingCarTuning : null;
        var info = tuning?.savedCarInfo ?? new SavedCarInfo { savedCarGlobalIndex = carIndex };
        info.savedCarKey = key_value;
        info.savedCarName = GetCarNameByIndex(carIndex);
        if (tuning is not null)
        {
            info.carTuning = tuning.tun_arr;
            if (key_value == 0)
                tuning.SetStockTuningElementsToPurchased();
        }
        SaveManager.Save();
    }

    public void AddTestCarToSavedCarIndexesAndSetFavoriteCar()
    {
        AddCarToSavedCarIndexes(intexTestAuto, 0);
        SaveManager.Save();
    }

    /// <summary>The template name of a car, or none for an index outside the list.</summary>
    public string? GetCarNameByIndex(int carIndex) =>
        carIndex >= 0 && carIndex < carTemplateNames.Length ? carTemplateNames[carIndex] : null;

    /// <summary>Only a car with a global index above 0 may be kept.</summary>
    public bool CheckIfCarCanBeSavedCar(int carIndex) => carIndex > 0;

    public int GetCarKeyValueOfSavedCar(int carIndex) => 1;

    public SavedCarInfo? GetSavedCarInfoByCarIndex(int carIndex) => null;

    public bool CheckIfCarHasSavedCarInfo(int carIndex) => false;

    public bool CheckIfCarIsSaved(int carIndex) => false;

    public void DeleteCarFromSavedCarIndexes(int carIndex)
    {
        if (GetSavedCarInfoByCarIndex(carIndex) is { } info)
            info.savedCarKey = -1;
    }

    protected override void OnCreate() => Singleton<SavedCarsControl>.TakeOver(this);

    protected override void OnStart()
    {
        if (NGameMenu.Instance is not null && _savingCars.Length == 0)
            _savingCars = [.. Scene.Roots.SelectMany(root => root.AllInChildren<SavingCar>(includeHidden: true))];
    }
}
