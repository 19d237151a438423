using System.Runtime.CompilerServices;

namespace Trundale.Platform.Graphics;

/// <summary>The volume that a projection shows.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="worldToClip">Onto -1..1 in all three axes.</param>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns.GetRow(axis);
            planes[2 * axis + 1] = columns.W - columns.GetRow(axis);
        }
    }

    /// <summary>May also be true for a box just beyond a corner.</summary>
    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
