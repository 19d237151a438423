namespace Trundale.Game.Shell;

/// <summary>
/// The radar camera: it hovers over the node it follows, looks straight down and turns with it, and shows a flag
/// towards each marked object that is too far away to be seen on it.
/// </summary>
public sealed class RadarCamControl : Component
{
    /// <summary>Squared metres: beyond 40 m an object gets a flag.</summary>
    public const float FlagDistanceSquared = 1600;

    private static readonly Vector3 Above = new(0, 10, 0);

    /// <summary>The node it follows; it is levelled, so it must be one of the radar's own.</summary>
    public Node? target;

    /// <summary>The marked objects, with one flag, one switch and one last squared distance each.</summary>
    public List<Node?> tformsAttentios = [];

    public List<Node?> pivotFlags = [];
    public List<bool> flagVisibles = [];
    public List<float> dists = [];
    public int colAttentions;

    private Node? _tform;
    private Vector3 zzz;
    private Vector3 optVectorUp;

    protected override void OnStart()
    {
        _tform = Node;
        zzz = new Vector3(90, 0, 0);
        colAttentions = tformsAttentios.Count;
        dists = [.. new float[colAttentions]];
        optVectorUp = Above;
    }

    protected override void OnPhysicsStep()
    {
        if (!target.IsAlive() || _tform is null)
            return;
        var yaw = target.EulerAngles.Y;
        target.Rotation = Quaternion.Euler(0, yaw, 0);
        zzz = new Vector3(90, yaw, 0);
        _tform.SetPose(target.Position + optVectorUp, Quaternion.Euler(zzz));
        for (var i = 0; i < colAttentions; i++)
            UpdateFlag(i);
    }

    private void UpdateFlag(int i)
    {
        if (i >= pivotFlags.Count || pivotFlags[i] is not { } flag)
            return;
        if (!flagVisibles[i] || tformsAttentios[i] is not { } marked || !marked.IsAlive())
        {
            flag.SetActive(false);
            return;
        }
        dists[i] = Vector3.DistanceSquared(_tform!.Position, marked.Position);
        var isFar = dists[i] > FlagDistanceSquared;
        flag.SetActive(isFar);
        if (isFar && marked.Position != flag.Position)
            flag.Rotation = Quaternion.LookRotation(marked.Position - flag.Position);
    }
}
