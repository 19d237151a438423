/*
 * Owns the game host and decides when each of its frames runs and how long it lasts. In a stepped
 * run a frame is a fixed sixtieth of a second from a fixed start date, while in real time it is
 * paced and measured by a stopwatch. RunUntil and Send are built on RunFrame, which takes input,
 * advances the game, draws when due, and feeds the meter. Errors from the log are gathered
 * alongside, from before the host is made until after it is disposed.
 */
using System.Diagnostics;
using Trundale.Content;
using Trundale.Desktop;
using Trundale.Rooms.Hosting;

namespace Trundale.Pilot;

/// <summary>The real game, with the pilot's hand on its clock.</summary>
public sealed class PilotedGame : IDisposable
{
    /// <summary>
    /// Serves as the step of a stepped run, the shortest frame aimed at in real time, and the
    /// measure for RunUntil's tolerance.
    /// </summary>
    private const float FrameSeconds = 1f / 60;

    // A stepped run must not depend on the day it happens on.
    private static readonly DateTime SteppedStart = new(2026, 10, 5, 12, 0, 0);

    private readonly PilotOptions options;
    private readonly DirectoryInfo? temporaryFolder;
    private readonly List<string> errors = [];
    private readonly Stopwatch sinceLastFrame = new();
    private readonly GameWindow? window;

    // Only a game on the real clock goes online: a stepped one must end the same on every run.
    private readonly ServiceDialler? dialler;

    public PilotedGame(PilotOptions options)
    {
        this.options = options;
        window = options.Window ? new GameWindow(options.Size) : null;
        if (window is not null)
            Meter.GraphicsBytes = () => window.GraphicsHeld.TotalBytes;
        temporaryFolder = options.DataDirectory is null ? Directory.CreateTempSubdirectory("trundale-") : null;
        // Subscribed before the host is made, so errors logged while it starts are recorded too.
        Log.Written += RecordError;
        dialler = options.Realtime ? new ServiceDialler(line => Log.Info(line)) : null;
        // The temporary folder exists exactly when no data directory was given, so one of the two
        // is there to use.
        Host = new Host(
            new HostOptions
            {
                DataDirectory = options.DataDirectory ?? temporaryFolder!.FullName,
                Seed = options.Seed,
                ScreenSize = options.Size,
                StartDate = options.Realtime ? null : SteppedStart,
                IsStepped = !options.Realtime,
                Server = options.Server,
                Dial = dialler is null ? null : dialler.Dial,
                Probe = dialler is null ? null : dialler.Probe,
            },
            TrundaleContent.Game
        );
    }

    public Host Host { get; }

    /// <summary>Every error logged in this run.</summary>
    public IReadOnlyList<string> Errors => errors;

    public FrameMeter Meter { get; } = new();

    public void RunFrame()
    {
        // Any waiting happens before the meter starts, so sleep does not count as frame time.
        var seconds = options.Realtime ? AwaitNextFrame() : FrameSeconds;
        Meter.BeginFrame();
        window?.ReadInput(Host);
        Host.RunFrame(seconds);
        if (window is not null && options.DrawEvery > 0 && Time.FrameCount % options.DrawEvery == 0)
            Count(window.Draw());
        Meter.EndFrame();
        // Written after the meter has stopped, so the cost of the digest stays out of the frame's
        // figures. The number is padded to six digits, as in 000060.txt, which keeps the files in
        // frame order by name.
        if (options.DigestDirectory is { } folder && Time.FrameCount % options.DigestEvery == 0)
            File.WriteAllLines(
                Path.Combine(folder, $"{Time.FrameCount:D6}.txt"),
                StateDigest.Lines(options.DigestFields)
            );
    }

    /// <summary>
    /// The drawing is counted in the meter's draw figures but falls outside a measured frame, so it
    /// adds nothing to the frame times.
    /// </summary>
    public void SaveScreenshot(string path) =>
        Count((window ?? throw new PilotFailure("a screenshot needs --window")).Draw(path));

    /// <summary>Runs until the condition holds, for at most some seconds of unscaled time; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        // Half a frame of tolerance keeps rounding from adding a frame: for 1 second the limit is
        // about 0.992, which 59 steps (0.983) do not reach and 60 do. With 0 seconds the condition
        // is tested once and no frame runs.
        var deadline = Time.UnscaledElapsed + seconds - FrameSeconds / 2;
        while (!condition())
        {
            // Comes after the condition, so one that becomes true in the last frame still counts.
            if (Time.UnscaledElapsed >= deadline)
                return false;
            RunFrame();
        }
        return true;
    }

    /// <summary>Hands an event to the game and runs the frame that takes it.</summary>
    public void Send(InputEvent input)
    {
        Host.Input.Post(input);
        RunFrame();
    }

    public void Dispose()
    {
        // The host goes first, while the dialler and window it was given still work and its errors
        // are still recorded. The temporary folder goes last, once the host has finished with its
        // files; a data directory given in the options is left in place.
        Host.Dispose();
        dialler?.Dispose();
        window?.Dispose();
        Log.Written -= RecordError;
        if (temporaryFolder is { Exists: true })
            temporaryFolder.Delete(recursive: true);
    }

    private void Count(DrawFigures figures) => Meter.CountDrawing(figures.DrawCalls, figures.Triangles);

    private float AwaitNextFrame()
    {
        // On the first call the stopwatch has not started, so this waits a full frame and reports
        // the nominal length. After that the real time is reported: if 40 ms have passed there is
        // no sleep, and the game advances by 0.04 s.
        var remaining = TimeSpan.FromSeconds(FrameSeconds) - sinceLastFrame.Elapsed;
        if (remaining > TimeSpan.Zero)
            Thread.Sleep(remaining);
        var seconds = sinceLastFrame.IsRunning ? (float)sinceLastFrame.Elapsed.TotalSeconds : FrameSeconds;
        sinceLastFrame.Restart();
        return seconds;
    }

    private void RecordError(LogLevel level, string line)
    {
        if (level != LogLevel.Error)
            return;
        // The list keeps the errors of the whole run, while the meter's count starts again at each
        // reading.
        errors.Add(line);
        Meter.CountError();
    }
}
