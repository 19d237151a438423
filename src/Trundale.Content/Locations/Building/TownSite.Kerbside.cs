namespace Trundale.Content.Locations;

internal sealed partial class TownSite
{
    private const float KerbsideSpacing = 34;
    private const float DrivewayHalfWidth = 26;

    /// <summary>Spots in a row along a pavement that block no stop or driveway, facing the direction of travel.</summary>
    /// <param name="phase">0..1 of the spacing; rows of different phase never meet.</param>
    public IEnumerable<Pose> KerbsideSpots(Way way, float fromKerb, float phase)
    {
        for (
            var along = Way.StopLineMetresFromEnd + 3 + phase * KerbsideSpacing;
            along < way.Centre.Length - 10;
            along += KerbsideSpacing
        )
        {
            if (IsKerbFree(way, along))
                yield return way.PoseAt(along, way.Profile.Kerb + fromKerb, StreetProfile.KerbHeight);
        }
    }

    public bool IsKerbFree(Way way, float along, float stopMargin = 0) =>
        !Layout.Stops.Any(stop => stop.Way == way && MathF.Abs(stop.Along - along) < Stop.BayLength / 3 + stopMargin)
        && !Layout.Places.Any(place =>
            place.Way == way
            && place.Kind is PlaceKind.Depot or PlaceKind.FuelStation or PlaceKind.Workshop
            && MathF.Abs(place.Along - along) < DrivewayHalfWidth
        );
}
