namespace Trundale.Game.City;

/// <summary>The model a vehicle shows: all its parts, one opaque mesh, or a few dozen triangles.</summary>
public enum CarDetail
{
    Full,
    Low,
    Far,
}
