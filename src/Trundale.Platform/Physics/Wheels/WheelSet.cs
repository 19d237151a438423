namespace Trundale.Platform.Physics;

/// <summary>The wheels of one body, solved together in sub-steps before the body itself moves.</summary>
internal sealed class WheelSet : List<WheelCollider>
{
    public (float SpeedThreshold, int Below, int Above) Substeps { get; set; } = (10, 5, 5);

    public void Step(Body body, ref Vector3 velocity, ref Vector3 spin)
    {
        var count = Math.Max(velocity.Length() < Substeps.SpeedThreshold ? Substeps.Below : Substeps.Above, 1);
        var seconds = Time.PhysicsStep / count;
        var gravity = body.UsesGravity ? Physics3D.Gravity : Vector3.Zero;
        var motion = new ChassisMotion(body, velocity, spin);

        ShareOutWeight(body);
        foreach (var wheel in this)
            wheel.FindGround(body, motion);
        for (var substep = 0; substep < count; substep++)
        {
            motion.Velocity += gravity * seconds;
            foreach (var wheel in this)
                wheel.MeasureSpring(motion, seconds);
            foreach (var wheel in this)
                wheel.ApplyKnownForces(ref motion, seconds);

            // Taking turns at going first keeps the vehicle from pulling to one side.
            for (var i = 0; i < Count; i++)
                this[substep % 2 == 0 ? i : Count - 1 - i].SolveTyre(ref motion, seconds);
        }

        // The tyres had to feel gravity to hold against it, but it is the solver that adds it to the body.
        (velocity, spin) = (motion.Velocity - gravity * Time.PhysicsStep, motion.Spin);
    }

    /// <summary>Spreads the weight as evenly as balancing the body front to rear allows.</summary>
    private void ShareOutWeight(Body body)
    {
        var (mean, meanSquare) = (0f, 0f);
        foreach (var wheel in this)
        {
            var ahead = Ahead(wheel);
            mean += ahead / Count;
            meanSquare += ahead * ahead / Count;
        }
        var variance = meanSquare - mean * mean;
        var tilt = variance > 1e-4f ? -mean / variance : 0;
        foreach (var wheel in this)
            wheel.SprungMass = body.Mass / Count * MathF.Max(1 + tilt * (Ahead(wheel) - mean), 0);

        float Ahead(WheelCollider wheel) => Placement.Within(body.Node, wheel.Node).Position.Z - body.CenterOfMass.Z;
    }
}
