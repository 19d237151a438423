/*
 * Starts the game and runs its frame loop until the window closes, the host wants to quit or a
 * signal arrives. Main turns the outcome into an exit code, and Play owns the window, host and
 * sound for as long as the loop runs. Signals only set a flag that the loop checks between frames,
 * so all of these are disposed in order.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Trundale.Content;
using Trundale.Desktop.Window;
using Trundale.Rooms.Hosting;

namespace Trundale.Desktop;

internal static class Program
{
    /// <summary>
    /// Set on the signal handler's thread and read by the loop; volatile lets the loop see the
    /// change.
    /// </summary>
    private static volatile bool isTerminated;

    private static int Main(string[] arguments)
    {
        if (LaunchOptions.Parse(arguments, out var exitCode) is not { } options)
            return exitCode;
        // Subscribed before Play, so errors logged during the start reach the console too.
        Log.Written += EchoProblem;
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is WindowUnavailableException or DataFolderInUseException)
        {
            // These two are expected troubles and get one line; any other exception passes through
            // with its stack trace.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Disposal runs in reverse: the sound goes before the host whose audio it was given, and
        // the window outlives both.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var window = new GameWindow(options.Size);
        using var dialler = new ServiceDialler(line => Log.Info(line));
        using var host = new Host(
            new HostOptions
            {
                DataDirectory = options.DataDirectory,
                Seed = Random.Shared.NextInt64(),
                ScreenSize = options.Size,
                Server = options.Server,
                Dial = dialler.Dial,
                Probe = dialler.Probe,
                OpenPage = OpenPage,
            },
            TrundaleContent.Game
        );

        using var sound = new SoundDevice(host.Audio);
        var pacer = new FramePacer();
        while (!window.IsClosing && !host.WantsToQuit && !isTerminated)
        {
            // Waits first and reads input next, so that the frame run and drawn below uses the
            // latest input.
            var seconds = pacer.AwaitFrame(Display.Current.TargetFrameRate);
            window.ReadInput(host);
            Screen.HasFocus = window.HasFocus;
            host.RunFrame(seconds);
            window.Draw();
        }
    }

    /// <summary>
    /// Cancel keeps the system from ending the process at once, which would skip the disposals in
    /// Play.
    /// </summary>
    private static void QuitInGoodOrder(PosixSignalContext signal) => signal.Cancel = isTerminated = true;

    private static void EchoProblem(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
    }

    private static void OpenPage(Uri page)
    {
        try
        {
            // The shell picks the program for the address. Start may return null when no new
            // process was made, and Dispose lets go of the handle without closing the browser.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            // The game goes on without the page, and the log keeps its address.
            Log.Warning($"No browser opened {page}: {exception.Message}");
        }
    }
}
