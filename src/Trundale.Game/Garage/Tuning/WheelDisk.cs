namespace Trundale.Game.Garage;

/// <summary>A rim: a whole wheel's mesh of radius 1, and its material.</summary>
public sealed record WheelDisk : ProductData
{
    public Mesh? mesh { get; init; }
    public Material? material { get; init; }
}
