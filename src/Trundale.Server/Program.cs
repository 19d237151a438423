using System.CommandLine;
using Trundale.Server;

Option<string> listen = new("--listen")
{
    Description = "The address to listen on; 0.0.0.0 or :: for every network of this machine.",
    HelpName = "ADDRESS",
    DefaultValueFactory = _ => "127.0.0.1",
};
Option<int> port = new("--port")
{
    Description = "The UDP port for the game; the status page answers on the TCP port of the same number.",
    DefaultValueFactory = _ => Trundale.Rooms.Links.ServiceAddress.DefaultPort,
};
// The default file is looked for beside the program, so the working directory does not matter.
Option<FileInfo> settings = new("--settings")
{
    Description = "The settings file: region list, game version and limits.",
    HelpName = "FILE",
    DefaultValueFactory = _ => new FileInfo(Path.Combine(AppContext.BaseDirectory, "rooms.json")),
};
RootCommand command = new("Trundale's room service: one region, one process.") { listen, port, settings };
command.SetAction(given =>
    ServerRun.Run(given.GetValue(listen)!, given.GetValue(port), given.GetValue(settings)!, Console.Out, Console.Error)
);
return command.Parse(args).Invoke();
