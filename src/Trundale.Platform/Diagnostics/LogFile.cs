using System.Globalization;

namespace Trundale.Platform.Diagnostics;

/// <summary>Copies the log into a file of bounded size; the file before it is kept beside it as ".old".</summary>
internal sealed class LogFile : IDisposable
{
    private readonly string path;
    private readonly long maxBytes;
    private StreamWriter? writer;

    public LogFile(string path, long maxBytes = 1 << 20)
    {
        (this.path, this.maxBytes) = (path, maxBytes);
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // The disk is full, and the last lines with it.
        }
    }

    private void Append(LogLevel level, string line)
    {
        try
        {
            if (writer is null || writer.BaseStream.Position >= maxBytes)
                writer = StartNewFile();
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {level}: {line}"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written has nowhere to say so; the console still gets every line.
            Dispose();
        }
    }

    private StreamWriter StartNewFile()
    {
        writer?.Dispose();
        if (File.Exists(path))
            File.Move(path, $"{path}.old", overwrite: true);
        return new StreamWriter(path) { AutoFlush = true };
    }
}
