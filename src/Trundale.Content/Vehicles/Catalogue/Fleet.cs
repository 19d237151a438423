namespace Trundale.Content.Vehicles;

/// <summary>Every vehicle of the game, read once from its table.</summary>
public static class Fleet
{
    private static readonly Table Rows = Assets.ReadTable<Table>("tables/vehicles.json");

    /// <summary>The vehicles for sale, by bus index.</summary>
    public static IReadOnlyList<VehicleSpec> Garage => Rows.Garage;

    public static IReadOnlyList<VehicleSpec> DreamCars => Rows.DreamCars;

    public static IReadOnlyList<VehicleSpec> Traffic => Rows.Traffic;

    public static VehicleSpec Patrol => Rows.Patrol;

    /// <summary>Resprays for traffic and parked cars: <c>spec with { Paint = colour }</c>.</summary>
    public static IReadOnlyList<Color> TrafficColours => Rows.TrafficColours;

    /// <summary>The 12 m town bus that streets and handling are measured against.</summary>
    public static VehicleSpec CityBus => Find("metro");

    /// <summary>What a player drives, by car global index: the garage's by bus index, then the dream cars.</summary>
    public static IReadOnlyList<VehicleSpec> Driven { get; } = [.. Garage, .. DreamCars];

    public static IReadOnlyList<VehicleSpec> All { get; } = [.. Garage, .. DreamCars, .. Traffic, Patrol];

    internal static IReadOnlyDictionary<string, BodyShape> Shapes { get; } =
        Assets.ReadTable<Dictionary<string, BodyShape>>("tables/body-shapes.json");

    public static VehicleSpec Find(string id) =>
        All.FirstOrDefault(spec => spec.Id == id) ?? throw new KeyNotFoundException($"No vehicle \"{id}\".");

    private sealed record Table(
        VehicleSpec[] Garage,
        VehicleSpec[] DreamCars,
        VehicleSpec[] Traffic,
        VehicleSpec Patrol,
        Color[] TrafficColours
    );
}
