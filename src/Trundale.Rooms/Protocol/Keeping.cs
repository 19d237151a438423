namespace Trundale.Rooms.Protocol;

/// <summary>Whether the room keeps a call for players who join later.</summary>
public enum Keeping : byte
{
    None,
    Append,

    /// <summary>In place of the kept calls of the same name on the same view.</summary>
    Replace,
}
