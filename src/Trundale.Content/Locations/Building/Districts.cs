namespace Trundale.Content.Locations;

/// <summary>Which district every spot of a town belongs to: the one whose nearest centre is nearest.</summary>
internal sealed class Districts(TownPlan plan)
{
    private readonly (Vector2 Centre, string Style)[] centres =
    [
        .. plan.Districts.SelectMany(district => district.Centres.Select(centre => (centre, district.Style))),
    ];

    public string StyleNameAt(Vector2 place)
    {
        var (nearest, least) = (centres[0].Style, float.MaxValue);
        foreach (var (centre, style) in centres)
        {
            var squared = Vector2.DistanceSquared(place, centre);
            if (squared < least)
                (nearest, least) = (style, squared);
        }
        return nearest;
    }

    public DistrictStyle StyleAt(Vector2 place) =>
        DistrictStyle.All.TryGetValue(StyleNameAt(place), out var style)
            ? style
            : throw new InvalidDataException($"assets/tables/districts.json has no style \"{StyleNameAt(place)}\".");

    /// <summary>The centres of the districts of one style.</summary>
    public IEnumerable<Vector2> CentresOf(string style) =>
        centres.Where(centre => centre.Style == style).Select(centre => centre.Centre);
}
