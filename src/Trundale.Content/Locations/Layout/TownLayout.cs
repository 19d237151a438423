using System.Collections.Concurrent;

namespace Trundale.Content.Locations;

/// <summary>
/// Where everything in a town is, worked out once from its plan. Meshes, colliders, navigation, traffic, work and the
/// map are all made from it, so they cannot disagree.
/// </summary>
public sealed partial class TownLayout
{
    private static readonly ConcurrentDictionary<TypeLocation, TownLayout> Cache = new();

    public TownLayout(TownPlan plan)
    {
        Plan = plan;
        Land = new Landform(plan);
        Junctions = StreetNetwork.Lay(plan, Land);
        Ways = [.. Junctions.SelectMany(junction => junction.Exits)];
        Lanes = [.. Ways.SelectMany(way => way.Lanes).SelectMany(lane => lane.Next.Prepend(lane))];
        Blocks = [.. FindBlocks()];
        Pavements = [.. Blocks.Select(block => AroundBlock(block, street => street.Kerb + street.PavementWidth / 2))];
        Routes = [.. plan.Routes.Select(LayRoute)];
        Stops = [.. Routes.SelectMany(route => route.Stops).Distinct()];
        TownPlace[] planned = [.. plan.Places.Select(LayPlace)];
        Places = [.. planned, .. TaxiPoints(planned)];
    }

    /// <summary>The locations that have a plan.</summary>
    public static IEnumerable<TypeLocation> Locations =>
        Enum.GetValues<TypeLocation>().Where(location => Assets.Exists(TownPlan.PathOf(location)));

    public TownPlan Plan { get; }

    public Landform Land { get; }

    public IReadOnlyList<Junction> Junctions { get; }

    public IReadOnlyList<Way> Ways { get; }

    /// <summary>Every lane, turns included.</summary>
    public IReadOnlyList<Lane> Lanes { get; }

    /// <summary>The ways round each block, and round the outside of the town: loops of right turns only.</summary>
    public IReadOnlyList<IReadOnlyList<Way>> Blocks { get; }

    /// <summary>For each block, the closed line along the middle of its pavement, which is kept clear to walk on.</summary>
    public IReadOnlyList<Polyline> Pavements { get; }

    public IReadOnlyList<Route> Routes { get; }

    public IReadOnlyList<Stop> Stops { get; }

    public IReadOnlyList<TownPlace> Places { get; }

    public static TownLayout Of(TypeLocation location) =>
        Cache.GetOrAdd(location, key => new TownLayout(Assets.ReadTable<TownPlan>(TownPlan.PathOf(key))));

    public IEnumerable<Route> RoutesOf(RouteKind kind) => Routes.Where(route => route.Kind == kind);

    public IEnumerable<TownPlace> PlacesOf(PlaceKind kind) => Places.Where(place => place.Kind == kind);

    /// <param name="junctions">Two names, such as "a1 a2".</param>
    public Way WayOn(string junctions) =>
        Ways.FirstOrDefault(way => way.ToString() == junctions)
        ?? throw new InvalidDataException($"No street joins the junctions \"{junctions}\".");

    /// <summary>The kerb lanes and turns that drive a closed chain of ways.</summary>
    public static IReadOnlyList<Lane> LoopOf(IReadOnlyList<Way> ways) =>
        [
            .. ways.SelectMany(
                (way, i) =>
                    new[]
                    {
                        way.Lanes[0],
                        way.Lanes[0].Next.FirstOrDefault(turn => turn.Next[0] == ways[(i + 1) % ways.Count].Lanes[0])
                            ?? throw new InvalidDataException($"A loop cannot go on from \"{way}\"."),
                    }
            ),
        ];

    private static Polyline AroundBlock(IReadOnlyList<Way> block, Func<StreetProfile, float> right) =>
        Polyline.Join(
            block.SelectMany(way =>
                new[]
                {
                    way.Line(right(way.Profile), StreetProfile.KerbHeight),
                    way.Corner(right, StreetProfile.KerbHeight),
                }
            )
        );

    private IEnumerable<IReadOnlyList<Way>> FindBlocks()
    {
        HashSet<Way> seen = [];
        foreach (var first in Ways)
        {
            List<Way> block = [];
            for (var way = first; seen.Add(way); way = way.AroundBlock)
                block.Add(way);
            if (block.Count > 0)
                yield return block;
        }
    }

    private Route LayRoute(RoutePlan route)
    {
        var names = TownPlan.Names(route.Through);
        Way[] ways = [.. names.Select((name, i) => WayOn($"{name} {names[(i + 1) % names.Length]}"))];
        return new Route(route.Kind, route.Number, LoopOf(ways), [.. ways.SelectMany(StopsOn)]);
    }

    private IEnumerable<Stop> StopsOn(Way way) =>
        from stop in Plan.Stops
        let street = WayOn(stop.On)
        where street == way || street == way.Opposite
        // Each side's stop lies a little past the middle, so that two halted buses leave room between them.
        let along = (street == way ? stop.At : 1 - stop.At) * way.Centre.Length + Stop.BayLength / 2
        orderby along
        select new Stop(stop.Name, way, along);

    private TownPlace LayPlace(PlacePlan place)
    {
        var way = WayOn(place.On);
        return new TownPlace(place.Kind, way, place.At * way.Centre.Length, place.Name, place.Setback);
    }

    /// <summary>The names of the two kinds of taxi place.</summary>
    public const string TaxiPickUp = "Pick-up";

    public const string TaxiDropOff = "Drop-off";

    // A street has this many places for taxis, evenly spread at fifths of its length, or one about every so many
    // metres of a long country road; a pick-up and a drop-off take turns.
    private const int TaxiSlots = 4;
    private const float TaxiSlotMetres = 80;

    // A taxi place keeps this far along the kerb from a stop's bay and from the plan's own places.
    private const float TaxiClearanceMetres = Stop.BayLength / 2 + 12;

    private const float ShortestTaxiStreetMetres = 60;

    /// <summary>
    /// Taxi pick-ups and drop-offs by turns along the kerb of each side of every street long enough, clear of bus
    /// bays, of the plan's places, of one another and of the water's edge; never more drop-offs than pick-ups.
    /// </summary>
    private IEnumerable<TownPlace> TaxiPoints(IReadOnlyList<TownPlace> planned)
    {
        List<TownPlace> pickUps = [];
        List<TownPlace> dropOffs = [];
        foreach (var way in Ways.Where(way => way.Centre.Length >= ShortestTaxiStreetMetres))
        {
            var slots = Math.Max(TaxiSlots, (int)(way.Centre.Length / TaxiSlotMetres));
            for (var i = 0; i < slots; i++)
            {
                var isPickUp = i % 2 == 0;
                var name = isPickUp ? TaxiPickUp : TaxiDropOff;
                var share = (i + 1f) / (slots + 1);
                if (TaxiPlace(way, share, name, [.. planned, .. pickUps, .. dropOffs]) is { } place)
                    (isPickUp ? pickUps : dropOffs).Add(place);
            }
        }
        return [.. pickUps, .. dropOffs.Take(pickUps.Count)];
    }

    private TownPlace? TaxiPlace(Way way, float share, string name, IReadOnlyList<TownPlace> others)
    {
        var along = way.Centre.Length * share;
        var place = new TownPlace(PlaceKind.Taxi, way, along, name);
        var isClear =
            Land.ShoreAt(place.OnRoad.Position.XZ).Distance > Landform.BankWidth
            && !Stops.Any(stop => Vector3.Distance(stop.Bay.Position, place.OnRoad.Position) < TaxiClearanceMetres)
            && !others.Any(other =>
                Vector3.Distance(other.OnRoad.Position, place.OnRoad.Position) < TaxiClearanceMetres
            );
        return isClear ? place : null;
    }
}
