namespace Trundale.Game.Shell;

/// <summary>A spinner: turns about its own z axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateZSpeed = 100;

    protected override void OnFrame() => Node.Rotate(0, 0, rotateZSpeed * Time.Delta);
}
