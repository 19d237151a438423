/*
 * Lets two bodies turn about one shared axis: the base class pins the pivot, and the constraint
 * here limits the rotation.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Trundale.Platform.Physics;

public sealed class HingeJoint : Joint
{
    /// <summary>In the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>Degrees either way; 180 is no limit.</summary>
    public float Limit { get; init; } = 180;

    private protected override void LimitRotation(RigidBody own, RigidBody other)
    {
        var hinge = Create<HingeAngle>(own, other);
        // The axis is turned into world space once, when the joint is tied.
        hinge.Initialize(Node.TransformDirection(Axis.Normalized), AngularLimit.FromDegree(-Limit, Limit));
        hinge.Softness = hinge.LimitSoftness = Softness;
    }
}
