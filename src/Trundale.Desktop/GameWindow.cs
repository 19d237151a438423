using Raylib_cs;
using Trundale.Desktop.Drawing;
using Trundale.Desktop.Window;

namespace Trundale.Desktop;

/// <summary>The window of a running <see cref="Host"/>: it feeds it input and draws it, and leaves the clock to its owner.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Trundale";

    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly InputReader input = new();
    private readonly GpuDevice device;
    private readonly WorldPainter world;
    private readonly WidgetPainter widgets;

    /// <exception cref="WindowUnavailableException">There is no display or no OpenGL.</exception>
    public GameWindow((int Width, int Height) size)
    {
        DisplayCheck.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException("The window could not be opened; the game needs OpenGL 3.3.");
        Raylib.SetWindowMinSize(Math.Min(size.Width, LeastWidth), Math.Min(size.Height, LeastHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply();
        Gl.UsePremultipliedBlending();
        device = new GpuDevice();
        world = new WorldPainter(device);
        widgets = new WidgetPainter(device);
    }

    /// <summary>The player has asked to close it.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    public bool HasFocus => Raylib.IsWindowFocused();

    private static (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Hands the host what the player did since the last call, and the window's size.</summary>
    public void ReadInput(Host host)
    {
        Raylib.PollInputEvents();
        Screen.Size = Size;
        input.Read(host.Input, (float)Size.Width / Math.Max(Raylib.GetScreenWidth(), 1));
    }

    /// <summary>What the graphics card holds for the game now.</summary>
    public GraphicsMemory GraphicsHeld => device.Held;

    /// <summary>Draws the game as it stands and shows it.</summary>
    /// <param name="screenshotPath">Where to save the picture as a PNG as well.</param>
    public DrawFigures Draw(string? screenshotPath = null)
    {
        if (Raylib.IsWindowMinimized())
            return default;
        device.BeginFrame();
        world.Draw(Size, drawsMainView: !Host.Current.Widgets.HidesWorld);
        widgets.Draw(Host.Current.Widgets.Paint(), Size);
        if (screenshotPath is not null)
            Screenshot.Save(Size, screenshotPath);
        Raylib.SwapScreenBuffer();
        return device.Figures;
    }

    // Everything on the graphics card goes with the window's context.
    public void Dispose() => Raylib.CloseWindow();
}
