namespace Trundale.Game.Garage;

/// <summary>A body decal; the catalogue has a place for them, and the workshop sells none yet.</summary>
public sealed record Vinyl : ProductData
{
    public Mesh? mesh { get; init; }
    public Material? material { get; init; }
}
