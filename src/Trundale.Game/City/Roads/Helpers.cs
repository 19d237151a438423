namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>Vector sums on the ground plane, for drivers that care only about x and z.</summary>
public static class Helpers
{
    private const float DegreesPerRadian = 57.29578f;

    public static float PlaneAngle(Vector3 from, Vector3 to)
    {
        var product = MathF.Sqrt((from.X * from.X + from.Z * from.Z) * (to.X * to.X + to.Z * to.Z));
        if (product < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp((from.X * to.X + from.Z * to.Z) / product, -1, 1)) * DegreesPerRadian;
    }

    public static float PlaneDistance(Vector3 a, Vector3 b) =>
        MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));

    public static Vector3 Clamped(Vector3 vector, float length)
    {
        if (length < 0 || vector.Length() <= length)
            return vector;
        return vector.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(vector) * length;
    }

    /// <summary>
    /// Where a look ahead from a vehicle's nose checker starts: level with the vehicle's middle, and how far that
    /// lies behind the checker. A ray from the nose of a vehicle pressed against another would start inside it and
    /// miss it; the vehicle's own colliders are left out of its looks.
    /// </summary>
    public static Vector3 FromMiddle(Node vehicle, Node checker, out float behind)
    {
        behind = MathF.Max(Vector3.Dot(checker.Position - vehicle.Position, checker.Forward), 0);
        return checker.Position - checker.Forward * behind;
    }
}
