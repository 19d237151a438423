namespace Trundale.Content.Vehicles;

/// <summary>What drives a vehicle, which decides how it sounds and whether it has an exhaust.</summary>
public enum EngineKind
{
    Petrol,
    LightDiesel,
    Diesel,
    Electric,
}
