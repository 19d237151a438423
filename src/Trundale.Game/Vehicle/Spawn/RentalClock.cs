namespace Trundale.Game.Vehicle;

/// <summary>What the drive needs of the bus rental, which the garage runs: whether a rental runs, and how long it has left.</summary>
public static class RentalClock
{
    private const string RentModeKey = "RentMode";

    public static bool IsRenting => Prefs.GetBool(RentModeKey);

    /// <summary>In seconds: the running countdown's, which the save record follows only every half minute.</summary>
    public static float SecondsLeft => MegaTimercontrol.Instance?.GlobalRentTimer ?? SaveManager.data.rentCarTime;
}
