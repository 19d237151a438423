/*
 * Turns the JSON settings text into the ServiceSettings that the service runs on. Read parses the
 * text and has Checked test the values; ToService then copies them and settles the game version.
 * Instances should come from Read, because ToService relies on the ranges that Checked enforces.
 * Bad JSON and bad values both surface as InvalidDataException, so a caller has one case to
 * handle.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Trundale.Rooms;
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Server;

/// <summary>The server's settings file: its region, the region list it hands out, the game version and the limits.</summary>
internal sealed record SettingsFile
{
    /// <summary>Lets any version of the game in.</summary>
    public const string AnyVersion = "*";

    /// <summary>
    /// Comments and trailing commas are accepted because people edit this file by hand. Unknown
    /// names are errors, so a misspelt limit is reported and does not quietly leave the default in
    /// force.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// A limit that the file leaves out takes its value from here, so the defaults are written down
    /// only in ServiceSettings.
    /// </summary>
    private static readonly ServiceSettings Defaults = new();

    /// <summary>This process's own region code, shown on the status page.</summary>
    public string Region { get; init; } = "local";

    public List<RegionEntry> Regions { get; init; } = [];

    /// <summary>Without one, the version the server was built as; <see cref="AnyVersion"/> for any.</summary>
    public string? Version { get; init; }

    public int MaxUsers { get; init; } = Defaults.MaxUsers;
    public int MaxRooms { get; init; } = Defaults.MaxRooms;
    /// <summary>
    /// An int, though the service takes a byte: a value such as 300 can then be read and refused by
    /// Checked with a message that gives the range.
    /// </summary>
    public int MaxPlayersPerRoom { get; init; } = Defaults.MaxPlayersPerRoom;
    public int MaxConnectionsPerAddress { get; init; } = Defaults.MaxConnectionsPerAddress;
    public int MaxMessageBytes { get; init; } = Defaults.MaxMessageBytes;
    public int MessagesPerSecond { get; init; } = Defaults.MessagesPerSecond;
    public int MessageBurst { get; init; } = Defaults.MessageBurst;
    public int BytesPerSecond { get; init; } = Defaults.BytesPerSecond;
    public int ByteBurst { get; init; } = Defaults.ByteBurst;
    public int MaxKeptBytesPerPlayer { get; init; } = Defaults.MaxKeptBytesPerPlayer;

    /// <exception cref="InvalidDataException">With a message for the person who wrote the file.</exception>
    public static SettingsFile Read(string text)
    {
        SettingsFile? file;
        try
        {
            file = JsonSerializer.Deserialize<SettingsFile>(text, Format);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message);
        }
        // The JSON text null is valid and deserializes to null, which ends here. Empty text is a
        // JsonException and is handled above.
        return file?.Checked() ?? throw new InvalidDataException("The file holds no settings.");
    }

    /// <summary>
    /// For the version, "*" becomes null, which lets any client in; a missing one becomes
    /// builtVersion; other text is used as it stands. The cast to byte keeps the value only because
    /// Checked has limited it to 255; 300 would turn into 44. HelloSeconds has no setting here and
    /// keeps its default.
    /// </summary>
    public ServiceSettings ToService(string builtVersion) =>
        new()
        {
            Version = Version == AnyVersion ? null : Version ?? builtVersion,
            Regions = [.. Regions.Select(region => new ServiceRegion(region.Code, region.Address))],
            MaxUsers = MaxUsers,
            MaxRooms = MaxRooms,
            MaxPlayersPerRoom = (byte)MaxPlayersPerRoom,
            MaxConnectionsPerAddress = MaxConnectionsPerAddress,
            MaxMessageBytes = MaxMessageBytes,
            MessagesPerSecond = MessagesPerSecond,
            MessageBurst = MessageBurst,
            BytesPerSecond = BytesPerSecond,
            ByteBurst = ByteBurst,
            MaxKeptBytesPerPlayer = MaxKeptBytesPerPlayer,
        };

    /// <summary>
    /// Stops at the first rule that fails, so the user learns of one mistake at a time. Returns the
    /// same instance to let Read chain the call.
    /// </summary>
    private SettingsFile Checked()
    {
        Require(Limits.IsName(Region), "\"region\" must be a code such as \"eu\".");
        foreach (var region in Regions)
        {
            Require(Limits.IsName(region.Code), "Every region needs a \"code\".");
            Require(
                ServiceAddress.TryParse(region.Address, out _),
                $"Region \"{region.Code}\" needs an \"address\" as HOST:PORT."
            );
        }
        Require(MaxPlayersPerRoom is >= 1 and <= byte.MaxValue, "\"maxPlayersPerRoom\" must be from 1 to 255.");
        Require(MaxMessageBytes is >= 1024 and <= 1024 * 1024, "\"maxMessageBytes\" must be from 1024 to 1048576.");
        // A new numeric limit must be added here too, or zero and negative values pass. Zero is
        // refused and does not mean unlimited.
        int[] positive =
        [
            MaxUsers,
            MaxRooms,
            MaxConnectionsPerAddress,
            MessagesPerSecond,
            MessageBurst,
            BytesPerSecond,
            ByteBurst,
            MaxKeptBytesPerPlayer,
        ];
        Require(positive.All(limit => limit > 0), "Every limit must be above 0.");
        return this;
    }

    private static void Require(bool holds, string message)
    {
        if (!holds)
            throw new InvalidDataException(message);
    }

    /// <summary>
    /// The JSON form of a region, which ToService turns into the ServiceRegion that clients
    /// receive.
    /// </summary>
    public sealed record RegionEntry(string Code, string Address);
}
