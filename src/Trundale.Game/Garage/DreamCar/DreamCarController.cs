namespace Trundale.Game.Garage;

/// <summary>
/// The main menu's dream cars: which of the two is being built, the parts bought for each, the part rows, the
/// progress bar and the play buttons. Slot 0 is paid in soft money, slot 1 in gold.
/// </summary>
public sealed partial class DreamCarController : Component
{
    public const string PrefsDreamCarBuildSlot = "dreamCarBuildSlot";
    public const string PrefsDreamCarIndex = "dreamCarIndex";

    /// <summary>The bar's width before any part is bought.</summary>
    public const float EmptyBarShare = 0.05f;

    /// <summary>The build widgets of each slot.</summary>
    public Node? buildUiDreamCar1;
    public Node? buildUiDreamCar2;

    /// <summary>The bar of the shown slot; its value is the share built.</summary>
    public ProgressBar? LeftPivotProgressBar;

    public DreamCarMenu? DreamCar1;

    /// <summary>Without it there is one slot only.</summary>
    public DreamCarMenu? DreamCar2;

    /// <summary>Part rows of each slot, in part order.</summary>
    public G_Detal?[] G_Detals = [];
    public G_Detal?[] G_Detals2 = [];

    /// <summary>Soft-money prices of slot 0's parts; slot 1's too when <see cref="Detals_Price2"/> is empty.</summary>
    public int[] Detals_Price = [];

    /// <summary>Gold prices of slot 1's parts.</summary>
    public int[] Detals_Price2 = [];

    /// <summary>The share of the bar that each part adds.</summary>
    public float[] percentsProgress = [];

    /// <summary>Parts bought per slot, 0 to 7.</summary>
    public int dreamCar1_Progress;
    public int dreamCar2_Progress;

    /// <summary>Shown when a slot's car is complete.</summary>
    public Node? G_CompleteWindow;
    public Node? G_CompleteWindow2;

    public static DreamCarController? Instance => Singleton<DreamCarController>.Instance;

    /// <summary>The slot being built, 0 or 1.</summary>
    public int SelectedBuildSlot { get; set; }

    public int BuildSlotCount => DreamCar2 is null ? 1 : 2;

    public int ProgressOf(int slot) => slot == 0 ? dreamCar1_Progress : dreamCar2_Progress;

    public bool IsComplete(int slot) => ProgressOf(slot) >= DreamCarMenu.PartCount;

    public int ClampSlot(int slot) => Math.Clamp(slot, 0, BuildSlotCount - 1);

    /// <summary>Makes a slot the one being built, remembers it, and shows it.</summary>
    public void SetSelectedBuildSlot(int slot)
    {
        SelectedBuildSlot = ClampSlot(slot);
        Prefs.SetInt(PrefsDreamCarBuildSlot, SelectedBuildSlot);
        ApplyBuildUiVisibility();
    }

    /// <summary>Shows only that slot's car and its progress, for the pick window.</summary>
    public void SetPickPreviewSlot(int slot)
    {
        slot = ClampSlot(slot);
        DreamCar1?.Node.SetActive(slot == 0);
        DreamCar2?.Node.SetActive(slot == 1);
        UpdateProgressBarForSlot(slot);
    }

    public void UpdateProgressBarForSlot(int slot)
    {
        if (LeftPivotProgressBar is not null && percentsProgress.Length > 0)
            LeftPivotProgressBar.Value = BarShareOf(slot);
    }

    /// <summary>The bar's width for a slot: a sliver, and each bought part's share.</summary>
    public float BarShareOf(int slot) =>
        EmptyBarShare + percentsProgress.Take(Math.Min(ProgressOf(slot), percentsProgress.Length)).Sum();

    public void PlayDreamCarClick() => Play(SelectedBuildSlot);

    public void PlayDreamCar1Click() => Play(0);

    public void PlayDreamCar2Click() => Play(1);

    protected override void OnCreate()
    {
        if (!Singleton<DreamCarController>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        SelectedBuildSlot = ClampSlot(Prefs.GetInt(PrefsDreamCarBuildSlot));
        var data = SaveManager.data;
        dreamCar1_Progress = Math.Clamp(data.ProgressDreamCar, 0, DreamCarMenu.PartCount);
        DreamCar1?.EnableBuyingDetals(dreamCar1_Progress);
        PutPrices(G_Detals, Detals_Price);
        RefreshRows(0);
        dreamCar2_Progress = Math.Clamp(data.ProgressDreamCar2, 0, DreamCarMenu.PartCount);
        DreamCar2?.EnableBuyingDetals(dreamCar2_Progress);
        PutPrices(G_Detals2, Detals_Price2.Length > 0 ? Detals_Price2 : Detals_Price);
        RefreshRows(1);
        ApplyBuildUiVisibility();
    }

    private void ApplyBuildUiVisibility()
    {
        DreamCar1?.Node.SetActive(SelectedBuildSlot == 0);
        buildUiDreamCar1?.SetActive(SelectedBuildSlot == 0);
        DreamCar2?.Node.SetActive(SelectedBuildSlot == 1);
        buildUiDreamCar2?.SetActive(SelectedBuildSlot == 1);
        UpdateProgressBarForSlot(SelectedBuildSlot);
    }

    private static void PutPrices(G_Detal?[] rows, int[] prices)
    {
        foreach (var row in rows)
        {
            if (row is not null && row.Detal_Index >= 0 && row.Detal_Index < prices.Length)
                row.SetPrice(prices[row.Detal_Index]);
        }
    }

    private void Play(int slot)
    {
        Prefs.SetInt(PrefsDreamCarIndex, slot);
        Prefs.Flush();
        NMenu.Instance?.PlayButtonDreamCar_Click();
    }
}
