/*
 * Plays driver hiring through the window's click handlers, then checks the manager's arrays, the
 * stored prefs, the player's money and the nodes shown. The constructor runs Start, which loads
 * the save, opens bus 2 and builds a manager and a window around the shared host. xUnit creates a
 * new instance for each test, so no hire leaks from one to the next. The restart test calls Start
 * a second time, which replaces both fields with components that read what was stored.
 */
namespace Trundale.Tests;

public sealed class HiringDriversTests : IDisposable
{
    /// <summary>
    /// All 14 rows get the same price and the same pay, and the two differ, so a balance tells
    /// which was applied: 700 taken, 1400 given.
    /// </summary>
    private const int Cost = 700;
    private const int Earnings = 1400;

    private readonly TestHost game = new();
    private HiringDriversManager drivers = null!;
    private HiringUI ui = null!;

    public HiringDriversTests() => Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One coin short changes nothing, and the exact price is enough. In the last row 2100 would
    /// cover a second hire, yet two clicks must leave 1400, not 700.
    /// </summary>
    public static TheoryData<int, int, int, bool> Purchases =>
        new()
        {
            // money, clicks, money after, hired
            { Cost - 1, 1, Cost - 1, false },
            { Cost, 1, 0, true },
            { Cost * 3, 2, Cost * 2, true },
        };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void HiringTakesTheCostOnceOrChangesNothing(int money, int clicks, int moneyAfter, bool isHired)
    {
        SaveManager.data.money = money;
        for (var i = 0; i < clicks; i++)
            ui.PressHiring_Click(2);

        Assert.Equal(moneyAfter, SaveManager.data.money);
        Assert.Equal(isHired, drivers.hiringCars[2] == 1);
        // No frame runs between the click and this read, so the hire has to be stored by the click
        // itself.
        Assert.Equal(isHired ? 1 : 0, Prefs.GetInts(HiringDriversManager.HiringCarsKey, 14)[2]);
        Assert.Equal(isHired, ui.G_Cansel[2]!.IsActiveSelf);
        Assert.Equal(!isHired, ui.G_Buy[2]!.IsActiveSelf);
    }

    [Fact]
    public void ABusNotOwnedCannotBeHiredAndABadIndexIsLogged()
    {
        // With money for ten hires, the refusal can only come from ownership: Start opens bus 2,
        // not bus 3.
        SaveManager.data.money = Cost * 10;
        ui.PressHiring_Click(3);
        Assert.Equal(0, drivers.hiringCars[3]);
        Assert.True(ui.L_BusStatusNotPurchased[3]!.IsActiveSelf);
        Assert.False(ui.G_Buy[3]!.IsActiveSelf);

        // Rows run from 0 to 13, so 14 is the first index past the end. It must be logged and cost
        // nothing.
        ui.PressHiring_Click(14);
        game.ExpectError(HiringDriversManager.InvalidBusIndexText);
        Assert.Equal(Cost * 10, SaveManager.data.money);
    }

    [Fact]
    public void EarningsAreCollectedOnlyAfterTheFullCycleAndOnce()
    {
        // The hire uses up the whole balance, so whatever is there later is pay alone.
        SaveManager.data.money = Cost;
        ui.PressHiring_Click(2);
        var cycle = drivers.routeCycleDuration[2];
        Assert.InRange(cycle, HiringDriversManager.MinCycleSeconds, HiringDriversManager.MaxCycleSeconds);

        // A row that only looks full pays nothing: the timer decides.
        game.RunSeconds(cycle / 2);
        ui.progressHiringSlider[2]!.Value = 1;
        ui.PressFinish_Click(2);
        Assert.Equal(0, SaveManager.data.money);
        Assert.False(ui.G_Finish[2]!.IsActiveSelf);

        // Half the cycle is already worked, so the rest fits well inside another whole one.
        game.RunUntil(() => drivers.IsCycleFull(2), cycle);
        Assert.True(ui.G_Finish[2]!.IsActiveSelf);
        Assert.False(ui.G_Cansel[2]!.IsActiveSelf);
        ui.PressFinish_Click(2);
        // The second click finds the slot already freed; paying again would give 2800 instead of
        // 1400.
        ui.PressFinish_Click(2);

        Assert.Equal(Earnings, SaveManager.data.money);
        Assert.True(ui.G_Buy[2]!.IsActiveSelf);
        // The pay and the freed slot were written together.
        Assert.Equal(0, Prefs.GetInts(HiringDriversManager.HiringCarsKey, 14)[2]);
        Assert.Equal(0, Prefs.GetFloats(HiringDriversManager.HiringTimersKey, 14)[2]);
    }

    [Fact]
    public void CallingADriverBackFreesTheSlotWithoutARefund()
    {
        // The balance drops to 0 on hiring, so even a partial refund would show.
        SaveManager.data.money = Cost;
        ui.PressHiring_Click(0);
        game.RunSeconds(30);
        ui.PressCansel_Click(0);

        Assert.Equal(0, SaveManager.data.money);
        Assert.Equal(0, drivers.hiringCars[0]);
        Assert.Equal(0, drivers.progressTimers[0]);
        Assert.True(ui.L_BusStatusFree[0]!.IsActiveSelf);
    }

    [Fact]
    public void APauseStopsTheWorkButNotTheSavingOfItsTimers()
    {
        SaveManager.data.money = Cost;
        ui.PressHiring_Click(0);
        game.RunSeconds(5);
        var worked = drivers.progressTimers[0];

        Time.Scale = 0;
        // One second more than the saving interval puts a write inside the pause, although scaled
        // time stands still.
        game.RunSeconds(HiringDriversManager.SaveTimersEverySeconds + 1);
        Time.Scale = 1;

        Assert.Equal(worked, drivers.progressTimers[0]);
        Assert.Equal(worked, Prefs.GetFloats(HiringDriversManager.HiringTimersKey, 14)[0]);
    }

    [Fact]
    public void ARestartKeepsTheDriversAndTheirProgressAndPadsAShortStore()
    {
        SaveManager.data.money = Cost;
        ui.PressHiring_Click(2);
        game.RunSeconds(HiringDriversManager.SaveTimersEverySeconds + 2);
        // Taken from the store and not from the live timer, because progress made since the last
        // write is lost in a restart.
        var worked = Prefs.GetFloats(HiringDriversManager.HiringTimersKey)[2];

        game.Restart(() => { });
        // Must come before Start, whose manager reads the store. Three entries stand for 14 buses:
        // index 2 has to survive and the rest be filled up.
        Prefs.SetInts(HiringDriversManager.HiringCarsKey, [0, 0, 1]);
        Start();

        Assert.Equal(14, drivers.hiringCars.Length);
        Assert.Equal(1, drivers.hiringCars[2]);
        // The check above zero keeps the comparison from passing on 0 >= 0 when nothing was saved.
        Assert.True(drivers.progressTimers[2] >= worked && worked > 0);
        Assert.True(ui.L_BusStatusInWork[2]!.IsActiveSelf);
    }

    private void Start()
    {
        SaveManager.Load();
        // Set after the load, which would replace it, and before the frames in which the
        // components first see the save.
        SaveManager.data.openedCars[2] = 1;
        var scene = new Node("Scene");
        drivers = scene
            .AddChild("Drivers")
            .Add(
                new HiringDriversManager
                {
                    hireDriversCost = [.. Enumerable.Repeat(Cost, 14)],
                    amountsForOneCircle = [.. Enumerable.Repeat(Earnings, 14)],
                }
            );
        ui = scene.AddChild("Window").Add(Window());
        game.RunFrames();
    }

    /// <summary>
    /// The nodes hang on no scene, since the tests look at nothing but their active flags and
    /// slider values. Each array has 14 entries, one for each bus index.
    /// </summary>
    private static HiringUI Window()
    {
        Node?[] Nodes(string name) => [.. Enumerable.Range(0, 14).Select(i => new Node($"{name} {i}"))];
        return new HiringUI
        {
            L_BusStatusFree = Nodes("Free"),
            L_BusStatusNotPurchased = Nodes("Not owned"),
            L_BusStatusInWork = Nodes("Working"),
            G_WorkProgressLevelBar = Nodes("Bar"),
            G_Buy = Nodes("Hire"),
            G_Cansel = Nodes("Call back"),
            G_Finish = Nodes("Collect"),
            progressHiringSlider = [.. Enumerable.Range(0, 14).Select(_ => new Node("Slider").Add<ProgressBar>())],
        };
    }
}
