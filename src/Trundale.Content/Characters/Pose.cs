namespace Trundale.Content.Characters;

/// <summary>A figure's joints at one moment: Euler angles in degrees by joint, and the hips' shift from rest.</summary>
public sealed class Pose
{
    private readonly Dictionary<string, Vector3> angles = [];

    public IEnumerable<string> Joints => angles.Keys;

    /// <summary>In metres, in the figure's own axes.</summary>
    public Vector3 HipShift { get; private set; }

    public Vector3 this[string joint] => angles.GetValueOrDefault(joint);

    public Pose Set(string joint, float pitch, float yaw = 0, float roll = 0)
    {
        angles[joint] = new Vector3(pitch, yaw, roll);
        return this;
    }

    /// <summary>Sets a joint on one side, with the angles given as for the right one.</summary>
    public Pose Set(Func<Side, string> joint, Side side, float pitch, float yaw = 0, float roll = 0)
    {
        angles[joint(side)] = side.Mirror(pitch, yaw, roll);
        return this;
    }

    public Pose Both(Func<Side, string> joint, float pitch, float yaw = 0, float roll = 0)
    {
        foreach (var side in Side.Both)
            Set(joint, side, pitch, yaw, roll);
        return this;
    }

    public Pose Shift(float x, float y, float z)
    {
        HipShift = new Vector3(x, y, z);
        return this;
    }

    public Pose Copy()
    {
        var copy = new Pose { HipShift = HipShift };
        foreach (var (joint, value) in angles)
            copy.angles[joint] = value;
        return copy;
    }

    /// <summary>A clip through poses keyed at times, eased from one to the next; a joint left out of a key is at rest.</summary>
    public static AnimationClip Clip(string name, float length, bool loops, params (float At, Pose Pose)[] keys)
    {
        var joints = keys.SelectMany(key => key.Pose.Joints).Append(Characters.Joints.Hips).Distinct();
        List<JointTrack> tracks = [];
        foreach (var joint in joints)
        {
            var keyed = JointTrack.Keyed(joint, [.. keys.Select(key => (key.At, key.Pose[joint]))]);
            if (joint != Characters.Joints.Hips)
            {
                tracks.Add(keyed);
                continue;
            }
            var shifts = keys.Select(key => (key.At, key.Pose.HipShift)).ToArray();
            tracks.Add(new JointTrack(joint, keyed.Rotation, time => Interpolate(shifts, time)));
        }
        return new AnimationClip(name, length, loops, tracks);
    }

    private static Vector3 Interpolate((float At, Vector3 Value)[] keys, float time)
    {
        if (time <= keys[0].At)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].At)
                return Vector3.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Scalar.SmoothStep(Scalar.InverseLerp(keys[i - 1].At, keys[i].At, time))
                );
        }
        return keys[^1].Value;
    }
}
