using Jitter2.Collision;

namespace Trundale.Platform.Physics;

/// <summary>Questions to the physical world. A cast passes over any collider that it starts inside.</summary>
public static class Physics3D
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static LayerMatrix Layers => Host.Current.Physics.Layers;

    private static SpatialQueries Queries
    {
        get
        {
            var world = Host.Current.Physics;
            world.CatchUp();
            return world.Queries;
        }
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, QueryFilter filter, out RayHit hit)
    {
        hit = default;
        return !direction.IsNearlyZero && Queries.Raycast(origin, direction.Normalized, distance, filter, out hit);
    }

    public static bool Linecast(Vector3 from, Vector3 to, QueryFilter filter, out RayHit hit) =>
        Raycast(from, to - from, Vector3.Distance(from, to), filter, out hit);

    /// <summary>The hit's distance is how far the sphere's centre got.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        QueryFilter filter,
        out RayHit hit
    )
    {
        hit = default;
        return !direction.IsNearlyZero
            && Queries.SphereCast(origin, radius, direction.Normalized, distance, filter, out hit);
    }

    /// <summary>Whether anything lies within the sphere. A list, if given, is refilled with all that does.</summary>
    public static bool OverlapSphere(Vector3 center, float radius, QueryFilter filter, List<Collider>? found = null)
    {
        found?.Clear();
        return Queries.Overlap(
            SupportPrimitives.CreateSphere(radius),
            center,
            Quaternion.Identity,
            radius,
            filter,
            found
        );
    }

    /// <summary>Whether anything lies within the box. A list, if given, is refilled with all that does.</summary>
    public static bool OverlapBox(
        Vector3 center,
        Vector3 size,
        Quaternion rotation,
        QueryFilter filter,
        List<Collider>? found = null
    )
    {
        found?.Clear();
        return Queries.Overlap(
            SupportPrimitives.CreateBox(size / 2),
            center,
            rotation,
            size.Length() / 2,
            filter,
            found
        );
    }
}
