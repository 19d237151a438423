namespace Trundale.Content.Characters;

/// <summary>The paths of a figure's joints below its root, which clips move. A left joint's name ends in L.</summary>
public static class Joints
{
    public const string Hips = "Hips";
    public const string Spine = "Hips/Spine";
    public const string Chest = "Hips/Spine/Chest";
    public const string Head = "Hips/Spine/Chest/Head";

    /// <summary>Every joint, parents before children; a vertex names its joint by the index in this list.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Hips,
        Spine,
        Chest,
        Head,
        .. Side.Both.SelectMany(side => new[] { Arm(side), Forearm(side), Hand(side) }),
        .. Side.Both.SelectMany(side => new[] { Thigh(side), Shin(side), Foot(side) }),
    ];

    public static string Arm(Side side) => $"{Chest}/Arm{side.Letter}";

    public static string Forearm(Side side) => $"{Arm(side)}/Forearm{side.Letter}";

    public static string Hand(Side side) => $"{Forearm(side)}/Hand{side.Letter}";

    public static string Thigh(Side side) => $"{Hips}/Thigh{side.Letter}";

    public static string Shin(Side side) => $"{Thigh(side)}/Shin{side.Letter}";

    public static string Foot(Side side) => $"{Shin(side)}/Foot{side.Letter}";

    private static readonly Dictionary<string, int> Indexes = All.Index()
        .ToDictionary(joint => joint.Item, joint => joint.Index);

    public static int IndexOf(string path) => Indexes[path];
}
