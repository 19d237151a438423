namespace Trundale.Game.Garage;

/// <summary>What a car has of the workshop: which catalogue entries were bought for it, and a copy of its tuning.</summary>
public sealed class SavedCarInfo
{
    public const int BodyColorSlots = 31;
    public const int GlassColorSlots = 5;
    public const int SpoilerSlots = 15;
    public const int WheelDiskSlots = 40;

    public int savedCarGlobalIndex;
    public string? savedCarName;
    public int savedCarKey;
    public float[] carTuning = [];

    // One entry per catalogue entry: 1 bought for this car, 0 not.
    public int[] openBodyColor = new int[BodyColorSlots];
    public int[] openGlassColor = new int[GlassColorSlots];
    public int[] openSpoiler = new int[SpoilerSlots];
    public int[] openWheelDisk = new int[WheelDiskSlots];

    /// <summary>Cuts or grows a list to a catalogue's length; grown entries are not bought.</summary>
    public static int[] Resized(int[] list, int length)
    {
        if (list.Length == length)
            return list;
        var resized = new int[length];
        Array.Copy(list, resized, Math.Min(list.Length, length));
        return resized;
    }

    /// <summary>Marks an entry bought; an index outside the list is left alone.</summary>
    public static void Open(int[] list, int index)
    {
        if (index >= 0 && index < list.Length)
            list[index] = 1;
    }

    public static bool IsOpen(int[] list, int index) => index >= 0 && index < list.Length && list[index] == 1;
}
