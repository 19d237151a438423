namespace Trundale.Content.Locations;

/// <summary>A stop on one side of a street; the stop across the street has the same name.</summary>
/// <param name="Name">A text key.</param>
/// <param name="Along">Metres along the way's centre line.</param>
public sealed record Stop(string Name, Way Way, float Along)
{
    public const float BayLength = 24;
    public const float BayWidth = 3.4f;

    /// <summary>The middle of the marked bay, facing the direction of travel.</summary>
    public Pose Bay => Way.PoseAt(Along, Way.Profile.Kerb - BayWidth / 2 - 0.2f);

    /// <summary>On the pavement between shelter and kerb, where passengers wait; faces the direction of travel.</summary>
    public Pose Platform => Way.PoseAt(Along, Way.Profile.Kerb + 1.4f, StreetProfile.KerbHeight);

    /// <summary>Facing the road.</summary>
    public Pose Shelter =>
        Way.PoseAt(
                Along,
                Way.Profile.Kerb + MathF.Max(Way.Profile.PavementWidth, 3.6f) + 0.2f,
                StreetProfile.KerbHeight
            )
            .Turned(-90);
}
