namespace Trundale.Platform.Animation;

/// <summary>
/// How one joint moves in a clip: its local rotation and, if given, its local offset from its rest position, as
/// functions of the clip's time in seconds.
/// </summary>
/// <param name="Path">The joint's path of node names below the animated node; empty for that node itself.</param>
public sealed record JointTrack(string Path, Func<float, Quaternion> Rotation, Func<float, Vector3>? Offset = null)
{
    /// <summary>A joint that turns through Euler angles (degrees) keyed at times, joined smoothly.</summary>
    public static JointTrack Keyed(string path, params (float At, Vector3 Degrees)[] keys) =>
        new(path, time => Quaternion.Euler(Interpolate(keys, time)));

    /// <summary>A joint that swings about one local axis like a pendulum.</summary>
    public static JointTrack Swing(string path, Vector3 axisDegrees, float periodSeconds, float phase = 0) =>
        new(path, time => Quaternion.Euler(axisDegrees * MathF.Sin((time / periodSeconds + phase) * MathF.Tau)));

    /// <summary>A joint held still in one pose.</summary>
    public static JointTrack Held(string path, Vector3 degrees, Vector3? offset = null)
    {
        var rotation = Quaternion.Euler(degrees);
        return new(path, _ => rotation, offset is { } shift ? _ => shift : null);
    }

    private static Vector3 Interpolate((float At, Vector3 Degrees)[] keys, float time)
    {
        if (keys.Length == 0)
            return Vector3.Zero;
        if (time <= keys[0].At)
            return keys[0].Degrees;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].At)
            {
                var share = Scalar.SmoothStep(Scalar.InverseLerp(keys[i - 1].At, keys[i].At, time));
                return Vector3.Lerp(keys[i - 1].Degrees, keys[i].Degrees, share);
            }
        }
        return keys[^1].Degrees;
    }
}
