namespace Trundale.Platform.Device;

/// <summary>The window, or its stand-in when the game runs without one.</summary>
public static class Screen
{
    private static readonly PerRun<State> Run = new(() => new State { Size = Host.Current.Options.ScreenSize });

    /// <summary>In pixels; set by the window.</summary>
    public static (int Width, int Height) Size
    {
        get => Run.Value.Size;
        set => Run.Value.Size = (Math.Max(value.Width, 1), Math.Max(value.Height, 1));
    }

    public static float Aspect => (float)Size.Width / Size.Height;

    /// <summary>Set by the window; a change is told to every active component.</summary>
    public static bool HasFocus
    {
        get => Run.Value.HasFocus;
        set
        {
            if (value == HasFocus)
                return;
            Run.Value.HasFocus = value;
            Host.Current.Scene.Broadcast(Hooks.FocusChanged);
        }
    }

    private sealed class State
    {
        public (int Width, int Height) Size { get; set; }
        public bool HasFocus { get; set; } = true;
    }
}
