namespace Trundale.Content.Locations;

/// <summary>One direction of a street between two junctions, with the pavement on its right.</summary>
public sealed class Way
{
    /// <summary>Zebras lie across the first and the last metres of a street.</summary>
    public const float ZebraWidth = 4;

    public const float StopLineMetresFromEnd = ZebraWidth + 2;

    private const int CornerSegments = 8;

    private readonly Landform land;

    /// <summary>Makes both directions of a street.</summary>
    internal Way(Landform land, StreetKind kind, Junction from, Junction to, Polyline centre, Way? opposite = null)
    {
        (this.land, Kind, From, To, Centre) = (land, kind, from, to, centre);
        IsPrimary = opposite is null;
        Opposite = opposite ?? new Way(land, kind, to, from, centre.Reversed(), this);
    }

    public StreetKind Kind { get; }

    public StreetProfile Profile => StreetProfile.Of(Kind);

    public Junction From { get; }

    public Junction To { get; }

    public Way Opposite { get; }

    /// <summary>True for one of each street's two ways.</summary>
    public bool IsPrimary { get; }

    /// <summary>The street's centre line from the mouth of one junction to the mouth of the next.</summary>
    public Polyline Centre { get; internal set; }

    /// <summary>From the kerb inwards.</summary>
    public IReadOnlyList<Lane> Lanes { get; internal set; } = [];

    /// <summary>The rightmost way out of the junction ahead, which borders the same block.</summary>
    public Way AroundBlock => To.Exits[(To.IndexOf(Opposite) + To.Exits.Count - 1) % To.Exits.Count];

    /// <summary>The middle of the line at which its traffic waits for the junction ahead; as wide as its lanes.</summary>
    public Pose StopLine => PoseAt(Centre.Length - StopLineMetresFromEnd, Profile.LanesEdge / 2);

    /// <summary>Its share of the outline of the junction ahead: from its centre line round the corner to the next.</summary>
    internal IReadOnlyList<Vector3> JunctionRim =>
        [Centre.Points[^1], .. Corner(street => street.Kerb).Points, AroundBlock.Centre.Points[0]];

    /// <summary>The line on the ground so many metres right of the centre line.</summary>
    public Polyline Line(float right, float lift = 0) => land.Drape(Centre.Shifted(right).Points, lift);

    public Pose PoseAt(float along, float right, float lift = 0)
    {
        var pose = Centre.PoseAt(along).Moved(right);
        return pose with { Position = land.OnGround(pose.Position, lift) };
    }

    /// <summary>The line round the corner ahead into <see cref="AroundBlock"/>, at an offset chosen for each street.</summary>
    public Polyline Corner(Func<StreetProfile, float> right, float lift = 0)
    {
        var (from, to) = (PoseAt(Centre.Length, right(Profile)), AroundBlock.PoseAt(0, right(AroundBlock.Profile)));
        return land.Drape(Curves.Between(from, to, CornerSegments), lift);
    }

    public override string ToString() => $"{From} {To}";
}
