namespace Trundale.Game.Garage;

/// <summary>The workshop's tabs; the cart's lines carry the same numbers.</summary>
public enum TuningCategory
{
    BodyColor = 0,
    GlassColor = 1,
    Suspension = 2,
    Spoiler = 3,
    WheelDisk = 4,
    WheelTyre = 5,
    Vinyl = 6,
}
