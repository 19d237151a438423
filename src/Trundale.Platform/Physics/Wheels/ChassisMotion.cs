namespace Trundale.Platform.Physics;

/// <summary>A body's velocities while its wheels work through the sub-steps. Arms reach out from the centre of mass.</summary>
internal struct ChassisMotion(Body body, Vector3 velocity, Vector3 spin)
{
    public Vector3 Velocity = velocity;
    public Vector3 Spin = spin;

    private readonly float inverseMass = 1 / body.Mass;
    private readonly Vector3 inverseInertia = body.InverseInertia;
    private readonly Quaternion rotation = body.Rotation;

    /// <summary>Works out once how the body answers pushes along one line.</summary>
    public readonly Line LineThrough(Vector3 arm, Vector3 direction)
    {
        var moment = Vector3.Cross(arm, direction);
        var turn = rotation * (Quaternion.Conjugate(rotation) * moment * inverseInertia);
        return new Line(direction, moment, turn, inverseMass + Vector3.Dot(moment, turn));
    }

    public readonly float SpeedAlong(in Line line) =>
        Vector3.Dot(Velocity, line.Direction) + Vector3.Dot(Spin, line.Moment);

    public void Push(in Line line, float impulse)
    {
        Velocity += line.Direction * (impulse * inverseMass);
        Spin += line.Turn * impulse;
    }

    /// <param name="Mobility">The speed that a unit impulse along the line gives the body there.</param>
    public readonly record struct Line(Vector3 Direction, Vector3 Moment, Vector3 Turn, float Mobility);
}
