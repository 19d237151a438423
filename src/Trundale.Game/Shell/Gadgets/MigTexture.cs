namespace Trundale.Game.Shell;

/// <summary>A picture that blinks for as long as it is shown.</summary>
public sealed class MigTexture : Component
{
    /// <summary>Seconds between blinks.</summary>
    public float shag = 0.3f;

    public float timeMig;
    public bool flag = true;

    public required Sprite texture;

    protected override void OnPhysicsStep()
    {
        timeMig -= Time.Delta;
        if (timeMig <= 0)
        {
            timeMig = shag;
            flag = !flag;
        }
        texture.Alpha = flag ? 1 : 0;
    }
}
