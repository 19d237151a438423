namespace Trundale.Platform.Navigation;

/// <summary>A point on the navigation mesh.</summary>
public readonly record struct NavHit(Vector3 Position, NavAreas Area, int Polygon);
