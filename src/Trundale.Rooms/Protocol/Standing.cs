namespace Trundale.Rooms.Protocol;

/// <summary>What a sender was, to the room and to the view it addressed, at the moment the service took its message.</summary>
public readonly record struct Standing(bool IsOwner, bool IsMaster)
{
    public bool Satisfies(Sender rule) =>
        rule switch
        {
            Sender.Anyone => true,
            Sender.Owner => IsOwner,
            Sender.Master => IsMaster,
            _ => IsOwner || IsMaster,
        };
}
