/*
 * Checks the arguments and the settings file, starts the service host, then blocks the calling
 * thread until a signal arrives. A failed check goes through Refuse, which writes one message and
 * gives exit code 2; a stop by signal gives 0.
 */
using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using Trundale.Rooms.Hosting;

namespace Trundale.Server;

/// <summary>Reads the settings, serves until SIGINT or SIGTERM, then says goodbye to everyone.</summary>
internal static class ServerRun
{
    public static int Run(string listen, int port, FileInfo settingsFile, TextWriter output, TextWriter errors)
    {
        void Log(string line) =>
            output.WriteLine($"{DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} {line}");

        if (!IPAddress.TryParse(listen, out var address))
            return Refuse(errors, $"--listen: \"{listen}\" is no IP address.");
        if (port is < 1 or > ushort.MaxValue)
            return Refuse(errors, $"--port: {port} is not from 1 to 65535.");
        SettingsFile file;
        try
        {
            file = SettingsFile.Read(File.ReadAllText(settingsFile.FullName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Refuse(errors, $"{settingsFile.FullName}: {exception.Message}");
        }
        catch (InvalidDataException exception)
        {
            return Refuse(errors, $"{settingsFile.FullName}: {exception.Message}");
        }

        var version = typeof(ServerRun).Assembly.GetName().Version!.ToString(3);
        var settings = file.ToService(version);
        using var stop = new ManualResetEventSlim();
        void Stop(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process at once; Run can then pass
            // the wait and dispose the host.
            signal.Cancel = true;
            stop.Set();
        }
        // Both handlers are registered before the host starts. A signal during the start sets the
        // event, and the wait below returns at once.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        // Declared last, so it is disposed first, while the signal handlers are still in place.
        using var host = ServiceHost.TryStart(new IPEndPoint(address, port), settings, Log);
        if (host is null)
            return Refuse(errors, $"UDP port {port} on {address} is taken; is a service running there already?");
        Log(
            $"Region \"{file.Region}\", game version {settings.Version ?? "any"}, up to {settings.MaxUsers} players "
                + $"in {settings.MaxRooms} rooms. No accounts, no encryption: anyone who reaches the port can play."
        );
        stop.Wait();
        Log("Stopping.");
        return 0;
    }

    private static int Refuse(TextWriter errors, string message)
    {
        errors.WriteLine(message);
        return 2;
    }
}
