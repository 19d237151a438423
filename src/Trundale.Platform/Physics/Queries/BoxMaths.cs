using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Trundale.Platform.Physics;

/// <summary>The box tests that the queries' index makes before it asks a shape itself.</summary>
internal static class BoxMaths
{
    public static bool Meet(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X <= b.Max.X
        && b.Min.X <= a.Max.X
        && a.Min.Y <= b.Max.Y
        && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z
        && b.Min.Z <= a.Max.Z;

    /// <summary>Whether a ray, given by its start and the inverse of its direction, meets the box before the reach.</summary>
    public static bool Crosses(in JBoundingBox box, JVector origin, JVector inverse, float reach)
    {
        var (near, far) = (0f, reach);
        Slab(box.Min.X, box.Max.X, origin.X, inverse.X, ref near, ref far);
        Slab(box.Min.Y, box.Max.Y, origin.Y, inverse.Y, ref near, ref far);
        Slab(box.Min.Z, box.Max.Z, origin.Z, inverse.Z, ref near, ref far);
        return near <= far;
    }

    /// <summary>
    /// Casts the ray at the entry's shape, if its box is in reach and the filter admits it, and says whether it hit
    /// nearer than the reach; then the reach and normal are the hit's. A hit from inside the shape is passed over.
    /// </summary>
    public static bool IsNearer(
        ShapeIndex.Entry entry,
        in JBoundingBox box,
        JVector origin,
        JVector direction,
        JVector inverse,
        DynamicTree.RayCastFilterPre admits,
        ref float reach,
        ref JVector normal
    )
    {
        var shape = entry.Shape;
        if (
            !Crosses(box, origin, inverse, reach)
            || !admits(shape)
            || !shape.RayCast(origin, direction, out var hitNormal, out var lambda)
            || lambda >= reach
            || ((Vector3)hitNormal).IsNearlyZero
        )
            return false;
        (reach, normal) = (lambda, hitNormal);
        return true;
    }

    private static void Slab(float min, float max, float origin, float inverse, ref float near, ref float far)
    {
        if (float.IsInfinity(inverse))
        {
            if (origin < min || origin > max)
                (near, far) = (1, 0);
            return;
        }
        var (a, b) = ((min - origin) * inverse, (max - origin) * inverse);
        if (a > b)
            (a, b) = (b, a);
        (near, far) = (MathF.Max(near, a), MathF.Min(far, b));
    }
}
