namespace Trundale.Game.Shell;

/// <summary>A spinner: turns about its own forward axis.</summary>
public sealed class LoadingIndicator : Component
{
    /// <summary>Degrees a second.</summary>
    public required float speed;

    protected override void OnFrame() => Node.Rotate(0, 0, speed * Time.Delta);
}
