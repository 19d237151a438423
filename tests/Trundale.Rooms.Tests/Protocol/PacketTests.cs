/*
 * Feeds damaged packets to both decoders to show that a false length cannot make them throw.
 * Sample messages of either direction are encoded, and ForEachForgery overwrites them place by
 * place and decodes each result. What a forged packet decodes to is not looked at, so a refusal
 * and a changed message both pass. The client messages are then also decoded undamaged, to show
 * that they survive the round trip.
 */
using System.Buffers.Binary;
using System.Numerics;
using Trundale.Rooms;
using Trundale.Rooms.Protocol;

namespace Trundale.Tests.Rooms.Protocol;

public sealed class PacketTests
{
    // Lengths that overflow when multiplied by an element's size, or that point far past the end.
    private static readonly int[] ForgedLengths =
    [
        int.MinValue,
        int.MaxValue,
        0x4000_0001,
        0x2000_0001,
        ~5000,
        5000,
        -2,
    ];

    private static readonly Dictionary<string, string> Properties = new() { ["mn"] = "2", ["md"] = "0" };

    // A forged text length once read far past the end of the packet and took the whole service down.
    [Fact]
    public void AForgedLengthAnywhereInAMessageIsRefusedOrReadWithinThePacket()
    {
        var settings = new RoomSettings(true, true, 4, Properties);
        ClientMessage[] fromClients =
        [
            new Hello("0.9.0"),
            new JoinRoom("room", "Anna", settings),
            new Submit(
                1,
                new RemoteCall(
                    5,
                    "Sync",
                    CallArguments.Encode(1, "two", new[] { 3f }),
                    -1,
                    Keeping.Replace,
                    Sender.Master
                )
            ),
            new Submit(1, new Spawn("Cars/bus", 100_001, 2, 1, Vector3.One, Quaternion.Identity)),
            new Submit(1, new StateBatch(2.5, [100_001, 100_002], [2, 1], [1, 2, 3])),
            new Submit(1, new ChangeScene("TovrinCity")),
        ];
        ServiceMessage[] fromService =
        [
            new Welcome([new ServiceRegion("eu", "example.org:7480")]),
            new RoomListChanged([new RoomListing("room", 2, settings, false)]),
            new RoomJoined("room", settings, [new RoomPlayer(1, "Anna", "1")], 1, 1, "TovrinCity", 3, true),
            new Relayed(2, new Standing(true, false), 3, new StateBatch(1, [7], [1], [1])),
        ];

        foreach (var bytes in fromClients.Select(Packets.Encode))
            ForEachForgery(bytes, forged => Packets.DecodeFromClient(forged));
        foreach (var bytes in fromService.Select(Packets.Encode))
            ForEachForgery(bytes, forged => Packets.DecodeFromService(forged));
        // Arrays are equal only by reference, so a decoded copy would not match its source; the
        // printed text is compared instead. A refused packet gives null here and fails.
        Assert.All(
            fromClients,
            message => Assert.Equal(message.ToString(), Packets.DecodeFromClient(Packets.Encode(message))?.ToString())
        );
    }

    /// <summary>
    /// Tries 21 forgeries, 7 lengths by 3 second parts, at each offset that has four bytes left. A
    /// packet of 40 bytes has 37 such offsets and is decoded 777 times.
    /// </summary>
    private static void ForEachForgery(byte[] original, Action<byte[]> decode)
    {
        // Moves on by single bytes, so the test needs no knowledge of where the lengths lie in a
        // packet.
        for (var at = 0; at + sizeof(int) <= original.Length; at++)
        {
            // In 32 bits 0x4000_0001 times 4 wraps round to 4, and 0x2000_0001 times 8 to 8, so a
            // bounds check on such a product would let them through.
            foreach (var length in ForgedLengths)
            {
                // A text's length comes in two parts, and the second decides how the first is read.
                foreach (int? second in (int?[])[null, 0, -1])
                {
                    var forged = (byte[])original.Clone();
                    BinaryPrimitives.WriteInt32LittleEndian(forged.AsSpan(at), length);
                    // With null the following bytes stay as encoded. Near the end there is no room
                    // for a second part, and the first is tried alone.
                    if (second is { } next && at + 2 * sizeof(int) <= forged.Length)
                        BinaryPrimitives.WriteInt32LittleEndian(forged.AsSpan(at + sizeof(int)), next);
                    decode(forged);
                }
            }
        }
    }
}
