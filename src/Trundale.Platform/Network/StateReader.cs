namespace Trundale.Platform.Network;

public ref struct StateReader(ReadOnlySpan<float> values, double sentAt)
{
    private ReadOnlySpan<float> unread = values;

    /// <summary>The server time at which the owner sent the packet.</summary>
    public readonly double SentAt => sentAt;

    /// <summary>Something was read that the packet did not hold, and came out as 0.</summary>
    public bool RanShort { get; private set; }

    public float ReadFloat()
    {
        if (unread is not [var value, .. var rest])
        {
            RanShort = true;
            return 0;
        }
        unread = rest;
        return value;
    }

    public Vector3 ReadVector() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadRotation() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());
}
