namespace Trundale.Game.Shell;

/// <summary>The screen that the main menu shows. The numbers are kept as they are: there is no 4.</summary>
public enum NMenuState
{
    Normal = 0,
    Settings = 1,
    Social = 2,
    RewardNotEnough = 3,
    ChooseLocation = 5,
    Lobby = 6,
    CreatingRoom = 7,
    Loading = 8,
    ChooseCarMode = 9,
    DriverMode = 10,
    Enhancements = 11,
    ShopWindow = 12,
    LeaderBoard = 13,
    DreamCar = 14,
    HiringDrivers = 15,
    DreamCarPick = 16,
}
