namespace Trundale.Content.Locations;

/// <summary>Something on or beside a street.</summary>
/// <param name="Along">Metres along the way's centre line.</param>
public sealed record TownPlace(PlaceKind Kind, Way Way, float Along, string Name = "", float Setback = 0)
{
    /// <summary>In the kerb lane, facing the direction of travel.</summary>
    public Pose OnRoad => Way.PoseAt(Along, Way.Profile.LaneCentre(0));

    /// <summary>At the back of the pavement, facing the road.</summary>
    public Pose Gate => Way.PoseAt(Along, Way.Profile.PavementEdge, StreetProfile.KerbHeight).Turned(-90);

    /// <summary>On the pavement, facing the road.</summary>
    public Pose OnPavement =>
        Way.PoseAt(Along, Way.Profile.Kerb + Way.Profile.PavementWidth / 2, StreetProfile.KerbHeight).Turned(-90);

    /// <summary>The middle of a lot of this depth behind the pavement and a setback, facing the road.</summary>
    public Pose Lot(float depth) => Gate.Moved(0, -(Setback + depth / 2));
}
