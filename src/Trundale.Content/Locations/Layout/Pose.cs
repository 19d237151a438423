namespace Trundale.Content.Locations;

/// <summary>A place in the world and the way something there faces.</summary>
public readonly record struct Pose(Vector3 Position, Vector3 Forward)
{
    public Quaternion Rotation => Quaternion.LookRotation(Forward);

    public float Yaw => MathF.Atan2(Forward.X, Forward.Z) * Scalar.RadiansToDegrees;

    public Vector3 Right => new Vector3(Forward.Z, 0, -Forward.X).Normalized;

    public Pose Moved(float right, float forward = 0, float up = 0) =>
        this with
        {
            Position = Position + Right * right + Forward * forward + Vector3.Up * up,
        };

    /// <summary>Level, and turned to the right by so many degrees.</summary>
    public Pose Turned(float degrees) =>
        this with
        {
            Forward = Quaternion.Euler(0, Yaw + degrees, 0) * Vector3.Forward,
        };
}
