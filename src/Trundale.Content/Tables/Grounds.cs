namespace Trundale.Content.Tables;

/// <summary>The kinds of ground. A collider with one of these materials gives tyres that kind's grip.</summary>
public static partial class Grounds
{
    public static SurfaceMaterial Asphalt { get; } = new("Asphalt");

    /// <summary>Pavements, squares, yards and gravel roads.</summary>
    public static SurfaceMaterial Paving { get; } = new("Paving");

    public static SurfaceMaterial Grass { get; } = new("Grass");
}
