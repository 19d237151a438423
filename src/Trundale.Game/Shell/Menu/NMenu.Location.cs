/*
 * Lets the player pick a location and day or night, then starts the drive. A play button stores
 * the car type and opens the window; the arrows move _currentLocation, and selecting turns it into
 * downloadLevel. The first time, a steering chooser comes in between; after that
 * SetLoadingModeBeforeLoadingLevel follows at once. Car type and time of day are handed on through
 * Prefs.
 */
namespace Trundale.Game.Shell;

// The location window and the steering-type chooser, the way into a single-player drive.
public sealed partial class NMenu
{
    private const int FirstDrivingBuildIndex = 2;

    // The values of "typeCar".
    private const int GarageBus = 0;
    private const int DreamCar = 1;

    /// <summary>One picture per location, each showing the day or the night one.</summary>
    public Sprite[] LocationTextures = [];

    /// <summary>
    /// Matched by index to LocationTextures; sprites past the end of a shorter array keep their
    /// picture.
    /// </summary>
    public Texture?[] DayTextures = [];
    public Texture?[] NightTextures = [];

    /// <summary>Text keys per location.</summary>
    public string[] LocationNames = [];

    public string[] LocationInfos = [];

    public Label? L_LocationName;
    public Label? L_LocationInfo;
    public Sprite? B_ChoseDay;
    public Sprite? B_ChoseNight;
    public Node? G_SelectButton;

    /// <summary>A note on locations still to come.</summary>
    public Node? L_NextUpdate;

    public Color _activeButtonColor = new(0.5803922f, 0.5803922f, 0.5803922f, 0.65882355f);
    public Color _inactiveButtonColor = new(0.30980393f, 0.30980393f, 0.30980393f, 0.65882355f);

    /// <summary>How many locations, from the first, the window offers: the rest are online maps only.</summary>
    public int singlePlayerLocations = 4;

    private int _currentLocation;

    /// <summary>The location shown in the window; its scene has build index <c>location + 2</c>.</summary>
    public int CurrentLocation => _currentLocation;

    /// <summary>
    /// At least 1, because the arrows divide by it: with no pictures the remainder would throw. Six
    /// pictures and a limit of 4 give 4.
    /// </summary>
    private int LocationCount => Math.Max(1, Math.Min(LocationTextures.Length, singlePlayerLocations));

    public void OpenChooseLocationWindowSingleplayerButton_Click() => OpenChooseLocation(GarageBus);

    /// <summary>The dream car's way to a drive, once it has stored the car to drive.</summary>
    public void PlayButtonDreamCar_Click() => OpenChooseLocation(DreamCar);

    public void CloseChooseLocationWindowButton_Click() => MenuState = NMenuState.Normal;

    public void NextLocation_Click()
    {
        _currentLocation = (_currentLocation + 1) % LocationCount;
        RefreshLocationWindow();
    }

    public void PreviousLocation_Click()
    {
        // The count is added because C# keeps the sign of a remainder: from 0 of 4, -1 % 4 would
        // be -1, while 3 % 4 is 3.
        _currentLocation = (_currentLocation - 1 + LocationCount) % LocationCount;
        RefreshLocationWindow();
    }

    public void SetDayLocation_Click() => SetTimeOfDay(isNight: false);

    public void SetNightLocation_Click() => SetTimeOfDay(isNight: true);

    public void SelectLocation_Click()
    {
        // The steering chooser has no menu state of its own, so MenuState stays ChooseLocation and
        // the window is hidden by hand.
        chooseLocationModeObjects?.SetActive(false);
        downloadLevel = _currentLocation + FirstDrivingBuildIndex;
        if (firstChooseCarTypeControl != 0)
            SetLoadingModeBeforeLoadingLevel();
        else
            ChoseTypeControlMode?.SetActive(true);
    }

    /// <summary>
    /// Assigning the state it already has is enough: the redraw hides the chooser and shows the
    /// location window again.
    /// </summary>
    public void CloseTypeControlWindowButon_Click() => MenuState = NMenuState.ChooseLocation;

    public void AccelerometerButton_Click() => ChooseControlAndDrive(MobileController.MobileTypeController.Gyro);

    public void ArrowsButton_Click() => ChooseControlAndDrive(MobileController.MobileTypeController.TouchScreen);

    public void RudderButton_Click() => ChooseControlAndDrive(MobileController.MobileTypeController.SteeringWheel);

    private void OpenChooseLocation(int car)
    {
        Prefs.SetInt(TypeCarKey, car);
        Open(NMenuState.ChooseLocation);
        // Each opening starts from day, whatever was chosen before.
        SetDayLocation_Click();
    }

    private void SetTimeOfDay(bool isNight)
    {
        // Despite the name of the key, 1 stands for night.
        Prefs.SetInt(DayKey, isNight ? 1 : 0);
        B_ChoseDay?.Color = isNight ? _inactiveButtonColor : _activeButtonColor;
        B_ChoseNight?.Color = isNight ? _activeButtonColor : _inactiveButtonColor;
        var pictures = isNight ? NightTextures : DayTextures;
        for (var i = 0; i < Math.Min(LocationTextures.Length, pictures.Length); i++)
            LocationTextures[i].Picture = pictures[i];
    }

    private void RefreshLocationWindow()
    {
        foreach (var (index, picture) in LocationTextures.Index())
            picture.Node.SetActive(index == _currentLocation);
        // A location without a name key keeps the label's previous text.
        if (_currentLocation < LocationNames.Length)
            L_LocationName?.SetText(Localizator.Text(LocationNames[_currentLocation]));
        if (_currentLocation < LocationInfos.Length)
            L_LocationInfo?.SetText(Localizator.Text(LocationInfos[_currentLocation]));
        G_SelectButton?.SetActive(true);
        L_NextUpdate?.SetActive(false);
    }

    private void ChooseControlAndDrive(MobileController.MobileTypeController scheme)
    {
        UserSettings.SetTypeControl((int)scheme);
        Prefs.SetInt(FirstControlChoiceKey, 1);
        // OnStart has already read the saved value, so the field is set too; otherwise a drive
        // that failed to start would lead to the chooser again.
        firstChooseCarTypeControl = 1;
        SetLoadingModeBeforeLoadingLevel();
    }
}
