namespace Trundale.Platform.Navigation;

/// <summary>Kinds of ground. A polygon has one; a search may allow several.</summary>
[Flags]
public enum NavAreas
{
    None = 0,
    Walkable = 1 << 0,
    Road = 1 << 1,
    Rails = 1 << 2,
    RoadSide = 1 << 3,
    Terrain = 1 << 4,
    All = Walkable | Road | Rails | RoadSide | Terrain,
}
