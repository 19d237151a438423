/*
 * Checks how SaveManager loads, mends and stores the player's record, and how it takes in an older
 * save file. Tests put raw values into Prefs or write the older file first, then call Load,
 * because loading is where defaults, gifts, repairs and imports happen. Relaunch then shows what
 * survives and what must not happen twice.
 */
using System.Text.Json;

namespace Trundale.Tests;

public sealed class SaveManagerTests : IDisposable
{
    private readonly TestHost host = new();

    /// <summary>
    /// Reads the manager's field on every use, so after a relaunch it gives the record that is
    /// current then.
    /// </summary>
    private static SaveData Data => SaveManager.data;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANewPlayerOwnsTheFirstBusOnEveryLaunch()
    {
        SaveManager.Load();
        Relaunch();
        Assert.Equal([1, .. new int[13]], Data.openedCars);
        Assert.Equal((0, 1, -1, 0.5f), (Data.money, Data.level, Data.rentCarIndex, Data.glassColorAlpha[13]));
    }

    [Fact]
    public void EveryValueOfTheRecordIsKeptUnderItsOwnName()
    {
        SaveManager.Load();
        // Reflection brings newly added public fields into the test without a change here.
        var fields = typeof(SaveData).GetFields().Where(field => !field.IsStatic).ToList();
        (Data.money, Data.gold, Data.level, Data.respectPoints) = (5, 6, 7, 8);
        foreach (var (index, field) in fields.Index())
        {
            // Numbers and texts depend on the field's index, so two fields of one type stored
            // under each other's names would show up in the comparison.
            object value = field.GetValue(Data) switch
            {
                int => index + 2,
                float => index + 0.5f,
                bool => true,
                string => $"text {index}",
                int[] => Enumerable.Range(index, 60).ToArray(),
                _ => Enumerable.Repeat(index + 0.5f, 14).ToArray(),
            };
            field.SetValue(Data, value);
        }
        // Loading may replace a selected bus that the player does not hold, so both indexes name
        // the same valid bus.
        Data.rentCarIndex = Data.selectedCarIndex = 3;
        var format = new JsonSerializerOptions { IncludeFields = true };
        var saved = JsonSerializer.Serialize(Data, format);
        SaveManager.Save();
        Relaunch();

        Assert.Equal(saved, JsonSerializer.Serialize(Data, format));
        Assert.All(fields, field => Assert.True(Prefs.HasKey(field.Name), field.Name));
    }

    [Fact]
    public void BalancesAndTotalsStopAtTheirLimits()
    {
        Data.AddMoney(100);
        Data.AddMoney(-150);
        // Spending more than there is stops at 0, and the total earned does not fall with it.
        Assert.Equal((0, 100), (Data.money, Data.amountMoney));

        // Raising a balance directly also adds the rise to its total. The money total was 100, so
        // it would already pass the limit here and must stop there instead of overflowing.
        Data.money = Data.gold = int.MaxValue - 1;
        Data.AddMoney(500);
        Data.AddGold(500);
        Assert.All(
            [Data.money, Data.gold, Data.amountMoney, Data.amountGold],
            value => Assert.Equal(int.MaxValue, value)
        );
    }

    [Fact]
    public void AnOldPlayerGetsEveryBusAndOneGift()
    {
        // A stored total is enough to mark an old player. The gift of 1,000,000 is added to these
        // 40, and the relaunch must not give it again.
        Prefs.SetInt("amountMoney", 40);
        SaveManager.Load();
        Relaunch();
        Assert.DoesNotContain(0, Data.openedCars);
        Assert.Equal((1_000_000, 100, 1_000_040), (Data.money, Data.gold, Data.amountMoney));
    }

    /// <summary>
    /// Bus 5 is not owned. Unless it is rented, the selection falls to bus 1, the first one owned.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(5, 5)]
    public void StoredValuesOutOfShapeAreMended(int rented, int expectedBus)
    {
        Prefs.SetInt("migrateSaving", 1);
        Prefs.SetInts("openedCars", [0, 1]);
        Prefs.SetInt("selectedCarIndex", 5);
        Prefs.SetInt("rentCarIndex", rented);
        Prefs.SetInt("RouteNumber", 5000);
        Prefs.SetString("RouteName", " \t ");
        SaveManager.Load();
        Assert.Equal((14, expectedBus), (Data.openedCars.Length, Data.selectedCarIndex));
        Assert.Equal((999, RouteDisplayControl.DefaultName), (Data.RouteNumber, Data.RouteName));
    }

    [Fact]
    public void TheOlderSaveIsImportedWithoutTheOldPlayersGift()
    {
        Prefs.SetInt("money", 800);
        WriteOlderSave("""{"_money":500,"amountMoney":900,"_level":0,"openedCars":[0,0,1],"StartTasks":4}""");
        SaveManager.Load();
        // The older total of 900 grows by 300, the amount by which the stored 800 exceeds the
        // older 500. Level 0 is raised to 1.
        Assert.Equal((800, 1200, 1, 4), (Data.money, Data.amountMoney, Data.level, Data.StartTasks));
        Assert.Equal([1, 0, 1, .. new int[11]], Data.openedCars);
    }

    [Fact]
    public void TheOlderSaveOnlyRaisesProgressAndOnlyOnce()
    {
        Prefs.SetInt("migrateSaving", 1);
        Prefs.SetInts("openedCars", [1]);
        Prefs.SetInt("money", 70);
        Prefs.SetInt("gold", 20);
        WriteOlderSave(
            """{"_money":10,"_gold":50,"selectedCarIndex":3,"openedUpgrades":[0,2,0,0],"collectedItems2":[1]}"""
        );
        SaveManager.Load();
        // The higher balance wins on each side: 70 over 10 for money, 50 over 20 for gold. The
        // gold total gets only the rise of 30.
        Assert.Equal((70, 50, 30, 0), (Data.money, Data.gold, Data.amountGold, Data.selectedCarIndex));
        // An upgrade value of 2 is brought down to 1, while the older collected items are not
        // taken over.
        Assert.Equal([0, 1, 0, 0], Data.openedUpgrades);
        Assert.Equal(new int[60], Data.collectedItems2);

        // Spends all the gold, so a second import would be seen lifting it back to 50.
        Data.AddGold(-50);
        SaveManager.Save();
        Relaunch();
        Assert.Equal(0, Data.gold);
    }

    [Fact]
    public void ABrokenOlderSaveIsReportedOnceAndPlayGoesOn()
    {
        // The text breaks off after the colon. Two separate steps read it, and each reports its
        // own error.
        WriteOlderSave("{\"_money\":");
        SaveManager.Load();
        host.ExpectError("Rustore save migration failed: ");
        host.ExpectError("Rustore progress reconcile failed: ");
        Relaunch();
        Assert.Equal((0, 1), (Data.money, Data.openedCars[0]));
    }

    private void Relaunch()
    {
        host.Restart();
        SaveManager.Load();
    }

    /// <summary>
    /// The record is stored as a JSON string inside another JSON object, so the outer file stays
    /// valid even when the inner text is broken.
    /// </summary>
    private void WriteOlderSave(string json) =>
        File.WriteAllText(host.Folder.File("protected.json"), JsonSerializer.Serialize(new { SaveDataPrefs = json }));
}
