using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Trundale.Rooms.Links;

namespace Trundale.Rooms.Hosting;

/// <summary>
/// Asks a service's status page whether it is there, and times the answer: the game's reachability check and its
/// ping of each region. Any answer counts, an error page too; only a connection that fails or stays silent does not.
/// </summary>
public static class StatusProbe
{
    private const int MaxAnswerBytes = 4096;

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    /// <returns>The round trip in whole milliseconds, or null when nothing answered in time.</returns>
    public static async Task<int?> Ask(ServiceAddress address, CancellationToken cancel = default)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(Timeout);
        var started = Stopwatch.GetTimestamp();
        try
        {
            using var client = new TcpClient();
            await client.ConnectAsync(address.Host, address.Port, timeout.Token);
            var stream = client.GetStream();
            var request = $"GET /status HTTP/1.1\r\nHost: {address}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(request), timeout.Token);
            var buffer = new byte[MaxAnswerBytes];
            var read = await stream.ReadAsync(buffer, timeout.Token);
            if (read < 5 || Encoding.ASCII.GetString(buffer, 0, 5) != "HTTP/")
                return null;
            return (int)Math.Min(int.MaxValue, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        catch (Exception exception)
            when (exception is SocketException or IOException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }
}
