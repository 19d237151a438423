namespace Trundale.Content.Vehicles;

/// <summary>Lamps that light together.</summary>
public enum Lamp
{
    Head,
    Tail,
    Brake,
    Reverse,
    Left,
    Right,
    BlueBeacon,
    RedBeacon,
}
