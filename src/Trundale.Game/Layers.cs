namespace Trundale.Game;

/// <summary>The layer table. A layer decides what collides, what a query finds and how far away a thing is drawn.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Brake zones and other volumes that only announce something; rays skip them.</summary>
    public const int Zones = 2;

    public const int Water = 4;

    /// <summary>Players' vehicles. They pass through each other for the first seconds after a spawn.</summary>
    public const int Vehicles = 8;

    /// <summary>Props that give way when hit, and so dent a vehicle only a fifth as much.</summary>
    public const int LightProps = 9;

    /// <summary>Traffic cars, the bot bus and trams without a player.</summary>
    public const int Traffic = 10;

    /// <summary>Roads, kerbs, pavements and terrain. Touching them never damages a vehicle.</summary>
    public const int Ground = 11;

    /// <summary>Houses, walls and the horizon; drawn as far as the ground is.</summary>
    public const int Buildings = 12;

    /// <summary>Lamps, signs, benches and fences; drawn to 100 m at default settings.</summary>
    public const int StreetFurniture = 13;

    /// <summary>Shelters, kiosks and parked cars; drawn to 100 m.</summary>
    public const int Structures = 14;

    /// <summary>Small things, drawn to 50 m.</summary>
    public const int Details = 15;

    /// <summary>Trees, which limit their own draw distance.</summary>
    public const int Trees = 16;

    /// <summary>Markers that only the map and the radar show.</summary>
    public const int MapIcons = 17;

    public const int Characters = 19;

    public const int Pickups = 22;

    public const int Effects = 24;

    public const int WheelHitZones = 25;

    /// <summary>The boxes with which a traffic driver feels for obstacles.</summary>
    public const int TrafficSensors = 28;

    /// <summary>Zones on a vehicle that feel for people only, such as the one at its nose that walkers leap out of.</summary>
    public const int CharacterSensors = 29;

    /// <summary>Every vehicle, whoever drives it.</summary>
    public static LayerMask AnyVehicle => LayerMask.Of(Vehicles, Traffic);

    /// <summary>Everything fixed that a vehicle or the camera cannot pass through.</summary>
    public static LayerMask Scenery => LayerMask.Of(Default, Ground, Buildings, StreetFurniture, Structures, Trees);
}
