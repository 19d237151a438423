/*
 * Counts down to each wobble, then turns the node about z by a fading sine; between wobbles it
 * leaves the rotation alone.
 */
namespace Trundale.Game.Shell;

/// <summary>Makes a gift wobble every few seconds, to be noticed.</summary>
public sealed class GiftAnimationControl : Component
{
    private const float PeriodSeconds = 4;
    private const float WobbleSeconds = 0.6f;
    private const float WobbleDegrees = 12;
    private const float Wobbles = 3;

    public float timer = PeriodSeconds;

    private float wobbling;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer <= 0)
        {
            timer = PeriodSeconds;
            wobbling = WobbleSeconds;
        }
        if (wobbling <= 0)
            return;
        // Stopping at exactly 0 gives a last frame with phase 1, where the fade is 0 and the gift
        // ends unturned.
        wobbling = MathF.Max(0, wobbling - Time.Delta);
        var phase = 1 - wobbling / WobbleSeconds;
        // At phase 1/12 the sine first peaks, giving 12 * 11/12 = 11 degrees.
        var angle = WobbleDegrees * (1 - phase) * MathF.Sin(phase * Wobbles * 2 * MathF.PI);
        Node.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}
