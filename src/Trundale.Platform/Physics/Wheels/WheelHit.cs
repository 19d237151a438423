namespace Trundale.Platform.Physics;

/// <summary>Where a wheel met the ground in the last step; all zero for a wheel in the air.</summary>
/// <param name="Force">The wheel's load, in newtons.</param>
/// <param name="ForwardSlip">Positive when the wheel turns forward faster than the ground passes.</param>
/// <param name="SidewaysSlip">Positive when the tyre slides to its left.</param>
public readonly record struct WheelHit(
    Collider? Collider,
    Vector3 Point,
    Vector3 Normal,
    float Force,
    float ForwardSlip,
    float SidewaysSlip
);
