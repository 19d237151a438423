namespace Trundale.Platform.Graphics;

/// <summary>The scene's reflection probe: while one is active, glass and paint mirror the sky in full.</summary>
public sealed class SkyReflections : Component
{
    // Without any sheen, windows would read as holes.
    private const float StrengthWithoutProbe = 0.6f;

    public static float Strength =>
        Singleton<SkyReflections>.Instance is { IsActiveAndEnabled: true } ? 1 : StrengthWithoutProbe;

    protected override void OnCreate() => Singleton<SkyReflections>.TakeOver(this);
}
