namespace Trundale.Game.Shell;

/// <summary>Silences the log for the rest of the run. No scene carries it, so that errors are seen.</summary>
public sealed class DebugLogDisabler : Component
{
    protected override void OnCreate() => Log.IsEnabled = false;
}
