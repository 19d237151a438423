/*
 * Turns the command line into the settings that Program plays with, or into an exit code when
 * there is nothing to play. Parse declares the options, refuses bad input itself and otherwise
 * lets the library run the command, whose action fills in the result. SizeOption and SizeIn belong
 * together: one declares and checks the size, the other reads it back with its default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Trundale.Desktop;

/// <summary>The game's command line.</summary>
public sealed record LaunchOptions(string DataDirectory, (int Width, int Height) Size, string? Server)
{
    /// <summary>
    /// Holds for width and height alike; exactly 16384 is still accepted.
    /// </summary>
    private const int LargestSidePixels = 16384;

    /// <summary>Null when there is nothing to run: help or the version was shown, or the arguments were refused.</summary>
    public static LaunchOptions? Parse(string[] arguments, out int exitCode)
    {
        Option<string> dataDirectory = new("--data-dir")
        {
            Description = "The folder for saved progress and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultFor(GameWindow.Title),
        };
        Option<string> server = new("--server")
        {
            Description =
                "The room service for online play; by default the one on this machine, started inside the game if none listens there.",
            HelpName = "HOST:PORT",
        };
        var size = SizeOption();
        RootCommand command = new("Trundale, a city transport game. F11 switches to full screen.")
        {
            dataDirectory,
            size,
            server,
        };

        // Set only by the action below. Help and version run the library's own actions instead, so
        // it stays null for them.
        LaunchOptions? options = null;
        command.SetAction(given =>
            options = new LaunchOptions(
                given.GetRequiredValue(dataDirectory),
                SizeIn(given, size),
                given.GetValue(server)
            )
        );
        var parsed = command.Parse(arguments);
        // Checked before Invoke, so that a mistake gives one short line and exit code 2; only the
        // first error is told.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Try --help.");
            exitCode = 2;
            return null;
        }
        // Runs the action before it returns, so options must be read after this.
        exitCode = parsed.Invoke();
        return options;
    }

    /// <summary>
    /// SizeIn falls back on this when the option is absent and its value is therefore (0, 0).
    /// </summary>
    private static readonly (int, int) DefaultSize = (1280, 720);

    // The default is told in words, as help would print the pair as "(1280, 720)".
    public static Option<(int, int)> SizeOption() =>
        new("--size")
        {
            Description = "The window's size in pixels; 1280x720 unless given.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

    /// <summary>The size given on the command line, or the default.</summary>
    public static (int Width, int Height) SizeIn(ParseResult given, Option<(int, int)> option) =>
        given.GetValue(option) is (> 0, > 0) size ? size : DefaultSize;

    /// <summary>
    /// Splits at a small x into exactly two parts: 1280x720 gives (1280, 720), while 1280, 1x2x3,
    /// 0x720 and 16385x100 are all refused.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult given)
    {
        if (
            given.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width)
            && int.TryParse(h, out var height)
            && Math.Min(width, height) > 0
            && Math.Max(width, height) <= LargestSidePixels
        )
            return (width, height);
        // The recorded error makes Parse stop, so the (0, 0) returned next never becomes a
        // window's size there.
        given.AddError("--size takes a width and a height, such as 1280x720.");
        return default;
    }
}
