/*
 * Carries a save from the older single-text JSON format into the present record, at most once per
 * installation. TryMigrateLegacySave deserializes the text into LegacySaveDataPlain; Import copies
 * that over the shared data record, settles the balances and the first bus, and writes the keys.
 * Load has to call it before SaveKeys.ReadInto and before the GrantStartingBuses step, because the
 * import writes the keys for the first and marks the second as done. RunOnce sets the marker even
 * when the step throws or finds nothing to import.
 */
using System.Text.Json;

namespace Trundale.Game.Shell;

public static partial class SaveManager
{
    private const string LegacyImportKey = "migrateRustoreSave";

    /// <summary>
    /// The serializer skips public fields by default, and LegacySaveDataPlain holds its values in
    /// fields; without IncludeFields they would all keep their initial values.
    /// </summary>
    private static readonly JsonSerializerOptions LegacyFormat = new() { IncludeFields = true };

    /// <summary>The whole progress as earlier versions kept it: one JSON text, or empty.</summary>
    private static string LegacyText => ProtectedStore.GetString("SaveDataPrefs");

    /// <summary>Fills the record from the older save, once, where the present format does not exist yet.</summary>
    public static void TryMigrateLegacySave(int carCount) =>
        RunOnce(
            LegacyImportKey,
            "Rustore save migration failed: ",
            () =>
            {
                // An existing openedCars key means the present format is already in use, and an
                // import would overwrite later progress. The pattern also turns away null and
                // empty text.
                if (Prefs.HasKey("openedCars") || LegacyText is not { Length: > 0 } text)
                    return;
                // The JSON text "null" deserializes to null and is thrown as an error below. Like
                // malformed JSON, it ends in RunOnce's log and the import is not tried again.
                var legacy = JsonSerializer.Deserialize<LegacySaveDataPlain>(text, LegacyFormat);
                Import(legacy ?? throw new JsonException("The older save is null."), carCount);
            }
        );

    private static void Import(LegacySaveDataPlain legacy, int carCount)
    {
        legacy.CopyTo(data, carCount);
        // Has to follow CopyTo, which overwrites both balances. The larger amount wins: 500 in the
        // JSON and 800 under the money key give 800.
        data.money = Math.Max(data.money, Prefs.GetInt("money"));
        data.gold = Math.Max(data.gold, Prefs.GetInt("gold"));
        OwnFirstBus();
        // Keeps Load from running GrantStartingBuses on an imported save, which could open every
        // bus and add 1,000,000 money.
        Prefs.SetInt(OldPlayerStepKey, 1);
        SaveKeys.Write(data);
    }

    /// <summary>
    /// Changes only a first entry of exactly 0. An empty array does not match the pattern, so it is
    /// never indexed.
    /// </summary>
    private static void OwnFirstBus()
    {
        if (data.openedCars is [0, ..])
            data.openedCars[0] = 1;
    }

    /// <summary>The older save's JSON text, field for field.</summary>
    public sealed class LegacySaveDataPlain
    {
        /// <summary>
        /// The names must match the JSON properties letter for letter, case included; a renamed
        /// field would silently keep its initial value.
        /// </summary>
        public int _money;
        public int _gold;
        public int _level;
        public int _respectPoints;
        public int[]? openedCars;
        public int[]? openedUpgrades;
        public int[]? openedEngine2;
        public int[]? openedEngine3;
        public int[]? selectedEngineIndex;
        public float[]? bodyColorR;
        public float[]? bodyColorG;
        public float[]? bodyColorB;
        public float[]? glassColorAlpha;
        public int amountMoney;
        public int amountGold;
        public int completedOrders;
        public float odometer;
        public int dailyLoginRewardDay;
        public string? lastDateDailyLoginReward;
        public int selectedCarIndex;
        /// <summary>
        /// Stays -1 when the JSON lacks it, because 0 is the index of the first bus.
        /// </summary>
        public int rentCarIndex = -1;
        public float rentCarTime;
        public bool tutorialTeleportWatched;
        public int[]? collectedItems1;
        public int[]? collectedItems2;
        public int[]? collectedItems3;
        public int[]? collectionsRewardRecieves;
        public bool collectionTutorial;
        public int showedRateGame;
        public int[]? tutorTextures;
        public string? CarLicensePlateNumber;
        public int ColorPlate_1 = 1;
        public int ColorPlate_2;
        public int ColorPlate_3 = 1;
        public bool isSubscribedVkontakte;
        public bool isSubscribedDiscord;
        public bool TutorialDreamCar;
        public bool RevertPathOpened;
        public int ProgressDreamCar;
        public int StartTasks;
        public int StartTasksProgress;
        public string? savedAppVersion;

        /// <summary>
        /// Replaces the record's values without comparing them. EnsureLength pads short arrays and
        /// keeps longer ones whole: with a carCount of 4, [1, 0] becomes [1, 0, 0, 0] and null
        /// becomes four zeros.
        /// </summary>
        internal void CopyTo(SaveData record, int carCount)
        {
            record.money = _money;
            record.gold = _gold;
            // A missing _level arrives as 0 and becomes 1.
            record.level = Math.Max(_level, 1);
            record.respectPoints = _respectPoints;
            record.openedCars = EnsureLength(openedCars, carCount, 0);
            record.openedUpgrades = EnsureLength(openedUpgrades, SaveData.UpgradeCount, 0);
            record.openedEngine2 = EnsureLength(openedEngine2, carCount, 0);
            record.openedEngine3 = EnsureLength(openedEngine3, carCount, 0);
            record.selectedEngineIndex = EnsureLength(selectedEngineIndex, carCount, 0);
            record.bodyColorR = EnsureLength(bodyColorR, carCount, 0);
            record.bodyColorG = EnsureLength(bodyColorG, carCount, 0);
            record.bodyColorB = EnsureLength(bodyColorB, carCount, 0);
            // Missing entries get the default alpha, not the 0 that pads the colour channels.
            record.glassColorAlpha = EnsureLength(glassColorAlpha, carCount, SaveData.DefaultGlassAlpha);
            record.amountMoney = amountMoney;
            record.amountGold = amountGold;
            record.completedOrders = completedOrders;
            record.odometer = odometer;
            record.dailyLoginRewardDay = dailyLoginRewardDay;
            record.lastDateDailyLoginReward = lastDateDailyLoginReward ?? "";
            record.selectedCarIndex = selectedCarIndex;
            record.rentCarIndex = rentCarIndex;
            record.rentCarTime = rentCarTime;
            record.tutorialTeleportWatched = tutorialTeleportWatched;
            record.collectedItems1 = EnsureLength(collectedItems1, 40, 0);
            record.collectedItems2 = EnsureLength(collectedItems2, 60, 0);
            record.collectedItems3 = EnsureLength(collectedItems3, 30, 0);
            record.collectionsRewardRecieves = EnsureLength(collectionsRewardRecieves, 3, 0);
            record.collectionTutorial = collectionTutorial;
            record.showedRateGame = showedRateGame;
            record.tutorTextures = EnsureLength(tutorTextures, 3, 0);
            record.CarLicensePlateNumber = CarLicensePlateNumber is { Length: > 0 } plate
                ? plate
                : SaveData.DefaultPlate;
            record.ColorPlate_1 = ColorPlate_1;
            record.ColorPlate_2 = ColorPlate_2;
            record.ColorPlate_3 = ColorPlate_3;
            record.isSubscribedVkontakte = isSubscribedVkontakte;
            record.isSubscribedDiscord = isSubscribedDiscord;
            record.TutorialDreamCar = TutorialDreamCar;
            record.RevertPathOpened = RevertPathOpened;
            record.ProgressDreamCar = ProgressDreamCar;
            record.StartTasks = StartTasks;
            record.StartTasksProgress = StartTasksProgress;
            record.savedAppVersion = savedAppVersion is { Length: > 0 } version ? version : "1";
        }
    }
}
