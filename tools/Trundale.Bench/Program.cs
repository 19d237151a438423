using System.CommandLine;
using Trundale.Bench;
using Trundale.Desktop;
using Trundale.Pilot;

Option<float> seconds = new("--seconds")
{
    Description = "How long to drive, in game seconds.",
    DefaultValueFactory = _ => 60,
};
Option<long> seed = new("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };
var size = LaunchOptions.SizeOption();
RootCommand command = new("Measures frames on a fixed drive through Tovrin in the real window.")
{
    seconds,
    seed,
    size,
};
command.SetAction(given =>
{
    var options = new PilotOptions
    {
        Window = true,
        Size = LaunchOptions.SizeIn(given, size),
        Seed = given.GetValue(seed),
    };
    try
    {
        return new FrameBenchmark(options, given.GetValue(seconds)).Run(Console.Out);
    }
    catch (Exception exception) when (exception is WindowUnavailableException or InvalidOperationException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
