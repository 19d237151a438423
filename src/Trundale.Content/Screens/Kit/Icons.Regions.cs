namespace Trundale.Content.Screens;

// The regions of the room service: a globe with a dot where the region is, roughly, on a flat map of the world.
public static partial class Icons
{
    private const float GlobeRadius = 9.5f;
    private const float DotRadius = 3.1f;

    // Thinner than other icons' lines, so that the dot stands out where it crosses them.
    private const float GlobeLineWidth = 1.3f;

    // Longitude and latitude in degrees, in the order of CurrentRegionIcon.KnownCodes.
    private static readonly (float Longitude, float Latitude)[] RegionPlaces =
    [
        (104, 1),
        (151, -34),
        (-73, 45),
        (121, 31),
        (5, 52),
        (73, 19),
        (140, 36),
        (37, 56),
        (135, 48),
        (28, -26),
        (-46, -23),
        (127, 37),
        (-77, 39),
        (-122, 37),
    ];

    private static readonly string GlobeLines =
        Ring(12, 12, GlobeRadius) + "M2.5 12H21.5M12 2.5Q6 12 12 21.5Q18 12 12 2.5";

    /// <summary>The plain globe, for a region the game has no picture of.</summary>
    public static Icon RegionPlain { get; } = Draw(GlobeLines, "", GlobeLineWidth);

    /// <summary>One picture a known region code.</summary>
    public static Icon[] Regions { get; } =
    [
        .. RegionPlaces.Select(place =>
            Draw(
                GlobeLines,
                Ring(
                    12 + place.Longitude / 180 * (GlobeRadius - 1),
                    12 - place.Latitude / 75 * (GlobeRadius - 2),
                    DotRadius
                ),
                GlobeLineWidth
            )
        ),
    ];
}
