namespace Trundale.Game.Vehicle;

/// <summary>The throttle loop that holds a speed: proportional, with an integral that stops growing at the stops.</summary>
public struct CruiseLoop
{
    public const int MinimumKmh = 10;
    public const int MaximumKmh = 180;
    public const int StepKmh = 5;

    private const float ProportionalGain = 0.2f;
    private const float IntegralGain = 0.1f;

    /// <summary>0..1.</summary>
    public float Integral;

    /// <summary>The shown speed rounded to ten km/h, within the loop's range.</summary>
    public static int TargetFor(float displayedKmh) =>
        Math.Clamp(10 * (int)MathF.Round(displayedKmh / 10, MidpointRounding.ToEven), MinimumKmh, MaximumKmh);

    public static int Adjusted(int targetKmh, int deltaKmh) => Math.Clamp(targetKmh + deltaKmh, MinimumKmh, MaximumKmh);

    /// <summary>The throttle, 0..1, for one frame.</summary>
    public float Throttle(int targetKmh, float displayedKmh, float seconds)
    {
        var error = targetKmh - displayedKmh;
        var proportional = ProportionalGain * error;
        var output = Integral + proportional;
        var isSaturated = (error >= 0 && output >= 1) || (error <= 0 && output <= 0);
        if (!isSaturated)
        {
            Integral = Scalar.Clamp01(Integral + IntegralGain * error * seconds);
            output = proportional + Integral;
        }
        return Scalar.Clamp01(output);
    }
}
