/*
 * Moves the save record's values to and from the preferences through one table, in which each
 * entry pairs a delegate that reads a value into the record with one that writes it out. ReadInto
 * and Write walk the same table in order, so both directions cover the same values. The factory
 * methods below build the entries by kind: through accessors, through a reference to a field, or
 * as an array brought to a set length. The keys are plain text, so changing one cuts its value off
 * from what is already stored.
 */
using static Trundale.Game.Shell.SaveData;

namespace Trundale.Game.Shell;

/// <summary>The preference key of each value of the save record, with what an absent key stands for.</summary>
internal static class SaveKeys
{
    // Money and gold come first: their setters raise the lifetime totals, which are then read over.
    private static readonly Entry[] Entries =
    [
        Property("money", d => d.money, (d, value) => d.money = value),
        Property("gold", d => d.gold, (d, value) => d.gold = value),
        Property("level", d => d.level, (d, value) => d.level = value, missing: 1),
        PaddedInts("openedCars", d => ref d.openedCars, BusCount),
        PaddedInts("openedUpgrades", d => ref d.openedUpgrades, UpgradeCount),
        Property("respectPoints", d => d.respectPoints, (d, value) => d.respectPoints = value),
        PaddedInts("openedEngine2", d => ref d.openedEngine2, BusCount),
        PaddedInts("openedEngine3", d => ref d.openedEngine3, BusCount),
        PaddedInts("selectedEngineIndex", d => ref d.selectedEngineIndex, BusCount),
        FloatPerBus("bodyColorR", d => ref d.bodyColorR),
        FloatPerBus("bodyColorG", d => ref d.bodyColorG),
        FloatPerBus("bodyColorB", d => ref d.bodyColorB),
        FloatPerBus("glassColorAlpha", d => ref d.glassColorAlpha, DefaultGlassAlpha),
        Int("amountMoney", d => ref d.amountMoney),
        Int("amountGold", d => ref d.amountGold),
        Int("completedOrders", d => ref d.completedOrders),
        Float("odometer", d => ref d.odometer),
        Int("dailyLoginRewardDay", d => ref d.dailyLoginRewardDay),
        Text("lastDateDailyLoginReward", d => ref d.lastDateDailyLoginReward, ""),
        Int("LastDayOfYearDailyLoginRewardReceived", d => ref d.LastDayOfYearDailyLoginRewardReceived),
        Int("selectedCarIndex", d => ref d.selectedCarIndex),
        Int("rentCarIndex", d => ref d.rentCarIndex, missing: -1),
        Float("rentCarTime", d => ref d.rentCarTime),
        Bool("tutorialTeleportWatched", d => ref d.tutorialTeleportWatched),
        Ints("collectedItems1", d => ref d.collectedItems1, 40),
        Ints("collectedItems2", d => ref d.collectedItems2, 60),
        Ints("collectedItems3", d => ref d.collectedItems3, 30),
        Ints("collectionsRewardRecieves", d => ref d.collectionsRewardRecieves, 3),
        Bool("collectionTutorial", d => ref d.collectionTutorial),
        Int("showedRateGame", d => ref d.showedRateGame),
        Ints("tutorTextures", d => ref d.tutorTextures, 3),
        Text("CarLicensePlateNumber", d => ref d.CarLicensePlateNumber, DefaultPlate),
        Property(
            "RouteNumber",
            d => RouteDisplayControl.ClampNumber(d.RouteNumber),
            (d, value) => d.RouteNumber = RouteDisplayControl.ClampNumber(value),
            RouteDisplayControl.DefaultNumber
        ),
        new(
            d => d.RouteName = RouteDisplayControl.NormalizeName(Prefs.GetString("RouteName"), true),
            d => Prefs.SetString("RouteName", RouteDisplayControl.NormalizeName(d.RouteName, true))
        ),
        Int("ColorPlate_1", d => ref d.ColorPlate_1, missing: 1),
        Int("ColorPlate_2", d => ref d.ColorPlate_2),
        Int("ColorPlate_3", d => ref d.ColorPlate_3, missing: 1),
        Bool("isSubscribedVkontakte", d => ref d.isSubscribedVkontakte),
        Bool("isSubscribedDiscord", d => ref d.isSubscribedDiscord),
        Bool("TutorialDreamCar", d => ref d.TutorialDreamCar),
        Bool("RevertPathOpened", d => ref d.RevertPathOpened),
        Int("ProgressDreamCar", d => ref d.ProgressDreamCar),
        Int("ProgressDreamCar2", d => ref d.ProgressDreamCar2),
        Int("StartTasks", d => ref d.StartTasks),
        Int("StartTasksProgress", d => ref d.StartTasksProgress),
        Text("savedAppVersion", d => ref d.savedAppVersion, "1"),
        Bool("HiringDriverTutorial", d => ref d.HiringDriverTutorial),
        Text("tunedCars", d => ref d.tunedCars, ""),
    ];

    /// <summary>
    /// Gives a reference to a field, so that one lambda serves both directions: it is assigned
    /// through when reading and read through when writing. A property cannot be returned by
    /// reference, which is why Property takes a getter and a setter instead.
    /// </summary>
    private delegate ref T Field<T>(SaveData record);

    /// <summary>
    /// An absent key also overwrites what the record held: a new record has level 0 and becomes
    /// level 1 here when no level is stored.
    /// </summary>
    public static void ReadInto(SaveData record)
    {
        // With 500 stored as money and 2000 as amountMoney, a new record's total first rises to
        // 500 and is then set to 2000. In the reverse order it would end at 2500.
        foreach (var entry in Entries)
            entry.Read(record);
    }

    /// <summary>
    /// The route's number and name are clamped and normalized on their way out, while the record
    /// keeps its own values.
    /// </summary>
    public static void Write(SaveData record)
    {
        foreach (var entry in Entries)
            entry.Write(record);
    }

    /// <summary>
    /// Stored values pass through the setter and so obey its rules: a stored money of -5 becomes 0.
    /// </summary>
    private static Entry Property(string key, Func<SaveData, int> get, Action<SaveData, int> set, int missing = 0) =>
        new(d => set(d, Prefs.GetInt(key, missing)), d => Prefs.SetInt(key, get(d)));

    /// <summary>
    /// A field whose absent value is not 0 must pass its own: rentCarIndex gives -1, since 0 would
    /// be a bus index and mean a rental.
    /// </summary>
    private static Entry Int(string key, Field<int> field, int missing = 0) =>
        new(d => field(d) = Prefs.GetInt(key, missing), d => Prefs.SetInt(key, field(d)));

    private static Entry Float(string key, Field<float> field) =>
        new(d => field(d) = Prefs.GetFloat(key), d => Prefs.SetFloat(key, field(d)));

    private static Entry Bool(string key, Field<bool> field) =>
        new(d => field(d) = Prefs.GetBool(key), d => Prefs.SetBool(key, field(d)));

    /// <summary>
    /// The fallback has to be given, and each entry repeats the field's initial value in SaveData;
    /// change the two together.
    /// </summary>
    private static Entry Text(string key, Field<string> field, string missing) =>
        new(d => field(d) = Prefs.GetString(key, missing), d => Prefs.SetString(key, field(d)));

    /// <summary>
    /// The lengths given in the table equal those of the arrays SaveData creates, and must stay so.
    /// </summary>
    private static Entry Ints(string key, Field<int[]> field, int length) =>
        new(d => field(d) = Prefs.GetInts(key, length), d => Prefs.SetInts(key, field(d)));

    /// <summary>
    /// Reads the array at its stored length and then has it brought to the wanted one with 0 as the
    /// fill, so a save with fewer buses can still be indexed up to BusCount.
    /// </summary>
    private static Entry PaddedInts(string key, Field<int[]> field, int length) =>
        new(d => field(d) = SaveManager.EnsureLength(Prefs.GetInts(key), length, 0), d => Prefs.SetInts(key, field(d)));

    /// <summary>
    /// The fill matters for glassColorAlpha: SaveData creates that array with zeros, and the
    /// default of 0.5 comes in only here.
    /// </summary>
    private static Entry FloatPerBus(string key, Field<float[]> field, float fill = 0) =>
        new(
            d => field(d) = SaveManager.EnsureLength(Prefs.GetFloats(key), BusCount, fill),
            d => Prefs.SetFloats(key, field(d))
        );

    /// <summary>
    /// Both delegates have the same type, so swapping them would compile: Read changes the record,
    /// Write changes the preferences.
    /// </summary>
    private sealed record Entry(Action<SaveData> Read, Action<SaveData> Write);
}
