namespace Trundale.Game.Garage;

/// <summary>
/// Drivers hired on the player's buses, one slot per bus index. A hired driver works one route cycle of play time
/// and then waits for the player to collect its earnings. The manager lives for the whole run, so the work goes on
/// in the main menu and in every drive; the rows it shows are those of the scene's <see cref="HiringUI"/>.
/// </summary>
public sealed partial class HiringDriversManager : Component
{
    public const string HiringCarsKey = "hiringCars";
    public const string HiringTimersKey = "hiringTimers";
    public const string InvalidBusIndexText = "Неверный индекс автобуса";

    /// <summary>The shortest and longest route cycle, in seconds of play time.</summary>
    public const float MinCycleSeconds = 90;
    public const float MaxCycleSeconds = 180;

    /// <summary>Unscaled seconds between two writes of the cycle timers.</summary>
    public const float SaveTimersEverySeconds = 10;

    private const int SlotCount = SaveData.BusCount;

    // Cycle lengths come from a stream of their own, so that hiring never shifts the draws of the town's rules.
    private const long CycleSeedSalt = 0x6869_7265;

    /// <summary>The save record's owned buses, read again at every refresh; 1 means owned.</summary>
    public int[] openedCars = [];

    /// <summary>1 where a driver is hired.</summary>
    public int[] hiringCars = new int[SlotCount];

    /// <summary>The soft money that hiring on each slot costs.</summary>
    public int[] hireDriversCost = [];

    /// <summary>The soft money that one full cycle of each slot earns.</summary>
    public int[] amountsForOneCircle = [];

    /// <summary>Seconds worked in the current cycle.</summary>
    public float[] progressTimers = new float[SlotCount];

    /// <summary>The length of the current cycle, in seconds; rolled at each start of the game and at each hire.</summary>
    public float[] routeCycleDuration = new float[SlotCount];

    /// <summary>Unscaled seconds since the timers were last written.</summary>
    public float timeSaveTimers;

    private SeededRandom? cycleRandom;

    public static HiringDriversManager? Instance => Singleton<HiringDriversManager>.Instance;

    /// <summary>A driver works on the slot and the cycle is not full yet.</summary>
    public bool IsWorking(int slot) => IsHired(slot) && !IsCycleFull(slot);

    /// <summary>The cycle is over by its own timer, whatever a row shows; only then may its earnings be collected.</summary>
    public bool IsCycleFull(int slot) => IsHired(slot) && progressTimers[slot] > routeCycleDuration[slot];

    /// <summary>The share of the current cycle worked, 0 to 1.</summary>
    public float ProgressOf(int slot) =>
        !IsHired(slot) ? 0
        : IsCycleFull(slot) ? 1
        : Math.Clamp(progressTimers[slot] / routeCycleDuration[slot], 0, 1);

    public int CostOf(int slot) => slot >= 0 && slot < hireDriversCost.Length ? hireDriversCost[slot] : 0;

    public int EarningsOf(int slot) => slot >= 0 && slot < amountsForOneCircle.Length ? amountsForOneCircle[slot] : 0;

    public bool PlayerHasEnoughMoney(int amount) => (long)SaveManager.data.money - amount >= 0;

    public void SpendPlayerMoney(int amount) => AddPlayerMoney(-amount);

    public void AddPlayerMoney(int amount)
    {
        SaveManager.data.AddMoney(amount);
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    /// <summary>Writes the cycle timers; they reach the disk with the next flush.</summary>
    public void SaveProgressTimers()
    {
        Prefs.SetFloats(HiringTimersKey, progressTimers);
        timeSaveTimers = 0;
    }

    /// <summary>Writes which slots are hired, and flushes.</summary>
    public void SaveHiringState()
    {
        Prefs.SetInts(HiringCarsKey, hiringCars);
        Prefs.Flush();
    }

    protected override void OnCreate()
    {
        if (!Singleton<HiringDriversManager>.TryClaim(this))
        {
            Node.Destroy();
            return;
        }
        Node.SurvivesLoads = true;
    }

    protected override void OnStart()
    {
        openedCars = SaveManager.data.openedCars;
        hiringCars = Fit(Prefs.GetInts(HiringCarsKey, SlotCount), 0);
        progressTimers = Fit(Prefs.GetFloats(HiringTimersKey, SlotCount), 0f);
        SanitiseTimers();
        timeSaveTimers = 0;
        cycleRandom = new SeededRandom(Host.Current.Options.Seed ^ CycleSeedSalt);
        for (var slot = 0; slot < SlotCount; slot++)
            RollCycle(slot);
        UpdateUI();
    }

    protected override void OnFrame()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (hiringCars[slot] != 1 || IsCycleFull(slot))
                continue;
            // Play time: a paused single-player drive stops the work.
            progressTimers[slot] += Time.Delta;
            if (IsCycleFull(slot))
                UpdateProgressUI(slot);
            else
                ShowProgress(slot);
        }
        if (timeSaveTimers < SaveTimersEverySeconds)
            timeSaveTimers += Time.UnscaledDelta;
        else
            SaveProgressTimers();
    }

    protected override void OnQuit()
    {
        if (Singleton<HiringDriversManager>.Instance == this)
            SaveProgressTimers();
    }

    private static T[] Fit<T>(T[] stored, T fill) =>
        [.. SaveManager.EnsureLength(stored, SlotCount, fill).Take(SlotCount)];

    private bool IsHired(int slot) => slot >= 0 && slot < SlotCount && hiringCars[slot] == 1;

    private void RollCycle(int slot) =>
        routeCycleDuration[slot] = cycleRandom?.Range(MinCycleSeconds, MaxCycleSeconds) ?? MaxCycleSeconds;

    // A hand-edited or damaged store must not leave a slot that can never fill or fills with negative time.
    private void SanitiseTimers()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            hiringCars[slot] = hiringCars[slot] == 1 ? 1 : 0;
            if (!float.IsFinite(progressTimers[slot]) || progressTimers[slot] < 0)
                progressTimers[slot] = 0;
        }
    }
}
