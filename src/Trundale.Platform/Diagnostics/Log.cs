using System.Text.RegularExpressions;

namespace Trundale.Platform.Diagnostics;

/// <summary>The game's log. Any thread may write; bold, italic and colour mark-up is taken out.</summary>
public static partial class Log
{
    private static readonly Lock Gate = new();

    /// <summary>Raised for every line, on the thread that wrote it, one line at a time.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Off drops every line, errors included, for the rest of the run.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) => Error(exception.ToString(), context);

    /// <summary>Runs a callback; an exception is logged instead of reaching the caller.</summary>
    public static void Guard(Action callback, object? context = null)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    private static void Write(LogLevel level, string message, object? context)
    {
        if (!IsEnabled)
            return;
        var text = MarkUp().Replace(message, "");
        lock (Gate)
            Written?.Invoke(level, context is null ? text : $"{text} [{context}]");
    }

    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex MarkUp();
}
