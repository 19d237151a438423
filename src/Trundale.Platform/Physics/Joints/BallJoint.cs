using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Trundale.Platform.Physics;

/// <summary>A ball in a socket, such as a trailer's hitch or the foot of a trolley pole.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>In the node's space: the middle of the cone in which the bodies may swing, and the axis of their twist.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>Degrees away from the axis.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>Degrees either way about the axis.</summary>
    public float TwistLimit { get; init; } = 20;

    private protected override void LimitRotation(RigidBody own, RigidBody other)
    {
        var axis = Node.TransformDirection(Axis.Normalized);
        var swing = Create<ConeLimit>(own, other);
        swing.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        swing.Softness = Softness;
        var twist = Create<TwistAngle>(own, other);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        twist.Softness = Softness;
    }
}
