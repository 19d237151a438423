/*
 * Covers the path from the settings file to a running server. SettingsFile.Read turns JSON text
 * into settings or throws InvalidDataException, ToService takes the server's own version as a
 * default, and ServerRun.Run answers bad options with exit code 2 and a message on its error
 * writer.
 */
using Trundale.Server;

namespace Trundale.Tests.Rooms.Server;

public sealed class SettingsFileTests
{
    [Fact]
    public void TheShippedFileReadsAndTheVersionDefaultsToTheServersOwn()
    {
        // Needs rooms.json to lie beside the test assembly.
        var file = SettingsFile.Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "rooms.json")));
        var settings = file.ToService("0.9.0");
        Assert.Equal("0.9.0", settings.Version);
        Assert.Equal("local", settings.Regions.Single().Code);
        // A star gives no version at all, even though a default is passed in.
        Assert.Null(SettingsFile.Read("""{ "version": "*" }""").ToService("0.9.0").Version);
    }

    [Theory]
    [InlineData("""{ "maxUsers": 0 }""", "above 0")]
    [InlineData("""{ "maxPlayersPerRoom": 300 }""", "from 1 to 255")]
    [InlineData("""{ "regions": [ { "code": "eu", "address": "nowhere" } ] }""", "HOST:PORT")]
    [InlineData("""{ "maxUser": 10 }""", "maxUser")]
    [InlineData("""{ "maxUsers": "many" }""", "maxUsers")]
    [InlineData("null", "no settings")]
    public void ABadFileIsRefusedWithWhatIsWrong(string text, string told)
    {
        // The message has to name the offending key or rule, and a misspelt key such as maxUser is
        // refused rather than skipped.
        var refusal = Assert.Throws<InvalidDataException>(() => SettingsFile.Read(text));
        Assert.Contains(told, refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void BadOptionsStopTheServerWithAMessage()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var settings = new FileInfo(Path.Combine(AppContext.BaseDirectory, "rooms.json"));
        Assert.Equal(2, ServerRun.Run("localhost", 7480, settings, output, errors));
        Assert.Equal(2, ServerRun.Run("127.0.0.1", 7480, new FileInfo("/nonexistent/rooms.json"), output, errors));
        // Both runs wrote to the same error writer, so it holds the complaint about localhost,
        // which is a name and not an address, and the one about the missing file.
        Assert.Contains("no IP address", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains("rooms.json", errors.ToString(), StringComparison.Ordinal);
    }
}
