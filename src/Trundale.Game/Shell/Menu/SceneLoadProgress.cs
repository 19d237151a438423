/*
 * Copies the pending scene load's progress to a bar and an optional percent label each frame, and
 * leaves both as they are while no load is pending.
 */
namespace Trundale.Game.Shell;

/// <summary>Shows how far the scene being loaded has come.</summary>
public sealed class SceneLoadProgress : Component
{
    public required ProgressBar bar;
    public Label? percent;

    protected override void OnEnable() => bar.Value = 0;

    protected override void OnFrame()
    {
        if (Scene.PendingLoad is not { } load)
            return;
        bar.Value = load.Progress;
        // A progress of 0.456 shows as 46 %.
        percent?.SetNumber((int)MathF.Round(load.Progress * 100), suffix: " %");
    }
}
