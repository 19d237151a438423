namespace Trundale.Platform.Graphics;

/// <summary>What a camera sees at this moment.</summary>
public readonly record struct CameraView
{
    public CameraView(Camera camera)
    {
        Camera = camera;
        (Position, Right, Up, Forward) = (camera.Node.Position, camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        var projection = camera.OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2 * size * camera.Aspect,
                2 * size,
                camera.NearClip,
                camera.FarClip
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                camera.FieldOfView * Scalar.DegreesToRadians,
                camera.Aspect,
                camera.NearClip,
                camera.FarClip
            );
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection * CenterDepth;
        Frustum = new Frustum(WorldToClip);
    }

    /// <summary>Turns the 0..1 depth of the library's projections into -1..1.</summary>
    public static Matrix4x4 CenterDepth { get; } =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Camera Camera { get; }
    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>Replaced by the sun's to find what casts shadows, while distances stay the camera's.</summary>
    public Frustum Frustum { get; init; }

    /// <summary>The view draws the sun's shadow map, for which a renderer may give a plainer mesh of the same outline.</summary>
    public bool IsForShadows { get; init; }

    public bool Sees(Renderer renderer) =>
        Camera.CullingMask.Contains(renderer.Node.Layer)
        && Sees(renderer, renderer.CachedBounds, renderer is InstancedMeshRenderer ? 0 : renderer.MinDrawDistance);

    /// <summary>Whether one of the renderer's repeated things, with these bounds, is seen.</summary>
    public bool SeesPart(Renderer renderer, in Bounds bounds) => Sees(renderer, bounds, renderer.MinDrawDistance);

    public float DistanceSquaredTo(in Bounds bounds) =>
        Vector3.DistanceSquared(bounds.ClosestPoint(Position), Position);

    private bool Sees(Renderer renderer, in Bounds bounds, float nearest)
    {
        var layerLimit = Camera.LayerCullDistances[renderer.Node.Layer];
        var farthest = layerLimit > 0 ? MathF.Min(layerLimit, renderer.MaxDrawDistance) : renderer.MaxDrawDistance;
        var squared = DistanceSquaredTo(bounds);
        return squared < farthest * farthest && squared >= nearest * nearest && Frustum.Touches(bounds);
    }
}
