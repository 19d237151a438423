using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>The hiring window of the current scene: one row per bus index, which the manager fills.</summary>
public sealed class HiringUI : Component
{
    public Node?[] L_BusStatusFree = [];
    public Node?[] L_BusStatusNotPurchased = [];
    public Node?[] L_BusStatusInWork = [];
    public Node?[] G_WorkProgressLevelBar = [];

    /// <summary>What one full cycle earns.</summary>
    public Label?[] L_EarningRoute = [];

    /// <summary>The cost of hiring, written by the scene.</summary>
    public Label?[] L_PriceHiring = [];

    public Node?[] G_Buy = [];
    public Node?[] G_Cansel = [];
    public Node?[] G_Finish = [];

    /// <summary>The share of the cycle worked; it only shows it, the manager's timers decide.</summary>
    public ProgressBar?[] progressHiringSlider = [];

    public static HiringUI? Instance => Singleton<HiringUI>.Instance;

    public void PressHiring_Click(int carIndex) => HiringDriversManager.Instance?.HireDriver(carIndex);

    public void PressCansel_Click(int carIndex) => HiringDriversManager.Instance?.OnCanselHiring(carIndex);

    public void PressFinish_Click(int carIndex) => HiringDriversManager.Instance?.OnFinishHiringComplete(carIndex);

    public void SetEarnings(int slot, int amount)
    {
        if (slot < L_EarningRoute.Length)
            L_EarningRoute[slot]?.SetText(amount.ToString("N0", CultureInfo.CurrentCulture));
    }

    protected override void OnCreate()
    {
        if (!Singleton<HiringUI>.TryClaim(this))
            Destroy();
    }

    protected override void OnEnable() => HiringDriversManager.Instance?.UpdateUI();
}
