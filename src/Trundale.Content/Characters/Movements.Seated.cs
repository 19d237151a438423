namespace Trundale.Content.Characters;

// Sitting, driving, car doors, and being dragged out of a car or dragging someone out.
public sealed partial class Movements
{
    /// <summary>A car seat's cushion above the road, in metres: the drop from the seat to the ground when hauled out.</summary>
    private const float CarSeatHeight = 0.42f;

    /// <summary>
    /// On a seat: the figure's root is put on the cushion's top, so the hips sink by the length of the legs, the
    /// thighs lie along the cushion and the shins hang.
    /// </summary>
    private Pose Seated =>
        new Pose()
            .Shift(0, -body.SeatDrop, 0.02f)
            .Set(Joints.Spine, -4)
            .Both(Joints.Thigh, -86, 0, 4)
            .Both(Joints.Shin, 84)
            .Both(Joints.Foot, 4);

    /// <summary>A passenger with the hands in the lap, now and then turning to look out of the window.</summary>
    public AnimationClip Sit(string name)
    {
        Pose Lap(float look) =>
            Seated.Both(Joints.Arm, -22, 0, 8).Both(Joints.Forearm, -58, -14).Set(Joints.Head, 4, look);
        return Pose.Clip(
            name,
            8,
            true,
            (0, Lap(0)),
            (3, Lap(0)),
            (4, Lap(-40)),
            (6, Lap(-36)),
            (7, Lap(0)),
            (8, Lap(0))
        );
    }

    /// <summary>Both hands on a wheel ahead of the chest, turning it a little now and then.</summary>
    public AnimationClip Drive(string name)
    {
        Pose Wheel(float turn) =>
            Seated
                .Set(Joints.Spine, 2)
                .Set(Joints.Arm, Side.Right, -58 - turn, 0, 12)
                .Set(Joints.Arm, Side.Left, -58 + turn, 0, 12)
                .Set(Joints.Forearm, Side.Right, -38 + turn, -20)
                .Set(Joints.Forearm, Side.Left, -38 - turn, -20)
                .Set(Joints.Head, -2, turn * 0.8f);
        return Pose.Clip(
            name,
            6,
            true,
            (0, Wheel(0)),
            (1.5f, Wheel(8)),
            (3, Wheel(0)),
            (4.5f, Wheel(-6)),
            (6, Wheel(0))
        );
    }

    /// <summary>
    /// Reaching to one side for a car door's handle and swinging it: outwards to open, inwards to close. Standing to
    /// open it from outside, seated to close it from within.
    /// </summary>
    public AnimationClip Door(string name, Side side, bool opens, bool isSeated)
    {
        var rest = isSeated ? Seated.Both(Joints.Arm, -22, 0, 8).Both(Joints.Forearm, -58, -14) : Stand;
        var reach = rest.Copy()
            .Set(Joints.Spine, 6, side.Sign * 18)
            .Set(Joints.Head, 8, side.Sign * 30)
            .Set(Joints.Arm, side, -70, 0, 38)
            .Set(Joints.Forearm, side, -20)
            .Set(Joints.Hand, side, 0, 0, -20);
        var swung = rest.Copy()
            .Set(Joints.Spine, 2, side.Sign * (opens ? 30 : 6))
            .Set(Joints.Head, 4, side.Sign * (opens ? 35 : 10))
            .Set(Joints.Arm, side, opens ? -45 : -65, 0, opens ? 70 : 18)
            .Set(Joints.Forearm, side, opens ? -10 : -60);
        return Pose.Clip(name, 1.2f, false, (0, rest), (0.35f, reach), (0.5f, reach), (0.9f, swung), (1.2f, rest));
    }

    /// <summary>Hauled out of a driver's seat to the left: flailing, stumbling away and steadying on wobbly legs.</summary>
    public AnimationClip PulledOut(string name)
    {
        var hauled = Seated
            .Shift(0, -body.SeatDrop * 0.6f, 0)
            .Set(Joints.Hips, 0, -60)
            .Set(Joints.Spine, -20, 0, -20)
            .Set(Joints.Head, -20, 20)
            .Both(Joints.Arm, -120, 0, 40)
            .Both(Joints.Forearm, -40);
        var stumble = Stand
            .Shift(0, -0.1f, 0)
            .Set(Joints.Hips, 0, -80)
            .Set(Joints.Spine, 25, 0, 12)
            .Set(Joints.Head, -15)
            .Both(Joints.Arm, -70, 0, 55)
            .Both(Joints.Forearm, -30)
            .Set(Joints.Thigh, Side.Right, -40)
            .Set(Joints.Shin, Side.Right, 50)
            .Set(Joints.Thigh, Side.Left, 15)
            .Set(Joints.Shin, Side.Left, 20);
        var wobble = Stand
            .Shift(0, -0.05f, 0)
            .Set(Joints.Hips, 0, -70)
            .Set(Joints.Spine, 18, 0, -10)
            .Set(Joints.Head, 15, 0, 15)
            .Both(Joints.Arm, -20, 0, 35)
            .Both(Joints.Thigh, -20)
            .Both(Joints.Shin, 30);
        return Pose.Clip(
            name,
            2.4f,
            false,
            (0, Seated),
            (0.3f, hauled),
            (0.8f, stumble),
            (1.4f, wobble),
            (1.9f, stumble),
            (2.4f, Stand.Set(Joints.Hips, 0, -60))
        ) with
        {
            RootVelocity = t => t is > 0.2f and < 1.6f ? new Vector3(-1.4f, -CarSeatHeight / 1.4f, 0) : Vector3.Zero,
        };
    }

    /// <summary>Leaning in at a car's door and hauling on whoever sits there, again and again.</summary>
    public AnimationClip HaulOut(string name)
    {
        var reach = Stand
            .Shift(0, -0.08f, 0.05f)
            .Set(Joints.Spine, 32)
            .Set(Joints.Head, -20)
            .Both(Joints.Arm, -95, 0, 8)
            .Both(Joints.Forearm, -10)
            .Both(Joints.Thigh, -25)
            .Both(Joints.Shin, 30);
        var heave = Stand
            .Shift(0, -0.12f, -0.12f)
            .Set(Joints.Spine, -12)
            .Set(Joints.Head, -6)
            .Both(Joints.Arm, -70, 0, 10)
            .Both(Joints.Forearm, -70)
            .Set(Joints.Thigh, Side.Right, -35)
            .Set(Joints.Shin, Side.Right, 35)
            .Set(Joints.Thigh, Side.Left, 20)
            .Set(Joints.Shin, Side.Left, 10);
        return Pose.Clip(name, 1.1f, true, (0, reach), (0.4f, reach), (0.7f, heave), (1.1f, reach));
    }
}
