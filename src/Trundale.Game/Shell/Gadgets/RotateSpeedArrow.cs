namespace Trundale.Game.Shell;

/// <summary>A speedometer needle: turns about its z axis with the car's speed, the same way forwards and in reverse.</summary>
public sealed class RotateSpeedArrow : Component
{
    /// <summary>Degrees about z at a standstill.</summary>
    public const float RestDegrees = 130;

    /// <summary>Degrees the needle turns for each km/h.</summary>
    public const float DegreesPerKmh = 1.4f;

    /// <summary>The car whose speed it shows; left unset, the player's car.</summary>
    public CarControllerV2? carContr;

    private Vector3 startAngles;

    public static float AngleFor(float speedKmh) => RestDegrees - MathF.Abs(speedKmh * DegreesPerKmh);

    protected override void OnStart() => startAngles = Node.LocalEulerAngles;

    protected override void OnFrame()
    {
        var car = carContr.IsAlive() ? carContr : StartGenerate.Instance?.playerCarController;
        if (!car.IsAlive())
            return;
        Node.LocalEulerAngles = startAngles with { Z = AngleFor(car.speed) };
    }
}
