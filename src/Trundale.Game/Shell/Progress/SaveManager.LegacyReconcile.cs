/*
 * Merges the older save's JSON into the loaded record, once per installation, so that progress is
 * raised and not replaced. TryReconcileLegacyProgress parses the text, and Reconcile combines
 * numbers and arrays field by field through Merge, Whole and Number, then writes the keys. Load
 * runs it after reading the record and granting the starting buses, so it compares against the
 * finished present state.
 */
using System.Text.Json.Nodes;

namespace Trundale.Game.Shell;

public static partial class SaveManager
{
    /// <summary>
    /// RunOnce stores its marker under this name, so a changed value makes the step run again on
    /// every installation.
    /// </summary>
    public const string LegacyProgressReconcileKey = "rustoreProgressReconcileV3";

    /// <summary>Raises the progress, once, to whatever the older save holds that is larger.</summary>
    public static void TryReconcileLegacyProgress(int carCount) =>
        RunOnce(
            LegacyProgressReconcileKey,
            "Rustore progress reconcile failed: ",
            () =>
            {
                // Malformed JSON throws into RunOnce, which logs it; JSON that is not an object is
                // skipped. The marker is set either way.
                if (LegacyText is { Length: > 0 } text && JsonNode.Parse(text) is JsonObject legacy)
                    Reconcile(legacy, carCount);
            }
        );

    /// <summary>An entry is 1 where either array's is not 0. Arrays of different lengths are not merged.</summary>
    public static bool OrMergeIntArraysPreferTrue(int[]? local, int[]? cloud, out int[] merged) =>
        Merge(local, cloud, (a, b) => a != 0 || b != 0 ? 1 : 0, out merged);

    /// <summary>An entry is the larger of the two. Arrays of different lengths are not merged.</summary>
    public static bool MaxMergeIntArrays(int[]? local, int[]? cloud, out int[] merged) =>
        Merge(local, cloud, Math.Max, out merged);

    /// <summary>Selects the bus that the older save had selected, if the player may drive it; true if that changed it.</summary>
    public static bool TryApplyCloudSelectedCarIndex(int carCount, int cloudIndex)
    {
        if (cloudIndex == data.selectedCarIndex || !MayDrive(cloudIndex, carCount))
            return false;
        data.selectedCarIndex = cloudIndex;
        return true;
    }

    private static void Reconcile(JsonObject legacy, int carCount)
    {
        data.money = Larger("_money", data.money);
        data.gold = Larger("_gold", data.gold);
        data.level = Larger("_level", data.level);
        data.respectPoints = Larger("_respectPoints", data.respectPoints);
        // Owned flags come out as 0 or 1: [0, 1] with [1, 0] gives [1, 1]. An absent older array
        // leaves the present one as it is.
        OrMergeIntArraysPreferTrue(data.openedCars, Ints("openedCars"), out data.openedCars);
        OrMergeIntArraysPreferTrue(data.openedUpgrades, Ints("openedUpgrades"), out data.openedUpgrades);
        MaxMergeIntArrays(data.collectedItems1, Ints("collectedItems1"), out data.collectedItems1);
        MaxMergeIntArrays(data.collectedItems2, Ints("collectedItems2"), out data.collectedItems2);
        MaxMergeIntArrays(data.collectedItems3, Ints("collectedItems3"), out data.collectedItems3);
        data.amountMoney = Larger("amountMoney", data.amountMoney);
        data.amountGold = Larger("amountGold", data.amountGold);
        data.completedOrders = Larger("completedOrders", data.completedOrders);
        data.odometer = MathF.Max(data.odometer, (float?)Number(legacy["odometer"]) ?? data.odometer);
        if (Whole(legacy["rentCarIndex"]) is { } rented && rented >= -1 && rented < carCount)
            data.rentCarIndex = rented;
        // Has to follow the merges of openedCars and rentCarIndex, because MayDrive checks both.
        if (Whole(legacy["selectedCarIndex"]) is { } selected)
            TryApplyCloudSelectedCarIndex(carCount, selected);
        OwnFirstBus();
        SaveKeys.Write(data);

        int Larger(string name, int present) => Math.Max(present, Whole(legacy[name]) ?? present);

        // A non-numeric entry becomes 0 instead of being dropped, so later entries keep their
        // index.
        int[]? Ints(string name) => (legacy[name] as JsonArray)?.Select(entry => Whole(entry) ?? 0).ToArray();
    }

    private static double? Number(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out double number) ? number : null;

    /// <summary>
    /// Drops the fraction and clamps to the int range: 12.9 gives 12, and 3000000000 gives
    /// int.MaxValue.
    /// </summary>
    private static int? Whole(JsonNode? node) => Number(node) is { } number ? int.CreateSaturating(number) : null;

    /// <summary>
    /// Returns whether the result differs from local. The lengths are compared first because Zip
    /// would cut the result to the shorter array.
    /// </summary>
    private static bool Merge(int[]? local, int[]? cloud, Func<int, int, int> combine, out int[] merged)
    {
        if (local is null)
        {
            merged = cloud ?? [];
            return cloud is not null;
        }
        merged = cloud?.Length == local.Length ? [.. local.Zip(cloud, combine)] : local;
        return !merged.SequenceEqual(local);
    }
}
