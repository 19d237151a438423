/*
 * Supplies the MemoryPack formatters for strings and for a room's string-to-string properties,
 * which the attributes attach to message members. Writing keeps to MemoryPack's own layout, while
 * reading goes through Read, which compares each claimed length with the bytes that remain before
 * it takes them. A claim that is too long ends in a MemoryPackSerializationException, which
 * Packets turns into a null message.
 */
using System.Runtime.InteropServices;
using System.Text;
using MemoryPack;

namespace Trundale.Rooms.Protocol;

/// <summary>
/// Reads text only as far as the packet goes. The serializer's own reader takes a UTF-8 length from the packet without
/// checking it against what is there, so one forged length reads far past the end of the buffer and brings the whole
/// process down; every text on the wire goes through this instead.
/// </summary>
internal sealed class BoundedTextFormatter : MemoryPackFormatter<string>
{
    public static readonly BoundedTextFormatter Default = new();

    private const int NullText = -1;

    public override void Serialize<TBufferWriter>(
        ref MemoryPackWriter<TBufferWriter> writer,
        scoped ref string? value
    ) => writer.WriteString(value);

    public override void Deserialize(ref MemoryPackReader reader, scoped ref string? value) => value = Read(ref reader);

    /// <summary>
    /// The first int picks the layout: -1 is null, 0 is empty, a positive number counts UTF-16
    /// chars, and any other negative number is the complement of a UTF-8 byte count. Three bytes of
    /// UTF-8 thus have the header ~3 = -4, then an int, then the bytes.
    /// </summary>
    public static string? Read(ref MemoryPackReader reader)
    {
        var header = reader.ReadUnmanaged<int>();
        if (header == NullText)
            return null;
        if (header == 0)
            return "";
        if (header > 0)
        {
            // Dividing what remains, rather than doubling the header, keeps a huge header from
            // overflowing; past this check the doubling below fits in an int.
            if (header > reader.Remaining / sizeof(char))
                throw Overrun();
            var utf16 = Take(ref reader, header * sizeof(char));
            return new string(MemoryMarshal.Cast<byte, char>(utf16));
        }
        var length = ~header;
        if (reader.Remaining < sizeof(int) || length > reader.Remaining - sizeof(int))
            throw Overrun();
        // MemoryPack writes the UTF-16 length here. It is skipped, since the byte count alone
        // decides how much is read.
        reader.ReadUnmanaged<int>();
        return Encoding.UTF8.GetString(Take(ref reader, length));
    }

    private static ReadOnlySpan<byte> Take(ref MemoryPackReader reader, int length)
    {
        // Copied before Advance, so that the result does not depend on the reader's buffer once
        // the reader has moved on.
        var bytes = MemoryMarshal.CreateReadOnlySpan(ref reader.GetSpanReference(length), length).ToArray();
        reader.Advance(length);
        return bytes;
    }

    private static MemoryPackSerializationException Overrun() => new("A text runs past the end of the message.");
}

internal sealed class BoundedTextAttribute : MemoryPackCustomFormatterAttribute<BoundedTextFormatter, string>
{
    public override BoundedTextFormatter GetFormatter() => BoundedTextFormatter.Default;
}

/// <summary>A room's properties, with every key and value read by <see cref="BoundedTextFormatter"/>.</summary>
internal sealed class BoundedPropertiesFormatter : MemoryPackFormatter<IReadOnlyDictionary<string, string>>
{
    public static readonly BoundedPropertiesFormatter Default = new();

    public override void Serialize<TBufferWriter>(
        ref MemoryPackWriter<TBufferWriter> writer,
        scoped ref IReadOnlyDictionary<string, string>? value
    )
    {
        if (value is null)
        {
            writer.WriteNullCollectionHeader();
            return;
        }
        writer.WriteCollectionHeader(value.Count);
        foreach (var (key, text) in value)
        {
            writer.WriteString(key);
            writer.WriteString(text);
        }
    }

    public override void Deserialize(ref MemoryPackReader reader, scoped ref IReadOnlyDictionary<string, string>? value)
    {
        var count = reader.ReadUnmanaged<int>();
        if (count == -1)
        {
            value = null;
            return;
        }
        // Each entry takes at least two headers.
        if (count < 0 || count > reader.Remaining / (2 * sizeof(int)))
            throw new MemoryPackSerializationException("The properties run past the end of the message.");
        // The sender chose this capacity, but the check above bounds it: with 20 bytes left, 20 /
        // 8 allows at most 2 entries.
        var properties = new Dictionary<string, string>(count);
        for (var i = 0; i < count; i++)
        {
            var key = BoundedTextFormatter.Read(ref reader);
            var text = BoundedTextFormatter.Read(ref reader);
            if (key is null || text is null)
                throw new MemoryPackSerializationException("A property needs a name and a value.");
            // A repeated key overwrites its earlier value instead of throwing, so the result can
            // hold fewer entries than count.
            properties[key] = text;
        }
        value = properties;
    }
}

internal sealed class BoundedPropertiesAttribute
    : MemoryPackCustomFormatterAttribute<BoundedPropertiesFormatter, IReadOnlyDictionary<string, string>>
{
    public override BoundedPropertiesFormatter GetFormatter() => BoundedPropertiesFormatter.Default;
}
