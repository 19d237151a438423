namespace Trundale.Game.City;

/// <summary>Lets the camera on its node draw only a few times a second.</summary>
public sealed class ReflectionCamLimiter : Component
{
    public float FPS = 5;

    private Camera? renderCam;

    protected override void OnStart()
    {
        renderCam = Node.Require<Camera>();
        CallEvery(0, 1 / FPS, Render);
    }

    // Delayed calls come after this hook, so the camera is on for exactly one drawn frame.
    protected override void OnFrame() => renderCam?.Enabled = false;

    protected override void OnDestroy() => CancelCalls();

    private void Render() => renderCam?.Enabled = true;
}
