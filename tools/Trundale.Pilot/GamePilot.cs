/*
 * Turns one line of script into an action on the running game and an Answer to it. Execute takes
 * the command word, and Run hands the remaining arguments to the matching command, which reads
 * them in order, so the order of the reads is the command's syntax. Commands that take time do so
 * by running frames through Game. A command that cannot be done throws PilotFailure, which Execute
 * turns into a failed answer, so the next line can still be run.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Trundale.Pilot;

/// <summary>Plays the real game by commands, one a line. The commands are listed in ARCHITECTURE.md.</summary>
public sealed partial class GamePilot(PilotOptions options) : IDisposable
{
    /// <summary>
    /// Made with the pilot and disposed with it.
    /// </summary>
    public PilotedGame Game { get; } = new(options);

    public Answer Execute(string line)
    {
        try
        {
            var arguments = new Arguments(line);
            return new Answer(true, Run(arguments.Word("the command"), arguments));
        }
        catch (PilotFailure failure)
        {
            // The reason is written for the script, so it goes out without a type name.
            return new Answer(false, failure.Message);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } thrown)
        {
            // A reflective call wraps what the called member threw; the inner exception is the one
            // that tells the script something. Exceptions of other kinds leave Execute.
            return new Answer(false, $"{thrown.GetType().Name}: {thrown.Message}");
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Lets a command with no result stand in Run's switch expression; its answer carries null.
    /// </summary>
    private static string? Done(Action command)
    {
        command();
        return null;
    }

    /// <summary>
    /// Matches derived types and implemented interfaces as well as the named type. The name is
    /// resolved at once, but the components are filtered only when the result is enumerated.
    /// </summary>
    private static IEnumerable<Component> ActiveComponents(string typeName)
    {
        var type = GameTypes.Named(typeName);
        return Scene.FindAll<Component>().Where(type.IsInstanceOfType);
    }

    // With several members, each component answers with an array of them, read in the same frame.
    private static string Each(string typeName, Arguments arguments)
    {
        var members = new List<string> { arguments.Word("the member") };
        while (!arguments.IsEmpty)
            members.Add(arguments.Word("the member"));
        // One member gives a flat list of values, while two members over three components give
        // three arrays of two.
        return JsonValues.Write(
            ActiveComponents(typeName)
                .Select(component =>
                    members.Count == 1
                        ? MemberPath.Below(component, members[0]).Read()
                        : members.Select(member => MemberPath.Below(component, member).Read()).ToArray()
                )
        );
    }

    /// <summary>
    /// The answer has no value when TryCall reports that there is no result to write.
    /// </summary>
    private static string? Call(Arguments arguments) =>
        MemberPath.Parse(arguments.Word("the path")).TryCall(arguments.RemainingJson(), out var result)
            ? JsonValues.Write(result)
            : null;

    /// <summary>
    /// The wait command uses a condition that never holds, so RunUntil runs its time out and the
    /// false it returns is dropped. The stats command also resets the meter, so each use starts a
    /// new measuring interval.
    /// </summary>
    private string? Run(string command, Arguments arguments) =>
        command switch
        {
            "wait" => Done(() => Game.RunUntil(() => false, arguments.Seconds())),
            "get" => JsonValues.Write(MemberPath.Parse(arguments.Word("the path")).Read()),
            "set" => Done(() => MemberPath.Parse(arguments.Word("the path")).Write(arguments.Json())),
            "call" => Call(arguments),
            "until" => Done(() => Until(arguments)),
            "count" => JsonValues.Write(ActiveComponents(arguments.Word("the type")).Count()),
            "each" => Each(arguments.Word("the type"), arguments),
            "click" => Done(() => Click(arguments)),
            "slide" => Done(() => Slide(arguments)),
            "key" => Done(() => PressKey(arguments)),
            "type" => Done(() => Game.Send(new InputEvent.Text(arguments.Rest))),
            "drive" => Done(() => Drive(arguments)),
            "shot" => Done(() => Game.SaveScreenshot(arguments.Word("the file"))),
            "digest" => Digest(arguments),
            "stats" => JsonSerializer.Serialize(Game.Meter.ReadAndReset(), JsonSerializerOptions.Web),
            _ => throw new PilotFailure($"there is no command {command}"),
        };

    // With a file, the digest's lines go there too, to be compared line by line with another run's.
    private static string Digest(Arguments arguments)
    {
        // Taken without the plain fields, whatever the DigestFields option says; that option
        // governs only the digests written to its folder.
        var lines = StateDigest.Lines();
        if (!arguments.IsEmpty)
            File.WriteAllLines(arguments.Word("the file"), lines);
        return JsonValues.Write(StateDigest.Hash(lines));
    }

    private void Until(Arguments arguments)
    {
        var path = MemberPath.Parse(arguments.Word("the path"));
        var comparison = new Comparison(arguments.Word("the comparison"), arguments.Json());
        var seconds = arguments.Seconds();
        JsonNode? last = null;
        string? obstacle = null;
        // The condition is tested before any frame runs, so one that already holds succeeds at
        // once. On a timeout the message gives the last obstacle to reading the path or, without
        // one, the last value read.
        if (!Game.RunUntil(Holds, seconds))
            throw new PilotFailure($"timed out: {obstacle ?? $"{path} is {last?.ToJsonString() ?? "null"}"}");

        // The value is compared only if the path could be read, so a path that does not resolve
        // yet is waited for, not treated as a failure.
        bool Holds() => path.TryRead(out var value, out obstacle) && comparison.HoldsFor(last = JsonValues.From(value));
    }

    private void PressKey(Arguments arguments)
    {
        var name = arguments.Word("the key");
        // Digit keys have names like Digit7, so 7 is looked up as Digit7. TryParse also accepts
        // numbers and comma-separated names, and IsDefined rejects those that give no defined key.
        if (
            !Enum.TryParse<Key>(char.IsDigit(name[0]) ? $"Digit{name}" : name, ignoreCase: true, out var key)
            || !Enum.IsDefined(key)
        )
            throw new PilotFailure($"there is no key {name}");
        if (arguments.Rest is not ("" or "down" or "up"))
            throw new PilotFailure("a key goes down or up");
        // Without a direction the key goes down in one frame and up in the next. With down it
        // stays held over later commands until an up is sent.
        if (arguments.Rest != "up")
            Game.Send(new InputEvent.KeyDown(key));
        if (arguments.Rest != "down")
            Game.Send(new InputEvent.KeyUp(key));
    }
}
