namespace Trundale.Content.Locations;

/// <summary>A traffic light at the kerb before a junction's stop line, facing the traffic of its way.</summary>
public sealed record SignalPost(Junction Junction, Way Approach, Pose Pose);
