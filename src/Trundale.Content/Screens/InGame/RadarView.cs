using Trundale.Content.Locations;

namespace Trundale.Content.Screens;

/// <summary>
/// Draws what the radar camera sees: the town map around it, turned with it, the target's icon within reach and a
/// flag on the rim towards each marked object beyond it. A map picture costs far less than a second view of the town.
/// </summary>
public sealed class RadarView : Component
{
    /// <summary>The radius of ground that the disc shows, in metres; a little beyond the flags' reach.</summary>
    public const float ViewRadiusMetres = 46;

    /// <summary>Farther out an icon would cross the rim, where the flag takes over.</summary>
    private const float MaxIconReach = 0.92f;

    public required Sprite Map { get; init; }
    public required Node Flags { get; init; }
    public required Sprite Target { get; init; }
    public required TownMap TownMap { get; init; }
    public RadarCamControl? Camera { get; set; }
    public PlayerNavigationControl? Navigation { get; set; }

    private readonly List<Sprite> flagWidgets = [];

    protected override void OnAfterFrame()
    {
        if (Camera is null)
            return;
        var eye = Camera.Node.Position;
        var yaw = Camera.Node.EulerAngles.Y * Scalar.DegreesToRadians;
        Map.PictureView = View(new Vector2(eye.X, eye.Z), yaw);
        ShowTarget(eye, yaw);
        ShowFlags(eye, yaw);
    }

    private Matrix3x2 View(Vector2 at, float yaw)
    {
        var side = TownMap.SideMetres;
        var corner = TownMap.Centre - new Vector2(side / 2);
        var uv = new Vector2((at.X - corner.X) / side, 1 - (at.Y - corner.Y) / side);
        var span = 2 * ViewRadiusMetres / side;
        return Matrix3x2.CreateTranslation(-0.5f, -0.5f)
            * Matrix3x2.CreateScale(span)
            * Matrix3x2.CreateRotation(yaw)
            * Matrix3x2.CreateTranslation(uv);
    }

    /// <summary>Where a world point lies on the disc, from its centre in design units, y up, and how far out (0..1 is inside).</summary>
    private Vector2 OnDisc(Vector3 eye, float yaw, Vector3 point, out float reach)
    {
        var offset = new Vector2(point.X - eye.X, point.Z - eye.Z);
        var (sin, cos) = MathF.SinCos(yaw);
        var turned = new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
        reach = turned.Length() / ViewRadiusMetres;
        return turned / ViewRadiusMetres * (Map.Area.Width / 2);
    }

    private void ShowTarget(Vector3 eye, float yaw)
    {
        var icon = Navigation?.iconTargetForRadar;
        var (isShown, position) = (false, Vector2.Zero);
        if (icon is { IsActiveInHierarchy: true })
        {
            position = OnDisc(eye, yaw, icon.Position, out var reach);
            isShown = reach <= MaxIconReach;
        }
        Target.Node.SetActive(isShown);
        if (isShown)
            Target.Node.LocalPosition = new Vector3(position, 0);
    }

    private void ShowFlags(Vector3 eye, float yaw)
    {
        var count = Camera!.colAttentions;
        while (flagWidgets.Count < count)
            flagWidgets.Add(Flags.Icon(Icons.Up, 22, Theme.Accent, Place.Centre(0, 0, 22, 22)));
        for (var i = 0; i < flagWidgets.Count; i++)
        {
            var flag = i < count && i < Camera.pivotFlags.Count ? Camera.pivotFlags[i] : null;
            var widget = flagWidgets[i];
            var isShown = flag is { IsActiveSelf: true } && Camera.tformsAttentios[i] is { } marked && marked.IsAlive();
            widget.Node.SetActive(isShown);
            if (!isShown)
                continue;
            var onDisc = OnDisc(eye, yaw, Camera.tformsAttentios[i]!.Position, out _);
            var direction = Vector2.Normalize(onDisc);
            widget.Node.LocalPosition = new Vector3(direction * (Map.Area.Width / 2 - 12), 0);
            widget.Node.LocalEulerAngles = new Vector3(
                0,
                0,
                MathF.Atan2(-direction.X, direction.Y) * Scalar.RadiansToDegrees
            );
        }
    }
}
