using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Trundale.Rooms.Links;

/// <summary>Where a room service listens: HOST:PORT, with an IPv6 host in brackets.</summary>
public readonly record struct ServiceAddress(string Host, int Port)
{
    public const int DefaultPort = 7480;

    /// <summary>The service on this machine, where the game looks without being told of another.</summary>
    public static ServiceAddress Local { get; } = new("127.0.0.1", DefaultPort);

    public static bool TryParse([NotNullWhen(true)] string? text, out ServiceAddress address)
    {
        address = default;
        var colon = text?.LastIndexOf(':') ?? -1;
        if (text is null || colon <= 0)
            return false;
        var host = text[..colon].Trim('[', ']');
        if (
            host.Length == 0
            || !int.TryParse(text.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var port)
            || port is < 1 or > ushort.MaxValue
        )
            return false;
        address = new ServiceAddress(host, port);
        return true;
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
