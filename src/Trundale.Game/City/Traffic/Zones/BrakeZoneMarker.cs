namespace Trundale.Game.City;

/// <summary>A volume in which a traffic car may keep at most a speed; 0 holds it still.</summary>
public sealed class BrakeZoneMarker : Component
{
    /// <summary>Km/h.</summary>
    public float targetSpeed = 50;
}
