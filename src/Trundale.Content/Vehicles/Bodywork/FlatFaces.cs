namespace Trundale.Content.Vehicles;

internal static class FlatFaces
{
    /// <summary>Adds a face that looks roughly this way, whichever way round its corners are given.</summary>
    public static void Facing(this MeshBuilder mesh, Vector3 towards, Paint paint, params Vector3[] corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        mesh.Polygon(Vector3.Dot(normal, towards) < 0 ? [.. Enumerable.Reverse(corners)] : corners, paint);
    }

    /// <summary>Adds a level face from an outline in (x, z).</summary>
    public static void Deck(this MeshBuilder mesh, Outline outline, float y, Vector3 towards, Paint paint) =>
        mesh.Facing(towards, paint, [.. outline.Corners.Select(corner => corner.AtHeight(y))]);

    /// <summary>Adds a thin tube through the points.</summary>
    public static void Tube(this MeshBuilder mesh, float radius, Paint paint, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
            mesh.Cylinder(points[i - 1], points[i], radius, paint, sides: 4, hasCaps: false);
    }
}
