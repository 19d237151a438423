namespace Trundale.Content.Locations;

/// <summary>One half of a street in cross-section, in metres from the centre line outwards.</summary>
public sealed record StreetProfile(int Lanes, float LaneWidth, float Shoulder, float PavementWidth)
{
    public const float KerbHeight = 0.12f;

    /// <summary>A footpath narrower than this is no place for a post: one would leave no room to walk past.</summary>
    private const float NarrowestForPosts = 3;

    /// <summary>Between a narrow footpath's back and a post that stands on the verge behind it.</summary>
    private const float PostOnVerge = 0.6f;

    private static readonly StreetProfile Avenue = new(2, 3.6f, 0.5f, 5);
    private static readonly StreetProfile Street = new(1, 4, 0.5f, 4);
    private static readonly StreetProfile Residential = new(1, 3.7f, 2.3f, 3.6f);
    private static readonly StreetProfile Country = new(1, 3.8f, 0.5f, 2);

    public float LanesEdge => Lanes * LaneWidth;

    public float Kerb => LanesEdge + Shoulder;

    public float PavementEdge => Kerb + PavementWidth;

    public bool HasParking => Shoulder > 2;

    public static StreetProfile Of(StreetKind kind) =>
        kind switch
        {
            StreetKind.Avenue => Avenue,
            StreetKind.Residential => Residential,
            StreetKind.Country => Country,
            _ => Street,
        };

    /// <summary>How far from the kerb a lamp or a mast stands that would stand so far out on a wide pavement.</summary>
    public float PostFromKerb(float onPavement) =>
        PavementWidth < NarrowestForPosts ? PavementWidth + PostOnVerge : onPavement;

    /// <param name="lane">0 is the lane at the kerb.</param>
    public float LaneCentre(int lane) => LanesEdge - (lane + 0.5f) * LaneWidth;
}
