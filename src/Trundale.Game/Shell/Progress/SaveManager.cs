namespace Trundale.Game.Shell;

/// <summary>Holds the one save record. Whoever changes it calls <see cref="Save"/>.</summary>
public static partial class SaveManager
{
    private const string OldPlayerStepKey = "migrateSaving";
    private const int OldPlayerMoney = 1_000_000;
    private const int OldPlayerGold = 100;

    private static readonly PerRun<SaveData> Record = new(() => new SaveData());

    public static SaveData data => Record.Value;

    public static void Load()
    {
        TryMigrateLegacySave(SaveData.BusCount);
        SaveKeys.ReadInto(data);
        RunOnce(OldPlayerStepKey, "SaveManager migration failed: ", GrantStartingBuses);
        TryReconcileLegacyProgress(SaveData.BusCount);
        if (SanitizeSelectedCarIndex(SaveData.BusCount))
            Save();
    }

    public static void Save()
    {
        SaveKeys.Write(data);
        Prefs.Flush();
    }

    /// <summary>The array itself if it is long enough; otherwise a copy filled up to the length.</summary>
    public static T[] EnsureLength<T>(T[]? source, int expectedLength, T defaultValue)
    {
        source ??= [];
        return source.Length >= expectedLength
            ? source
            : [.. source, .. Enumerable.Repeat(defaultValue, expectedLength - source.Length)];
    }

    /// <summary>Makes the selected bus one that the player may drive; true if that changed it.</summary>
    public static bool SanitizeSelectedCarIndex(int carCount)
    {
        if (data.openedCars.Length == 0 || MayDrive(data.selectedCarIndex, carCount))
            return false;
        var previous = data.selectedCarIndex;
        data.selectedCarIndex = FirstOpenedCarIndex(carCount);
        return data.selectedCarIndex != previous;
    }

    /// <summary>The first owned bus among the first <paramref name="n"/>, or 0.</summary>
    public static int FirstOpenedCarIndex(int n) =>
        Math.Max(Array.IndexOf(data.openedCars, 1, 0, Math.Clamp(n, 0, data.openedCars.Length)), 0);

    private static bool MayDrive(int bus, int carCount) =>
        bus >= 0
        && bus < Math.Min(carCount, data.openedCars.Length)
        && (data.openedCars[bus] == 1 || bus == data.rentCarIndex);

    /// <summary>Someone who played before buses had to be bought keeps them all, with a thank-you.</summary>
    private static void GrantStartingBuses()
    {
        if (Prefs.GetInt("sumStarted") > 0 || Prefs.HasKey("amountMoney") || data.completedOrders > 0)
        {
            Array.Fill(data.openedCars, 1);
            data.AddMoney(OldPlayerMoney);
            data.AddGold(OldPlayerGold);
        }
        data.openedCars[0] = 1;
        SaveKeys.Write(data);
    }

    /// <summary>Runs a step once per installation, even if it fails. Its result and its marker reach the disk together.</summary>
    private static void RunOnce(string markerKey, string failureText, Action step)
    {
        if (Prefs.GetInt(markerKey) != 0)
            return;
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error(failureText + exception);
        }
        Prefs.SetInt(markerKey, 1);
        Prefs.Flush();
    }
}
