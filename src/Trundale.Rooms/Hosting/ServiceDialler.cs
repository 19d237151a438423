using System.Diagnostics.CodeAnalysis;
using System.Net;
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Rooms.Hosting;

/// <summary>
/// Opens the game's links to the room service. Without an address it uses the service on this machine, and starts one
/// inside the game on loopback when nothing listens there, so that a first try needs no set-up; that one lives as long
/// as the dialler.
/// </summary>
public sealed class ServiceDialler(Action<string> log) : IDisposable
{
    private ServiceHost? embedded;

    /// <summary>The service inside this process, if the dialler had to start one.</summary>
    public ServiceHost? Embedded => embedded;

    public IServiceLink Dial(string? address)
    {
        if (address is null)
            return UdpLink.Dial(StartLocalIfNeeded());
        if (ServiceAddress.TryParse(address, out var parsed))
            return UdpLink.Dial(parsed);
        log($"\"{address}\" is no HOST:PORT of a room service.");
        return new RefusedLink();
    }

    /// <summary>
    /// Times an answer from the status page of the service at an address, or of the one on this machine (started
    /// first if need be, as dialling would); null when none answers.
    /// </summary>
    public Task<int?> Probe(string? address)
    {
        if (address is null)
            return StatusProbe.Ask(StartLocalIfNeeded());
        return ServiceAddress.TryParse(address, out var parsed) ? StatusProbe.Ask(parsed) : Task.FromResult<int?>(null);
    }

    public void Dispose() => embedded?.Dispose();

    private ServiceAddress StartLocalIfNeeded()
    {
        var local = ServiceAddress.Local;
        if (embedded is not null)
            return local;
        var settings = new ServiceSettings
        {
            Regions = [new ServiceRegion("local", local.ToString())],
            MaxUsers = 32,
            MaxRooms = 16,
        };
        embedded = ServiceHost.TryStart(
            new IPEndPoint(IPAddress.Loopback, local.Port),
            settings,
            line => log($"Room service in the game: {line}")
        );
        return local;
    }

    /// <summary>A link to an address that could not be read: it only says goodbye.</summary>
    private sealed class RefusedLink : IServiceLink
    {
        private bool hasSaid;

        public void Send(ClientMessage message) { }

        public bool TryReceive([NotNullWhen(true)] out ServiceMessage? message)
        {
            message = hasSaid ? null : new Goodbye(DisconnectCause.Unreachable);
            hasSaid = true;
            return message is not null;
        }

        public void Dispose() { }
    }
}
