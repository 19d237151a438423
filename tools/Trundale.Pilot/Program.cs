using System.Collections.Concurrent;
using Trundale.Desktop;
using Trundale.Pilot;

if (PilotOptions.Parse(args, out var exitCode) is not { } options)
    return exitCode;

// Standard output carries the answers and nothing else.
var answers = Console.Out;
Console.SetOut(Console.Error);
Log.Written += (level, line) => Console.Error.WriteLine($"{level}: {line}");

try
{
    var lines = ReadInBackground(options.Script is null ? Console.In : File.OpenText(options.Script));
    var pilot = new GamePilot(options);
    var anyFailed = false;
    using (pilot)
    {
        // The game's own Quit button ends the run as it would close the window.
        while (!lines.IsCompleted && !pilot.Game.Host.WantsToQuit)
        {
            if (!lines.TryTake(out var line, options.Realtime ? 0 : Timeout.Infinite))
            {
                if (options.Realtime)
                    pilot.Game.RunFrame();
            }
            else if (line.Trim() is [not '#', ..] command)
            {
                var answer = pilot.Execute(command);
                anyFailed |= !answer.IsOk;
                answers.WriteLine(answer);
                answers.Flush();
            }
        }
    }
    return anyFailed || pilot.Game.Errors.Count > 0 ? 1 : 0;
}
catch (Exception exception)
    when (exception is DataFolderInUseException or WindowUnavailableException or IOException or PilotFailure)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

// In real time the game runs on while the next command is still being typed.
static BlockingCollection<string> ReadInBackground(TextReader input)
{
    var lines = new BlockingCollection<string>();
    new Thread(() =>
    {
        while (input.ReadLine() is { } line)
            lines.Add(line);
        lines.CompleteAdding();
    })
    {
        IsBackground = true,
    }.Start();
    return lines;
}
