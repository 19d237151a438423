/*
 * Reads shipped files below the program's own folder, going to the disk on each call and caching
 * nothing. Callers pass paths relative to the assets folder, and FullPath turns them into real
 * ones for the other methods. ReadTable takes the bytes from ReadBytes through the strict
 * TableFormat, whose converters rebuild vectors and colours from their short forms. Bad content
 * surfaces as one InvalidDataException that names the asset.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trundale.Platform.Storage;

/// <summary>The read-only files shipped in assets/, by slash-separated path.</summary>
public static class Assets
{
    /// <summary>
    /// Anchored to the program's folder, so the directory the game is started from does not matter.
    /// </summary>
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    // Strict on purpose: a misspelt or missing column in a designer's table must not pass as a default.
    private static readonly JsonSerializerOptions TableFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ShorthandConverter<float[], Vector2>(xy => new Vector2(xy), v => [v.X, v.Y]),
            new ShorthandConverter<float[], Vector3>(xyz => new Vector3(xyz), v => [v.X, v.Y, v.Z]),
            new ShorthandConverter<string, Color>(Color.Parse, color => color.ToString()),
        },
    };

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    /// <summary>Reads a JSON table. Vectors are arrays, colours "#rrggbb" or "#rrggbbaa", enumerations their names.</summary>
    public static T ReadTable<T>(string path)
    {
        try
        {
            // A table holding only the JSON word null deserializes to null, so it is turned into
            // an error here instead of reaching the caller.
            return JsonSerializer.Deserialize<T>(ReadBytes(path), TableFormat)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException)
        {
            // Bad values from the converters arrive here too: [1, 2] for a Vector3 makes its
            // constructor throw an ArgumentOutOfRangeException. A missing file is not caught and
            // stays a FileNotFoundException.
            throw new InvalidDataException($"assets/{path}: {exception.Message}", exception);
        }
    }

    /// <summary>The paths of the files in a folder, sorted.</summary>
    public static IReadOnlyList<string> List(string folder) =>
        Directory.Exists(FullPath(folder))
            ?
            [
                .. Directory
                    .GetFiles(FullPath(folder))
                    .Select(file => $"{folder}/{Path.GetFileName(file)}")
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    internal static string FullPath(string path) => Path.Combine(Root, path);

    private sealed class ShorthandConverter<TShort, T>(Func<TShort, T> read, Func<T, TShort> write) : JsonConverter<T>
    {
        /// <summary>
        /// TShort goes back through the same options, so it must be a type other than T, or the
        /// converter would call itself without end.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            read(JsonSerializer.Deserialize<TShort>(ref reader, options) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
