/*
 * Turns the command line into one of five jobs: a UDP relay that imitates a poor line, the room
 * service benchmark, the traffic soak, the trips between menu and town or, when none of these is
 * asked for, the frame benchmark. The options are declared first and then gathered in one command,
 * whose action tests for the jobs in that order and returns from the first that matches. Town
 * names are checked only once the relay and the rooms have been ruled out. The action's result
 * becomes the exit code of the process.
 */
using System.CommandLine;
using Trundale.Bench;
using Trundale.Content.Locations;
using Trundale.Desktop;
using Trundale.Game.Shell;
using Trundale.Pilot;
using Trundale.Rooms.Links;

// The --rooms run reads this too, and there it is wall-clock time: four measurements of 60 s, each
// with 2 s before and 2 s after, take at least 256 s.
Option<float> seconds = new("--seconds")
{
    Description = "How long to drive, in game seconds.",
    DefaultValueFactory = _ => 60,
};
// Read by the trips and the frame benchmark; the soak takes its seeds from --seeds.
Option<long> seed = new("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };
Option<bool> soak = new("--soak")
{
    Description = "Drive a bus route without a window and watch the traffic, instead of measuring frames.",
};
Option<long[]> seeds = new("--seeds")
{
    Description = "The soak's seeds, one run each.",
    DefaultValueFactory = _ => [1, 2, 3],
    AllowMultipleArgumentsPerToken = true,
};
Option<float> minutes = new("--minutes")
{
    Description = "Simulated minutes of each soak run.",
    DefaultValueFactory = _ => 30,
};
Option<bool> low = new("--low") { Description = "Draw the frame benchmark at the Low quality, without shadows." };
Option<bool> night = new("--night") { Description = "Drive the frame benchmark by night instead of by day." };
Option<int> trips = new("--trips")
{
    Description = "Start the game, then go from the menu into town and back this many times, in the real window.",
};
Option<bool> realtime = new("--realtime")
{
    Description =
        "Run the trips on the wall clock at 60 frames a second, as a player sees them, not on the stepped clock.",
};
Option<bool> rooms = new("--rooms")
{
    Description = "Measure the room service on loopback against a bare relay, instead of measuring frames.",
};
Option<int> roomCount = new("--room-count")
{
    Description = "Rooms of the --rooms run.",
    DefaultValueFactory = _ => 50,
};
Option<int> perRoom = new("--per-room") { Description = "Players in each room.", DefaultValueFactory = _ => 10 };
Option<double> rate = new("--rate")
{
    Description = "States a second from each player.",
    DefaultValueFactory = _ => 10,
};
Option<double> saturation = new("--saturation-rate")
{
    Description = "States a second from each player in the saturation runs.",
    DefaultValueFactory = _ => 200,
};
Option<int> relay = new("--relay")
{
    Description =
        "Only relay UDP from this loopback port to the local room service, with --delay, --jitter and --loss, until stopped.",
};
Option<int> servicePort = new("--service-port")
{
    Description = "The port of the room service on this machine that --relay carries to.",
    DefaultValueFactory = _ => ServiceAddress.DefaultPort,
};
Option<double> delay = new("--delay") { Description = "Milliseconds each way.", DefaultValueFactory = _ => 150 };
Option<double> jitter = new("--jitter")
{
    Description = "Milliseconds either side of the delay.",
    DefaultValueFactory = _ => 30,
};
// A fraction, not a percentage: 0.05 loses about 5 datagrams in 100.
Option<double> loss = new("--loss") { Description = "The share of datagrams lost.", DefaultValueFactory = _ => 0.05 };
Option<string[]> town = new("--town")
{
    Description =
        "The town of the drive or of the soak, by name (such as TovrinVillage), or the towns the trips take turns to "
        + "visit; Tovrin unless given.",
    AllowMultipleArgumentsPerToken = true,
};
var size = LaunchOptions.SizeOption();
// An option has to be in this list to be recognised on the command line; declaring it above is not
// enough.
RootCommand command = new("Measures frames on a fixed drive through a town in the real window, or soaks the traffic.")
{
    seconds,
    seed,
    soak,
    seeds,
    trips,
    realtime,
    low,
    night,
    minutes,
    rooms,
    roomCount,
    perRoom,
    rate,
    saturation,
    relay,
    servicePort,
    delay,
    jitter,
    loss,
    town,
    size,
};
command.SetAction(given =>
{
    // An int option that is not given reads as 0, so the test for a positive port is also the test
    // for whether a relay was asked for.
    if (given.GetValue(relay) is > 0 and var port)
        return PoorLine.Run(
            port,
            given.GetValue(servicePort),
            given.GetValue(delay),
            given.GetValue(jitter),
            given.GetValue(loss),
            Console.Out
        );
    if (given.GetValue(rooms))
        return new RoomsBenchmark(Console.Out).Run(
            given.GetValue(roomCount),
            given.GetValue(perRoom),
            given.GetValue(rate),
            given.GetValue(seconds),
            given.GetValue(saturation)
        );
    List<TypeLocation> chosen = [];
    foreach (var name in given.GetValue(town) ?? [])
    {
        var towns = TownLayout.Locations.ToArray();
        // TryParse also accepts a number, even one that no member has, so the parsed value must be
        // among the towns as well. One bad name ends the run before any driving starts.
        if (!Enum.TryParse<TypeLocation>(name, ignoreCase: true, out var location) || !towns.Contains(location))
        {
            Console.Error.WriteLine($"There is no town \"{name}\"; the towns are {string.Join(", ", towns)}.");
            return 1;
        }
        chosen.Add(location);
    }
    // The soak and the frame benchmark use the first town alone, while the trips get the whole
    // list. Null leaves the choice of town to the job.
    int? scene = chosen.Count > 0 ? DrivingScene.BuildIndexOf(chosen[0]) : null;
    if (given.GetValue(soak))
        return SoakReport.Run(given.GetValue(seeds) ?? [1], given.GetValue(minutes), scene, Console.Out);
    var options = new PilotOptions
    {
        Window = true,
        Size = LaunchOptions.SizeIn(given, size),
        Seed = given.GetValue(seed),
    };
    // A missing window or an invalid operation ends as one line on the error stream and exit code
    // 1, without a stack trace; other exceptions pass through.
    try
    {
        // Realtime is set on a copy of the options, so --realtime does not reach the frame
        // benchmark, just as --low and --night do not reach the trips.
        if (given.GetValue(trips) is > 0 and var count)
            return new TripsBenchmark(
                options with
                {
                    Realtime = given.GetValue(realtime),
                },
                count,
                Console.Out,
                chosen
            ).Run();
        return new FrameBenchmark(
            options,
            given.GetValue(seconds),
            given.GetValue(low),
            scene,
            given.GetValue(night)
        ).Run(Console.Out);
    }
    catch (Exception exception) when (exception is WindowUnavailableException or InvalidOperationException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
