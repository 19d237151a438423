using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Trundale.Rooms.Hosting;

/// <summary>
/// Answers "GET /status" over HTTP with a line of JSON, so that a browser, a script or the game's probe can see that
/// the service is up and how busy it is. Anything else gets a 404; a slow or greedy caller is cut off.
/// </summary>
internal sealed class StatusPage : IDisposable
{
    private const int MaxRequestBytes = 4096;
    private const int MaxCallers = 16;
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(3);

    private readonly TcpListener listener;
    private readonly Func<string> describe;
    private readonly CancellationTokenSource stopping = new();
    private readonly SemaphoreSlim callers = new(MaxCallers);

    private StatusPage(TcpListener listener, Func<string> describe)
    {
        (this.listener, this.describe) = (listener, describe);
        _ = AcceptAll();
    }

    public static StatusPage? TryStart(IPEndPoint address, Func<string> describe, Action<string> log)
    {
        var listener = new TcpListener(address);
        try
        {
            listener.Start();
            return new StatusPage(listener, describe);
        }
        catch (SocketException exception)
        {
            log($"No status page on TCP {address}: {exception.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    private async Task AcceptAll()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient caller;
            try
            {
                caller = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException)
            {
                return;
            }
            if (callers.Wait(0))
                _ = Answer(caller);
            else
                caller.Dispose();
        }
    }

    private async Task Answer(TcpClient caller)
    {
        using var _ = caller;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        timeout.CancelAfter(RequestTimeout);
        try
        {
            var stream = caller.GetStream();
            var request = await ReadHead(stream, timeout.Token);
            var (code, body) =
                request?.StartsWith("GET /status ", StringComparison.Ordinal) == true
                    ? ("200 OK", describe())
                    : ("404 Not Found", """{"error":"not found"}""");
            var reply =
                $"HTTP/1.1 {code}\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n"
                + $"Access-Control-Allow-Origin: *\r\nConnection: close\r\n\r\n{body}";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), timeout.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException or SocketException)
        {
            // The caller went away or took too long; there is nobody to tell.
        }
        finally
        {
            callers.Release();
        }
    }

    /// <summary>The request line, once the whole head has come; null when it is too long.</summary>
    private static async Task<string?> ReadHead(NetworkStream stream, CancellationToken cancel)
    {
        var buffer = new byte[MaxRequestBytes];
        var length = 0;
        while (length < buffer.Length)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(length), cancel);
            if (read == 0)
                break;
            length += read;
            var text = Encoding.ASCII.GetString(buffer, 0, length);
            if (text.Contains("\r\n\r\n", StringComparison.Ordinal) || text.Contains("\n\n", StringComparison.Ordinal))
                return text[..text.IndexOf('\n')].TrimEnd('\r') + " ";
        }
        return null;
    }
}
