using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Xunit.Abstractions;

namespace Trundale.Tests;

/// <summary>A pilot playing the real game, on the real clock, against the service.</summary>
internal sealed class OnlinePilot : IDisposable
{
    private readonly Process process;
    private readonly string name;

    public OnlinePilot(string folder, string name, string server, ITestOutputHelper output)
    {
        this.name = name;
        var data = Directory.CreateDirectory(Path.Combine(folder, name)).FullName;
        var pilot = Path.Combine(AppContext.BaseDirectory, "Trundale.Pilot.dll");
        process = Process.Start(
            new ProcessStartInfo("dotnet", [pilot, "--data-dir", data, "--server", server])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("Error", StringComparison.Ordinal) == true)
                output.WriteLine($"{name}: {line.Data}");
        };
        process.BeginErrorReadLine();
    }

    public void Do(string script)
    {
        foreach (var line in script.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            Ask(line);
    }

    public string Ask(string command)
    {
        var answer = Answer(command);
        Assert.True(answer.StartsWith("ok", StringComparison.Ordinal), $"{name}: {command}: {answer}");
        return answer.Length > 2 ? answer[2..].Trim() : "";
    }

    private string Answer(string command)
    {
        process.StandardInput.WriteLine(command);
        return process.StandardOutput.ReadLine() ?? "(the game has gone)";
    }

    /// <summary>Asks until the answer passes the check, every half second for up to the seconds given.</summary>
    public string AskUntil(string command, Func<string, bool> check, double seconds)
    {
        var answer = Poll(command, check, seconds);
        Assert.True(check(answer), $"{name}: {command}: {answer}");
        return answer;
    }

    /// <summary>Whether the answer passes the check within the seconds given; a miss fails nothing.</summary>
    public bool Polls(string command, Func<string, bool> check, double seconds) => check(Poll(command, check, seconds));

    /// <summary>Whether the answer passes the check on as many reads in a row, half a second apart, within the seconds given.</summary>
    public bool Holds(string command, Func<string, bool> check, int reads, double seconds)
    {
        var held = 0;
        for (var tries = 0; tries <= seconds * 2; tries++)
        {
            held = check(Ask(command)) ? held + 1 : 0;
            if (held == reads)
                return true;
            Ask("wait 0.5");
        }
        return false;
    }

    private string Poll(string command, Func<string, bool> check, double seconds)
    {
        var answer = Ask(command);
        for (var tries = 0; tries < seconds * 2 && !check(answer); tries++)
        {
            Ask("wait 0.5");
            answer = Ask(command);
        }
        return answer;
    }

    /// <summary>The process dies on the spot, as when a player's machine loses power.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Quits as a player would; the game must have logged no error.</summary>
    public void Finish()
    {
        process.StandardInput.Close();
        Assert.True(process.WaitForExit(20_000), $"{name} did not quit.");
        Assert.True(process.ExitCode == 0, $"{name} logged an error or a command failed.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.StandardInput.Close();
        if (!process.WaitForExit(10_000))
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
