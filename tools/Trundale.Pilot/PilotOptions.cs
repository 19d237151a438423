/*
 * Holds the settings of one pilot run and reads them from the command line. Parse declares the
 * options, and its action copies the parsed values into a PilotOptions only when the command
 * really runs. PilotedGame takes its window, clock, data folder, seed and digest settings from the
 * result.
 */
using System.CommandLine;
using Trundale.Desktop;

namespace Trundale.Pilot;

public sealed record PilotOptions
{
    /// <summary>
    /// Screenshots need this; without a window SaveScreenshot fails.
    /// </summary>
    public bool Window { get; init; }

    /// <summary>With a window: every how many frames it is drawn; 0 draws only for screenshots.</summary>
    public int DrawEvery { get; init; } = 1;

    /// <summary>The clock runs by itself instead of being stepped.</summary>
    public bool Realtime { get; init; }

    /// <summary>
    /// Also the screen size the game is given when no window is opened.
    /// </summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Without one, a temporary folder is used and removed afterwards.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>
    /// Fixed by default, so runs that do not name a seed share the same one.
    /// </summary>
    public long Seed { get; init; } = 1;

    /// <summary>
    /// PilotedGame makes its dialler only when Realtime is set. Parse sets that whenever a server
    /// is given; code that builds the options itself has to set both.
    /// </summary>
    public string? Server { get; init; }

    /// <summary>
    /// Null when the command line names no script.
    /// </summary>
    public string? Script { get; init; }

    /// <summary>A folder that receives the state digest of every <see cref="DigestEvery"/>th frame, to compare runs.</summary>
    public string? DigestDirectory { get; init; }

    /// <summary>
    /// Must not be 0 when a digest folder is set, since the frame count is divided by it. This
    /// default serves options built in code, while Parse takes its own from the option's factory,
    /// so a change belongs in both places.
    /// </summary>
    public int DigestEvery { get; init; } = 60;

    /// <summary>Digests written to the folder also hold every active component's plain fields.</summary>
    public bool DigestFields { get; init; }

    /// <summary>Null when there is nothing to run: help was shown, or the arguments were refused.</summary>
    public static PilotOptions? Parse(string[] arguments, out int exitCode)
    {
        Option<bool> window = new("--window") { Description = "Open the real window." };
        Option<int> drawEvery = new("--draw-every")
        {
            Description = "Draw every Nth frame; 0 draws only for screenshots.",
            DefaultValueFactory = _ => 1,
        };
        Option<bool> realtime = new("--realtime") { Description = "Let the clock run by itself." };
        var size = LaunchOptions.SizeOption();
        Option<string> dataDirectory = new("--data-dir")
        {
            Description = "The data folder; by default a fresh temporary one.",
        };
        Option<long> seed = new("--seed")
        {
            Description = "The seed of the run's random numbers.",
            DefaultValueFactory = _ => 1,
        };
        Option<string> server = new("--server") { Description = "The room service as HOST:PORT; implies --realtime." };
        Option<string> digestDirectory = new("--digest-dir")
        {
            Description = "Write the state digest of every --digest-every frames into this folder.",
        };
        Option<int> digestEvery = new("--digest-every")
        {
            Description = "Frames between digests; by default 60, a second.",
            DefaultValueFactory = _ => 60,
        };
        Option<bool> digestFields = new("--digest-fields")
        {
            Description = "Add every active component's plain fields to the digests in the folder.",
        };
        // At most one script may be given; a second is a parse error, and Parse then returns null.
        Argument<string?> script = new("script")
        {
            Description = "A file of commands; by default standard input.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // A new option has to be listed here to be recognised, and copied in the action below to
        // have an effect.
        RootCommand command = new("Plays Trundale from a script.")
        {
            window,
            drawEvery,
            realtime,
            size,
            dataDirectory,
            seed,
            server,
            digestDirectory,
            digestEvery,
            digestFields,
            script,
        };

        // Stays null unless the action runs, which is how help and refused arguments reach the
        // caller.
        PilotOptions? options = null;
        // A server turns the real clock on even without --realtime. The digest interval is raised
        // to at least 1, so 0 or a negative number means every frame.
        command.SetAction(given =>
            options = new PilotOptions
            {
                Window = given.GetValue(window),
                DrawEvery = given.GetValue(drawEvery),
                Realtime = given.GetValue(realtime) || given.GetValue(server) is not null,
                Size = LaunchOptions.SizeIn(given, size),
                DataDirectory = given.GetValue(dataDirectory),
                Seed = given.GetValue(seed),
                Server = given.GetValue(server),
                Script = given.GetValue(script),
                DigestDirectory = given.GetValue(digestDirectory),
                DigestEvery = Math.Max(1, given.GetValue(digestEvery)),
                DigestFields = given.GetValue(digestFields),
            }
        );
        // Invoke runs the action above before it returns, or else prints the help or the errors.
        // The exit code comes from whichever ran.
        exitCode = command.Parse(arguments).Invoke();
        return options;
    }
}
