namespace Trundale.Content.Characters;

/// <summary>
/// Where a figure's joints sit, worked out from its height, girth and age. Lengths are in metres; each joint's place
/// is in the space of its parent, and every bone hangs straight down in the rest pose.
/// </summary>
public sealed record Proportions
{
    public Proportions(CharacterLook look)
    {
        var h = look.Height;
        var child = look.Age == LifeStage.Child;
        // A child's head is larger against its body, and its legs shorter.
        HeadHeight = h * (child ? 0.17f : 0.132f);
        Thigh = h * (child ? 0.225f : 0.245f);
        Shin = h * (child ? 0.215f : 0.235f);
        Ankle = h * 0.045f;
        HipHeight = Thigh + Shin + Ankle;
        Neck = h * 0.035f;
        var trunk = h - HipHeight - HeadHeight - Neck;
        Waist = trunk * 0.22f;
        Chest = trunk * 0.78f;
        UpperArm = h * 0.172f;
        Forearm = h * 0.148f;
        Hand = h * 0.095f;

        var g = look.Girth * (child ? 0.8f : 1) * h / 1.75f;
        ShoulderHalf = g * (look.IsWoman ? 0.175f : 0.2f);
        HipHalf = g * (look.IsWoman ? 0.165f : 0.15f);
        WaistHalf = g * (look.IsWoman ? 0.125f : 0.145f) * MathF.Max(1, look.Girth * look.Girth);
        Depth = g * 0.115f;
        LimbRadius = g * 0.05f;
        LegSpread = HipHalf * 0.55f;
        Stoop = look.Age == LifeStage.Old ? 14 : 0;
        StrideScale = h / 1.75f * (look.Age == LifeStage.Old ? 0.8f : 1);
    }

    public float HeadHeight { get; }
    public float Thigh { get; }
    public float Shin { get; }
    public float Ankle { get; }

    /// <summary>The hip joints' height above the soles.</summary>
    public float HipHeight { get; }

    public float Neck { get; }
    public float Waist { get; }

    /// <summary>From the waist up to the shoulders.</summary>
    public float Chest { get; }

    public float UpperArm { get; }
    public float Forearm { get; }
    public float Hand { get; }
    public float ShoulderHalf { get; }
    public float HipHalf { get; }
    public float WaistHalf { get; }

    /// <summary>Half the depth of the trunk, front to back.</summary>
    public float Depth { get; }

    public float LimbRadius { get; }

    /// <summary>Each hip joint's distance from the middle.</summary>
    public float LegSpread { get; }

    /// <summary>The forward bend of the back at rest, in degrees.</summary>
    public float Stoop { get; }

    /// <summary>The length of a stride against an average adult's.</summary>
    public float StrideScale { get; }

    /// <summary>How far the hips sink to sit with the seat's cushion under them.</summary>
    public float SeatDrop => HipHeight - Ankle * 1.2f;

    public Vector3 SpineAt => new(0, Waist * 0.5f, 0);

    public Vector3 ChestAt => new(0, Waist * 0.5f + Chest * 0.35f, 0);

    /// <summary>The neck's base, in the chest's space.</summary>
    public Vector3 HeadAt => new(0, Chest * 0.65f, 0);

    public Vector3 ArmAt(Side side) => new(side.Sign * ShoulderHalf, Chest * 0.6f, 0);

    public Vector3 ThighAt(Side side) => new(side.Sign * LegSpread, -HipHeight * 0.02f, 0);
}
