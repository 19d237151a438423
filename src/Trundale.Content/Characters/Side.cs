namespace Trundale.Content.Characters;

/// <summary>Left or right of a figure. Poses are written for the right side and mirrored for the left.</summary>
public readonly record struct Side(int Sign)
{
    public static Side Right { get; } = new(1);

    public static Side Left { get; } = new(-1);

    public static Side[] Both { get; } = [Right, Left];

    public char Letter => Sign > 0 ? 'R' : 'L';

    public Side Other => new(-Sign);

    /// <summary>Euler angles given for the right side, as the joint on this side takes them: yaw and roll turn about.</summary>
    public Vector3 Mirror(Vector3 degrees) => Sign > 0 ? degrees : new Vector3(degrees.X, -degrees.Y, -degrees.Z);

    public Vector3 Mirror(float pitch, float yaw = 0, float roll = 0) => Mirror(new Vector3(pitch, yaw, roll));
}
