namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    // The car's buttons, which the scene hub shows by control scheme and the fuel logic by need.
    public Button? B_PlusFuel;
    public Button? B_InstantRepair;
    public Button? B_ReturnToRoad;
    public Button? B_Camera;

    /// <summary>Raises or lowers a tram's pantograph; shown in a tram only.</summary>
    public Button? B_Pantograph;

    /// <summary>Switches cruise control; a vehicle without a driving model has none.</summary>
    public Button? B_Cruise;
    public Button? B_HeadLights;
    public Button? B_IndicatorLeft;
    public Button? B_IndicatorRight;
    public Button? B_Overturn;
    public Button? B_Horn;
    public Button? B_GearUp;
    public Button? B_GearDown;

    /// <summary>Shown once the second collection's reward has unlocked it.</summary>
    public Button? B_Nitro;

    // The tuning buttons that the garage drives.
    public Button? buttonTuning;
    public Button? buttonRepair;
    public Button? buttonNitro;

    // Rental: the time left, and the window shown when it has run out.
    public Node? G_RentWindow;
    public Label? L_RentTime;
    public Node? W_CarRentalOff;

    // Reputation: the line that shows points won, and the level bar.
    public Node? objectRPLine;
    public Widget? objectRPLineWidget;
    public Label? labPlusRP;
    public Sprite? spriteLVL_UP;
    public ProgressBar? progressBarRP;
    public ProgressBar? level_Bar;
    public Label? labLevelBarPercent;

    /// <summary>The save record's collection reward that unlocks the nitro.</summary>
    private const int NitroCollection = 1;

    public void CheckNitroByCollections()
    {
        var rewards = SaveManager.data.collectionsRewardRecieves;
        B_Nitro?.Node.SetActive(rewards.Length > NitroCollection && rewards[NitroCollection] == 1);
    }
}
