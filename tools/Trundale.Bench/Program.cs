using System.CommandLine;
using Trundale.Bench;
using Trundale.Desktop;
using Trundale.Game.Shell;
using Trundale.Pilot;

Option<float> seconds = new("--seconds")
{
    Description = "How long to drive, in game seconds.",
    DefaultValueFactory = _ => 60,
};
Option<TypeLocation> town = new("--town")
{
    Description = "The town that the frame benchmark drives through.",
    DefaultValueFactory = _ => TypeLocation.TovrinCity,
};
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
Option<double> delay = new("--delay") { Description = "Milliseconds each way.", DefaultValueFactory = _ => 150 };
Option<double> jitter = new("--jitter")
{
    Description = "Milliseconds either side of the delay.",
    DefaultValueFactory = _ => 30,
};
Option<double> loss = new("--loss") { Description = "The share of datagrams lost.", DefaultValueFactory = _ => 0.05 };
var size = LaunchOptions.SizeOption();
RootCommand command = new("Measures frames on a fixed drive through a town in the real window, or soaks the traffic.")
{
    seconds,
    town,
    seed,
    soak,
    seeds,
    minutes,
    rooms,
    roomCount,
    perRoom,
    rate,
    saturation,
    relay,
    delay,
    jitter,
    loss,
    size,
};
command.SetAction(given =>
{
    if (given.GetValue(relay) is > 0 and var port)
        return PoorLine.Run(port, given.GetValue(delay), given.GetValue(jitter), given.GetValue(loss), Console.Out);
    if (given.GetValue(rooms))
        return new RoomsBenchmark(Console.Out).Run(
            given.GetValue(roomCount),
            given.GetValue(perRoom),
            given.GetValue(rate),
            given.GetValue(seconds),
            given.GetValue(saturation)
        );
    if (given.GetValue(soak))
        return SoakReport.Run(given.GetValue(seeds) ?? [1], given.GetValue(minutes), Console.Out);
    var options = new PilotOptions
    {
        Window = true,
        Size = LaunchOptions.SizeIn(given, size),
        Seed = given.GetValue(seed),
    };
    try
    {
        return new FrameBenchmark(options, given.GetValue(seconds), given.GetValue(town)).Run(Console.Out);
    }
    catch (Exception exception) when (exception is WindowUnavailableException or InvalidOperationException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
