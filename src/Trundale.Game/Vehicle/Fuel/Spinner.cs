namespace Trundale.Game.Vehicle;

/// <summary>Turns a pickup slowly about the vertical, so that it catches the eye from the road.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second.</summary>
    public float degreesPerSecond = 90;

    protected override void OnFrame() => Node.Rotate(0, degreesPerSecond * Time.Delta, 0);
}
