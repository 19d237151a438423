namespace Trundale.Platform.Physics;

/// <summary>
/// A tyre's grip, as a share of its load, against its slip: it rises to the extremum, falls to the asymptote and
/// stays there. Slip is the sliding speed as a share of the rolling speed; the stiffness scales the whole curve.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1
)
{
    internal float Peak => MathF.Max(ExtremumValue, AsymptoteValue) * Stiffness;

    public float Evaluate(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip < ExtremumSlip)
        {
            var rise = slip / ExtremumSlip;
            return Stiffness * ExtremumValue * rise * (2 - rise);
        }
        var fall = Scalar.SmoothStep(Scalar.InverseLerp(ExtremumSlip, AsymptoteSlip, slip));
        return Stiffness * Scalar.Lerp(ExtremumValue, AsymptoteValue, fall);
    }
}
