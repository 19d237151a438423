namespace Trundale.Game.City;

/// <summary>A crossroads' light cycle as a room shares it: one client leads, the others show its phases.</summary>
public interface ICrossroadsCycle
{
    /// <summary>The cycle counts down its phase but waits for the leader to switch it.</summary>
    bool isFollowing { get; set; }

    /// <summary>Called on the leader each time the cycle switches to its next phase.</summary>
    Action? onPhaseSwitched { get; set; }

    /// <summary>Which group or line is green, seconds left in the phase, and whether its amber is still to come.</summary>
    (bool Flag, float Timer, bool YellowDue) Phase { get; }

    /// <summary>Shows a phase as the leader has it.</summary>
    void ShowPhase(bool groupOneGreen, float secondsLeft, bool yellowDue);
}
