/*
 * Welds two bodies: the base class pins the anchor, and the angle constraint here stops relative
 * rotation.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Trundale.Platform.Physics;

public sealed class FixedJoint : Joint
{
    private protected override void LimitRotation(RigidBody own, RigidBody other)
    {
        var weld = Create<FixedAngle>(own, other);
        weld.Initialize();
        weld.Softness = Softness;
    }
}
