namespace Trundale.Game.Shell;

/// <summary>The page of the garage that is shown.</summary>
public enum ChooseCarModeState
{
    ChangeCar = 0,
    Engine = 1,
    Painting = 2,
    LicensePlateNumber = 3,
    RouteNumber = 4,
}
