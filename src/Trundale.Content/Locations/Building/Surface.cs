namespace Trundale.Content.Locations;

/// <summary>What a piece of ground looks like and what tyres find there.</summary>
/// <param name="Grip">Absent for what is only seen.</param>
/// <param name="Mottle">How far the shade varies from patch to patch, as a share.</param>
internal sealed record Surface(Color Color, SurfaceMaterial? Grip = null, float Mottle = 0, float Gloss = 0)
{
    public Batch Batch { get; init; } = Batch.Ground;

    /// <summary>Too fine to be seen from afar.</summary>
    public bool IsDetail { get; init; }
}
