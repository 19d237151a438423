namespace Trundale.Game.Shell;

/// <summary>Turns the arrow over the player's car towards the current target, and marks it on the radar and the map.</summary>
public sealed class PlayerNavigationControl : Component
{
    /// <summary>How fast the arrow turns to the target, as a share a second.</summary>
    private const float TurnRate = 8;

    /// <summary>The current target of work navigation.</summary>
    public Node? call_target;

    /// <summary>A mission target, set by designers.</summary>
    public Node? target;

    /// <summary>The pivot of the arrow over the car.</summary>
    public Node? pivotArrow;

    public RadarCamControl? radarContr;

    /// <summary>The target's icon, which only the radar camera sees.</summary>
    public Node? iconTargetForRadar;

    public MapController? mapContr;

    /// <summary>Whether work navigation also marks the target on the radar and the map.</summary>
    public bool isShowIcons = true;

    public bool navigateActive;
    public bool missionNavigate;

    public static PlayerNavigationControl? Instance => Singleton<PlayerNavigationControl>.Instance;

    protected override void OnCreate() => Singleton<PlayerNavigationControl>.TakeOver(this);

    protected override void OnFrame()
    {
        if (navigateActive)
        {
            if (!call_target.IsAlive())
                return;
            PointArrow(call_target, spherical: true);
            Mark(isShowIcons ? call_target : null);
        }
        else if (missionNavigate && target.IsAlive())
        {
            PointArrow(target, spherical: false);
            Mark(target);
        }
        else
        {
            pivotArrow?.SetActive(false);
            Mark(null);
        }
    }

    private void PointArrow(Node goal, bool spherical)
    {
        if (pivotArrow is null)
            return;
        pivotArrow.SetActive(true);
        var toward = goal.Position - pivotArrow.Position;
        if (toward.LengthSquared() < 1e-6f)
            return;
        var look = Quaternion.LookRotation(toward);
        var fraction = Scalar.Clamp01(TurnRate * Time.Delta);
        pivotArrow.Rotation = spherical
            ? Quaternion.Slerp(pivotArrow.Rotation, look, fraction)
            : Quaternion.Normalize(Quaternion.Lerp(pivotArrow.Rotation, look, fraction));
    }

    private void Mark(Node? goal)
    {
        if (radarContr is { flagVisibles.Count: > 0 })
            radarContr.flagVisibles[0] = goal is not null;
        if (iconTargetForRadar is not null)
        {
            iconTargetForRadar.SetActive(goal is not null);
            if (goal is not null)
                iconTargetForRadar.SetPose(goal.Position, Quaternion.Euler(goal.EulerAngles));
        }
        mapContr?.instidentTform = goal;
    }
}
