namespace Trundale.Platform.Network;

/// <summary>
/// A component on a view's node whose state flows from the owner to the other copies ten times a second, while it is
/// enabled and somebody else is in the room. Packets may be lost.
/// </summary>
public interface IStreamed
{
    /// <summary>On the owner. Writing nothing sends nothing.</summary>
    void WriteState(StateWriter state);

    /// <summary>On the other copies, in the order of writing. The values are finite, but there may be too few.</summary>
    void ReadState(ref StateReader state);
}
