/*
 * Runs the server program as a child `dotnet` process that lasts as long as this object. `Start`
 * writes the settings file into the caller's folder, launches the process and drains its output;
 * `Dispose` ends it. `Start` returns without waiting for the port to open, so callers must allow
 * for that.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Xunit.Abstractions;

namespace Trundale.Tests;

/// <summary>The room service's own program, on loopback.</summary>
internal sealed class RoomServer : IDisposable
{
    private readonly Process process;

    private RoomServer(Process process) => this.process = process;

    public static int FreePort()
    {
        // Port 0 has the system pick an unused port; the probe closes on return so the server can
        // bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <param name="advertised">The port the region list gives players, when they reach the service through a relay.</param>
    public static RoomServer Start(string folder, int port, int? advertised = null)
    {
        var settings = Path.Combine(folder, "rooms.json");
        File.WriteAllText(
            settings,
            $$"""{ "region": "lobby-test", "regions": [{ "code": "lobby-test", "address": "127.0.0.1:{{advertised ?? port}}" }] }"""
        );
        var program = Path.Combine(AppContext.BaseDirectory, "Trundale.Server.dll");
        var process = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--port", $"{port}", "--settings", settings])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Redirected pipes must be read, or a full one would block the server's next write; the
        // text itself is dropped.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new RoomServer(process);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        // `Kill` only requests the end, so wait for it.
        process.WaitForExit();
        process.Dispose();
    }
}
