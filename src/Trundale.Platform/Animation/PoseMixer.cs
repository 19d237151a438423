namespace Trundale.Platform.Animation;

/// <summary>
/// Mixes weighted clips into the joints below one node. A joint that no clip moves keeps its rest pose, and the
/// weights that fall short of 1 are made up by the rest pose, so a clip fades in from standing still.
/// </summary>
internal sealed class PoseMixer(Node root)
{
    private readonly Dictionary<string, Joint?> joints = [];
    private readonly List<Joint> moved = [];

    /// <summary>Adds a clip's pose at a time of its own, with a weight in 0..1.</summary>
    public void Add(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0)
            return;
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (Find(track.Path) is not { } joint)
                continue;
            if (joint.Weight == 0)
                moved.Add(joint);
            joint.Weight += weight;
            var rotation = track.Rotation(time);
            // Keep the quaternions in one hemisphere, or the sum would cancel out.
            if (Quaternion.Dot(joint.Rotation, rotation) < 0)
                rotation = Quaternion.Negate(rotation);
            joint.Rotation += rotation * weight;
            joint.Offset += (track.Offset?.Invoke(time) ?? Vector3.Zero) * weight;
        }
    }

    /// <summary>Poses the joints that were moved since the last call.</summary>
    public void Apply()
    {
        foreach (var joint in moved)
        {
            var rest = 1 - MathF.Min(joint.Weight, 1);
            var restShare = Quaternion.Dot(joint.Rotation, Quaternion.Identity) < 0 ? -rest : rest;
            var rotation = joint.Rotation + Quaternion.Identity * restShare;
            var total = MathF.Max(joint.Weight, 1);
            if (joint.Node.IsAlive())
            {
                joint.Node.LocalRotation = joint.RestRotation * Quaternion.Normalize(rotation);
                joint.Node.LocalPosition = joint.RestPosition + joint.Offset / total;
            }
            (joint.Weight, joint.Rotation, joint.Offset) = (0, default, default);
        }
        moved.Clear();
    }

    private Joint? Find(string path)
    {
        if (joints.TryGetValue(path, out var known))
            return known;
        var node = path.Length == 0 ? root : root.Find(path);
        var joint = node is null ? null : new Joint(node);
        joints[path] = joint;
        return joint;
    }

    private sealed class Joint(Node node)
    {
        public Node Node { get; } = node;
        public Quaternion RestRotation { get; } = node.LocalRotation;
        public Vector3 RestPosition { get; } = node.LocalPosition;
        public float Weight { get; set; }
        public Quaternion Rotation { get; set; }
        public Vector3 Offset { get; set; }
    }
}
