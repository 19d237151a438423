/*
 * Starts the built programs as child processes and judges them by exit code, error output and, for
 * the windowed run, a screenshot. Both tests go through Run, which removes the inherited display,
 * collects the error stream and waits for the exit. Outside Linux both return without checking
 * anything.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Trundale.Tests;

/// <summary>The real programs, each in a process of its own.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--size=640x360", "no display")]
    [InlineData("--size=huge", "--size takes")]
    [InlineData("--wings", "--wings")]
    public async Task AStartThatCannotWorkEndsWithOneClearLine(string option, string expected)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (exitCode, errors) = await Run("dotnet", [Program("Trundale.dll"), "--data-dir", folder.Path, option]);
        Assert.InRange(exitCode, 1, 2);
        // Single passes only if the trimmed output is one line, so a stack trace fails here even
        // when it contains the expected words.
        Assert.Contains(expected, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public async Task TheWindowOpensDrawsAndCloses()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (script, picture) = (Path.Combine(folder.Path, "script"), Path.Combine(folder.Path, "shot.png"));
        await File.WriteAllLinesAsync(script, ["wait 0.1", $"shot {picture}"]);
        var (exitCode, errors) = await Run(
            "xvfb-run",
            ["-a", "dotnet", Program("Trundale.Pilot.dll"), "--window", "--size=640x360", script]
        );
        Assert.True(exitCode == 0, errors);
        using var shot = SKBitmap.Decode(picture);
        Assert.Equal((640, 360), (shot.Width, shot.Height));
    }

    private static string Program(string file) => Path.Combine(AppContext.BaseDirectory, file);

    private static async Task<(int ExitCode, string Errors)> Run(string command, string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
        // An inherited display would let the plain 640x360 start open a window; xvfb-run gives its
        // child a display of its own.
        start.Environment.Remove("DISPLAY");
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command} did not start.");
        // Read to the end before waiting: a child blocked on a full pipe would never exit.
        var errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        return (process.ExitCode, errors);
    }
}
