using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>The stored keys of the daily tasks; other saves depend on them, so none may be renamed.</summary>
public static class DailyTaskKeys
{
    public const string LastDate = "LastDateInPrefs";

    /// <summary>The calendar day as the keys hold it, the same in every culture.</summary>
    public const string DateFormat = "MM/dd/yyyy";

    public static readonly string[] SlotIds = ["dailyTaskNumOne", "dailyTaskNumTwo", "dailyTaskNumThree"];

    public static string State(int id) => "currentStateOfDailyTask_" + Number(id);

    public static string Progress(int id) => "currentProgressOfDailyTask_" + Number(id);

    public static string Target(int id) => "sumProgressOfDailyTask_" + Number(id);

    /// <summary>1 once the video refresh has been used on that day.</summary>
    public static string Refreshed(string date) => "updateTask" + date;

    public static string Today() => Platform.Device.Calendar.Now.ToString(DateFormat, CultureInfo.InvariantCulture);

    private static string Number(int id) => id.ToString(CultureInfo.InvariantCulture);
}
