namespace Trundale.Content.Locations;

/// <summary>A location as its designer writes it in assets/towns. Places on the map are [x, z] in metres.</summary>
public sealed record TownPlan
{
    public required int Seed { get; init; }

    public required TownPalette Palette { get; init; }

    /// <summary>A point where three or more streets meet is a junction; one with two is a bend. None may be a dead end.</summary>
    public required IReadOnlyDictionary<string, Vector2> Points { get; init; }

    public required IReadOnlyList<StreetPlan> Streets { get; init; }

    /// <summary>The junctions with traffic lights, separated by spaces.</summary>
    public string Signals { get; init; } = "";

    public IReadOnlyList<HillPlan> Hills { get; init; } = [];

    /// <summary>How high the land rises around the town, in metres.</summary>
    public float RimHeight { get; init; } = 45;

    public IReadOnlyList<WaterPlan> Waters { get; init; } = [];

    public required IReadOnlyList<DistrictPlan> Districts { get; init; }

    public required IReadOnlyList<PlacePlan> Places { get; init; }

    public required IReadOnlyList<StopPlan> Stops { get; init; }

    public required IReadOnlyList<RoutePlan> Routes { get; init; }

    public static string PathOf(TypeLocation location) => $"towns/{location}.json";

    internal static string[] Names(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
