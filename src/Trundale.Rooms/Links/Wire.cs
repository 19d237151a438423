using LiteNetLib;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Links;

/// <summary>How both ends of a UDP link set up the transport and choose a channel for a message.</summary>
internal static class Wire
{
    /// <summary>Not a secret: it only keeps strays from other programs out.</summary>
    public const string ConnectionKey = "trundale-rooms-1";

    public const byte OrderedChannel = 0;

    /// <summary>Movement, which is only worth its newest value.</summary>
    public const byte StateChannel = 1;

    // Reliable messages beyond this many fragments are not reassembled at all. A fragment carries a little under the
    // smallest datagram that the transport starts with.
    private const int FragmentBytes = 450;

    public static NetManager Manager(INetEventListener listener, int maxMessageBytes) =>
        new(listener)
        {
            ChannelsCount = 2,
            AutoRecycle = false,
            IPv6Enabled = true,
            UpdateTime = 15,
            EnableStatistics = true,
            DisconnectTimeout = 10_000,
            DisconnectOnUnreachable = true,
            MaxFragmentsCount = (ushort)(maxMessageBytes / FragmentBytes + 2),
        };

    public static bool IsState(ClientMessage message) => message is Submit { Event: StateBatch };

    public static bool IsState(ServiceMessage message) => message is Relayed { Event: StateBatch };

    public static void Send(NetPeer peer, byte[] bytes, bool isState)
    {
        if (!isState)
            peer.Send(bytes, OrderedChannel, DeliveryMethod.ReliableOrdered);
        else if (bytes.Length <= peer.GetMaxSinglePacketSize(DeliveryMethod.Sequenced))
            peer.Send(bytes, StateChannel, DeliveryMethod.Sequenced);
    }
}
