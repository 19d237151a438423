namespace Trundale.Game.Garage;

/// <summary>
/// The bus rental's countdown. One lives for the whole run, so the rental runs out in the menu and in a drive alike;
/// the time left is saved every 30 s, and counts in game time, so a paused drive holds it.
/// </summary>
public sealed class MegaTimercontrol : Component
{
    public const string RentModeKey = "RentMode";
    public const float RentSeconds = 300;
    private const float SaveEverySeconds = 30;

    /// <summary>Seconds of rental left.</summary>
    public float GlobalRentTimer;

    /// <summary>Seconds until the time left is saved again.</summary>
    public float rentTimeSave = SaveEverySeconds;

    public bool RentMode;

    public static MegaTimercontrol? Instance => Singleton<MegaTimercontrol>.Instance;

    protected override void OnCreate()
    {
        if (!Singleton<MegaTimercontrol>.TryClaim(this))
        {
            Node.Destroy();
            return;
        }
        Node.SurvivesLoads = true;
    }

    protected override void OnStart()
    {
        rentTimeSave = SaveEverySeconds;
        GlobalRentTimer = SaveManager.data.rentCarTime;
        RentMode = Prefs.GetInt(RentModeKey) == 1 && IsRentable(SaveManager.data.rentCarIndex);
    }

    /// <summary>A new rental replaces one that runs.</summary>
    public void StartRentCar()
    {
        rentTimeSave = SaveEverySeconds;
        RentMode = true;
        GlobalRentTimer = SaveManager.data.rentCarTime;
    }

    public void SaveGlobalRentTime()
    {
        SaveManager.data.rentCarTime = GlobalRentTimer;
        SaveManager.Save();
    }

    protected override void OnFrame()
    {
        if (!RentMode)
            return;
        if (rentTimeSave > 0)
            rentTimeSave -= Time.Delta;
        else
        {
            rentTimeSave = SaveEverySeconds;
            SaveGlobalRentTime();
        }
        if (GlobalRentTimer > 0)
        {
            GlobalRentTimer -= Time.Delta;
            return;
        }
        EndRental();
    }

    private void EndRental()
    {
        var save = SaveManager.data;
        var wasInUse = save.selectedCarIndex == save.rentCarIndex;
        (RentMode, GlobalRentTimer, rentTimeSave) = (false, 0, SaveEverySeconds);
        Prefs.SetInt(RentModeKey, 0);
        // Only the rented bus leaves the player's hands: a bus of his own that he chose stays chosen.
        if (wasInUse)
            save.selectedCarIndex = SaveManager.FirstOpenedCarIndex(SaveData.BusCount);
        save.rentCarIndex = -1;
        SaveGlobalRentTime();
        if (NMenu.Instance is { } menu && wasInUse)
        {
            // The garage closes on the bus that goes back; with the garage shut, the turntable shows the one chosen now.
            if (menu.State == NMenuState.ChooseCarMode)
                menu.CloseCarModeButton_Click();
            else
                ChangingCar.Instance?.CloseCarMode();
        }
        if (wasInUse && NGameMenu.Instance is { } game && !GasolineControl.IsDreamCarDriven)
            game.OnMenuButton_Click();
    }

    private static bool IsRentable(int bus) => bus >= 0 && bus < SaveData.BusCount;
}
