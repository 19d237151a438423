/*
 * Turns a list of plain values into one byte array and back. Encode picks a kind from each value's
 * runtime type and has Append write it, then checks the total size; Decode walks the entries by
 * their lengths and has Read rebuild each value. Numbers are copied in the machine's own byte
 * order, so both ends must share it.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Trundale.Rooms.Protocol;

/// <summary>
/// The arguments of a remote call as bytes: for each a kind, a length and the value. Enumerations travel as ints.
/// The service passes them on unread.
/// </summary>
public static class CallArguments
{
    private const int HeaderBytes = sizeof(Kind) + sizeof(ushort);

    /// <summary>
    /// These numbers go on the wire, so reordering the members would change what existing bytes
    /// mean.
    /// </summary>
    private enum Kind : byte
    {
        Int,
        Float,
        Bool,
        Text,
        Ints,
        Floats,
        Bools,
    }

    public static byte[] Encode(params ReadOnlySpan<object> values)
    {
        var bytes = new List<byte>();
        foreach (var value in values)
        {
            // csharpier-ignore
            switch (value)
            {
                // Convert throws an OverflowException for an enumeration value that does not fit
                // in an int.
                case int or Enum: Append(bytes, Kind.Int, [Convert.ToInt32(value)]); break;
                case float number: Append(bytes, Kind.Float, [number]); break;
                case bool flag: Append(bytes, Kind.Bool, [flag]); break;
                case string text: Append<byte>(bytes, Kind.Text, Encoding.UTF8.GetBytes(text)); break;
                case int[] numbers: Append<int>(bytes, Kind.Ints, numbers); break;
                case float[] numbers: Append<float>(bytes, Kind.Floats, numbers); break;
                case bool[] flags: Append<bool>(bytes, Kind.Bools, flags); break;
                default: throw new ArgumentException($"A remote call cannot carry {value?.GetType().Name ?? "null"}.");
            }
        }
        return bytes.Count <= Limits.ArgumentBytes
            ? [.. bytes]
            : throw new ArgumentException($"A remote call carries at most {Limits.ArgumentBytes} bytes.");
    }

    /// <summary>Null when the bytes are not a whole list of values.</summary>
    public static object[]? Decode(ReadOnlySpan<byte> bytes)
    {
        // The int 7 takes 3 + 4 = 7 bytes, so end is 7 and the next entry starts there. One or two
        // bytes left over cannot form a header and make the whole result null, whereas empty input
        // gives an empty array.
        var values = new List<object>();
        while (bytes.Length >= HeaderBytes)
        {
            var end = HeaderBytes + MemoryMarshal.Read<ushort>(bytes[sizeof(Kind)..]);
            if (end > bytes.Length || Read((Kind)bytes[0], bytes[HeaderBytes..end]) is not { } value)
                return null;
            values.Add(value);
            bytes = bytes[end..];
        }
        return bytes.IsEmpty ? [.. values] : null;
    }

    private static void Append<T>(List<byte> bytes, Kind kind, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        var body = MemoryMarshal.AsBytes(values);
        bytes.Add((byte)kind);
        // The cast would wrap only for a body above 65,535 bytes. The body is still appended
        // whole, so Encode then finds the total over its limit and throws.
        bytes.AddRange(MemoryMarshal.AsBytes<ushort>([(ushort)body.Length]));
        bytes.AddRange(body);
    }

    /// <summary>
    /// A fixed-size kind needs its exact length and a number array a whole count of elements;
    /// anything else, an unknown kind included, gives null, which makes Decode reject the lot.
    /// Flags are compared with 0, so any other byte reads as true.
    /// </summary>
    private static object? Read(Kind kind, ReadOnlySpan<byte> body) =>
        kind switch
        {
            Kind.Int when body.Length == sizeof(int) => MemoryMarshal.Read<int>(body),
            Kind.Float when body.Length == sizeof(float) => MemoryMarshal.Read<float>(body),
            Kind.Bool when body.Length == sizeof(bool) => body[0] != 0,
            Kind.Text => Encoding.UTF8.GetString(body),
            Kind.Ints when body.Length % sizeof(int) == 0 => MemoryMarshal.Cast<byte, int>(body).ToArray(),
            Kind.Floats when body.Length % sizeof(float) == 0 => MemoryMarshal.Cast<byte, float>(body).ToArray(),
            Kind.Bools => Array.ConvertAll(body.ToArray(), static flag => flag != 0),
            _ => null,
        };
}
