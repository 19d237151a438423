namespace Trundale.Game.Shell;

/// <summary>The screens of the in-game menu. The numbers are kept as they are; there is no 4.</summary>
public enum NGameMenuState
{
    Normal = 0,
    Pause = 1,
    Settings = 2,
    Loading = 3,
    RewardNotEnough = 5,
    Build = 6,
    HiringDrivers = 7,
}
