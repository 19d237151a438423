/*
 * Runs the game as a child process on a virtual X display and drives it over two channels: xdotool
 * moves and presses the pointer, while commands on the game's standard input read its state back.
 * StartDisplay must come first, since it sets the display name that StartGame and Mouse hand on in
 * DISPLAY. ClickButton asks the game where a button lies and then clicks there. The test framework
 * makes a new instance for each case, so displays, folders and processes are not shared, and
 * Dispose takes them down.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Trundale.Tests;

/// <summary>The start-up screens, passed with the real mouse in a real window, in several sizes and languages.</summary>
public sealed class RealClickTests : IDisposable
{
    private const float HoldSeconds = 0.15f;

    private readonly TemporaryFolder folder = new();
    private Process? server;
    private Process? game;
    private string display = "";

    public void Dispose()
    {
        // The game goes before the display it draws on. A process that was not started is null and
        // is passed over.
        foreach (var process in (Process?[])[game, server])
        {
            if (process is { HasExited: false })
            {
                process.Kill(entireProcessTree: true);
                // Kill only asks for the end; waiting for it keeps the process from still using
                // the files and the folder that are deleted below.
                process.WaitForExit();
            }
            process?.Dispose();
        }
        // A display that is killed leaves its lock behind.
        if (display.Length > 1)
        {
            // The slice drops the colon: ":5" leads to .X5-lock here and to the socket X5 below.
            File.Delete($"/tmp/.X{display[1..]}-lock");
            File.Delete($"/tmp/.X11-unix/X{display[1..]}");
        }
        folder.Dispose();
    }

    [Theory]
    [InlineData(960, 540, "en_GB.UTF-8", "English")]
    [InlineData(1920, 1080, "ru_RU.UTF-8", "Russian")]
    [InlineData(960, 540, "ja_JP.UTF-8", "Japanese")]
    [InlineData(1920, 1080, "ja_JP.UTF-8", "Japanese")]
    public void TheStartUpScreensAnswerTheMouse(int width, int height, string locale, string language)
    {
        // On other systems the case ends here and counts as passed, not as skipped.
        if (!OperatingSystem.IsLinux())
            return;
        StartDisplay(width, height);
        StartGame(width, height, locale);

        Ask("until NPreloadMenu.MenuState == \"TermsOfServiceAndPrivacy\" 20");
        Assert.Equal($"\"{language}\"", Ask("get UserSettings.CurrentSystemLanguage"));
        ClickButton("Accept");
        Ask("until NPreloadMenu.MenuState == \"NPA\" 5");
        ClickButton("No");
        Ask("until Scene.BuildIndex == 1 30");
        Assert.Equal("0", Ask("call Prefs.GetInt \"npa\""));
        Assert.Equal("1", Ask("call Prefs.GetInt \"npaShowWindow\""));
    }

    /// <summary>Starts a virtual display on a number that it picks itself and tells on its output.</summary>
    private void StartDisplay(int width, int height)
    {
        server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // The server writes its number once it has found a free one, so this read also waits for
        // the display. It gives null if the server ends without writing.
        var number = server.StandardOutput.ReadLine();
        Assert.False(string.IsNullOrWhiteSpace(number), "The virtual display did not start.");
        display = $":{number.Trim()}";
    }

    private void StartGame(int width, int height, string locale)
    {
        var pilot = Path.Combine(AppContext.BaseDirectory, "Trundale.Pilot.dll");
        var start = new ProcessStartInfo(
            "dotnet",
            [pilot, "--window", "--realtime", "--size", $"{width}x{height}", "--data-dir", folder.Path]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = display;
        // LC_ALL overrides LANG, so both are set to keep the machine's own locale from winning.
        start.Environment["LANG"] = start.Environment["LC_ALL"] = locale;
        game = Process.Start(start)!;
    }

    /// <summary>Moves the real pointer to the button with that name and presses it as a finger would.</summary>
    private void ClickButton(string name)
    {
        var names = JsonSerializer.Deserialize<string[]>(Ask("each Button Node"))!;
        var centres = JsonSerializer.Deserialize<float[][]>(Ask("each Button ScreenCentre"))!;
        // The two lists are matched by index, so the buttons must not change between the two
        // questions. An unknown name gives index -1, which throws here.
        var centre = centres[Array.IndexOf(names, name)];
        var (x, y) = ((int)MathF.Round(centre[0]), (int)MathF.Round(centre[1]));
        // With --sync the tool returns only after the pointer has moved, so the press does not
        // land on the way there.
        Mouse("mousemove", "--sync", $"{x}", $"{y}");
        Mouse("mousedown", "1");
        Thread.Sleep(TimeSpan.FromSeconds(HoldSeconds));
        Mouse("mouseup", "1");
    }

    private void Mouse(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments);
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>
    /// Each command must yield exactly one line, or later answers would be read for the wrong
    /// command. A game that has ended gives null and fails the check. The answer keeps its JSON
    /// quotes: ok "English" becomes "English" with them, which is why callers compare against
    /// quoted text.
    /// </summary>
    private string Ask(string command)
    {
        game!.StandardInput.WriteLine(command);
        var answer = game.StandardOutput.ReadLine();
        Assert.True(answer?.StartsWith("ok", StringComparison.Ordinal) == true, $"{command}: {answer}");
        return answer![2..].Trim();
    }
}
