using System.Text.Json;
using Trundale.Content.Locations;
using Trundale.Pilot;

namespace Trundale.Tests;

/// <summary>The real game on a fresh data folder, played through the pilot. A failed command or a logged error fails the test.</summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly PilotOptions options;

    public Playthrough(long seed = 1, (int Width, int Height)? size = null)
    {
        options = new PilotOptions
        {
            DataDirectory = Folder.Path,
            Seed = seed,
            Size = size ?? (1280, 720),
        };
        Pilot = new GamePilot(options);
    }

    public GamePilot Pilot { get; private set; }

    public TemporaryFolder Folder { get; } = new();

    /// <summary>Runs pilot commands, one a line.</summary>
    public void Do(string script)
    {
        foreach (var line in script.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            Ask(line);
    }

    /// <summary>Runs one command and returns its JSON answer, if it has one.</summary>
    public string? Ask(string command)
    {
        var answer = Pilot.Execute(command);
        AssertNoErrors();
        Assert.True(answer.IsOk, $"{command}: {answer.Text}");
        return answer.Text;
    }

    /// <summary>
    /// Goes from wherever the start-up is into Tovrin by clicks, as a player would: the questions and the news are
    /// answered if they are asked, the town is taken by day with the arrows, and the first drive's keys are closed.
    /// </summary>
    public void EnterTown(bool allowsPersonalisedAds = true) => Follow(TownEntry.Steps(allowsPersonalisedAds));

    /// <summary>Enters Tovrin as <see cref="EnterTown"/> does, in the garage's vehicle of that bus index.</summary>
    public void EnterTownIn(int busIndex)
    {
        ReachMenu();
        Ask($"set SaveManager.data.selectedCarIndex {busIndex}");
        Follow(TownEntry.Steps().Skip(TownEntry.MenuSteps().Count()));
    }

    /// <summary>
    /// From the main page, enters Tovrin by day in the dream car chosen before, by the dream car's play button: the
    /// location window, the arrows and the first drive's keys follow as in <see cref="EnterTown"/>.
    /// </summary>
    public void EnterTownInDreamCar()
    {
        Ask("call NMenu.PlayButtonDreamCar_Click");
        // The steps after the main page, less the location window's own button.
        Follow(TownEntry.Steps().Skip(TownEntry.MenuSteps().Count() + 1));
    }

    /// <summary>
    /// Enters a location by day in single-player form, as the menu starts any drive once its scene is chosen; the online
    /// maps, which the location window does not offer, are reached so too. With a bus index, in that vehicle.
    /// </summary>
    public void EnterLocation(TypeLocation location, int? busIndex = null)
    {
        ReachMenu();
        if (busIndex is { } index)
            Ask($"set SaveManager.data.selectedCarIndex {index}");
        var steps = TownEntry.StepsInto(DrivingScene.BuildIndexOf(location));
        Follow(steps.Skip(TownEntry.MenuSteps().Count()));
    }

    /// <summary>Goes from the start-up to the main page with nothing over it: the questions, news and gifts closed.</summary>
    public void ReachMenu() => Follow(TownEntry.MenuSteps());

    private void Follow(IEnumerable<(string Command, bool IsOptional)> steps)
    {
        foreach (var (command, isOptional) in steps)
        {
            if (isOptional)
                Optionally(command);
            else
                Ask(command);
        }
    }

    /// <summary>
    /// Looks every half second of game time, for at most so many seconds, until it finds something (a value that is
    /// neither null nor false), and returns what it found last.
    /// </summary>
    public T? Until<T>(float seconds, Func<T?> found)
    {
        const float LookSeconds = 0.5f;
        for (var waited = 0f; waited < seconds; waited += LookSeconds)
        {
            if (found() is { } value && !Equals(value, false))
                return value;
            Do($"wait {LookSeconds}");
        }
        return found();
    }

    public T? Get<T>(string path) => JsonSerializer.Deserialize<T>(Ask($"get {path}")!);

    /// <summary>Quits as a player would and starts the game again on the same folder.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Pilot.Dispose();
        AssertNoErrors();
        whileClosed?.Invoke();
        Pilot = new GamePilot(options);
    }

    public void Dispose()
    {
        Pilot.Dispose();
        Folder.Dispose();
        AssertNoErrors();
    }

    /// <summary>Runs a command that may rightly find nothing to do, such as closing a window that is shown only once.</summary>
    public void Optionally(string command)
    {
        Pilot.Execute(command);
        AssertNoErrors();
    }

    private void AssertNoErrors() =>
        Assert.True(Pilot.Game.Errors.Count == 0, string.Join('\n', Pilot.Game.Errors.Distinct().Take(3)));
}
