/*
 * Builds the clips of a figure on its feet, and of its leap and fall, as a few key poses that
 * Pose.Clip eases between. Most poses start from Stand and replace the joints that differ; those
 * of a body off its feet start from an empty Pose, where an unnamed joint is at rest. Set, Both
 * and Shift change the pose they are called on and return it, so a pose used for several keys has
 * to be copied before it is varied. Looping clips end on the pose they began with.
 */
namespace Trundale.Content.Characters;

// Standing about, waving, flinching, the leap out of a car's way, and the fall.
public sealed partial class Movements
{
    /// <summary>How many ways a figure stands about; a variant number beyond them wraps round.</summary>
    public const int IdleVariants = 4;

    /// <summary>
    /// Each read makes a new Pose, so callers can chain changes onto it without touching another's.
    /// A later Set replaces all three angles of a joint: setting an arm also drops the ArmOut roll
    /// given here.
    /// </summary>
    private Pose Stand =>
        new Pose().Both(Joints.Arm, 2, 0, ArmOut).Both(Joints.Forearm, -10).Both(Joints.Thigh, -1).Both(Joints.Shin, 2);

    /// <summary>
    /// The remainder picks the clip: 5 gives 1, looking around, while 4 gives 0, plain breathing. A
    /// negative variant never matches 1 to 3, so it breathes too.
    /// </summary>
    public AnimationClip Idle(string name, int variant)
    {
        var stand = Stand;
        // Without the copy, the chest and arm changes would land in stand as well, and the
        // breathing clip would have no movement left.
        var breathe = stand.Copy().Set(Joints.Chest, -1.5f).Both(Joints.Arm, 2, 0, ArmOut + 2);
        return (variant % IdleVariants) switch
        {
            1 => Pose.Clip(
                name,
                8,
                true,
                (0, stand),
                (1.5f, Lean(stand).Set(Joints.Head, 0, 32)),
                (3.5f, Lean(stand).Set(Joints.Head, 2, 30)),
                (5, Lean(stand).Set(Joints.Head, -3, -26)),
                (7, Lean(stand).Set(Joints.Head, 0, -24)),
                (8, stand)
            ),
            2 => Pose.Clip(name, 4, true, (0, ArmsCrossed(0)), (2, ArmsCrossed(-1.5f)), (4, ArmsCrossed(0))),
            3 => Pose.Clip(
                name,
                4,
                true,
                (0, Phone(0)),
                (1.2f, Phone(-6)),
                (1.6f, Phone(0)),
                (2.8f, Phone(-5)),
                (4, Phone(0))
            ),
            _ => Pose.Clip(name, 4, true, (0, stand), (2, breathe), (4, stand)),
        };

        // Shifts the weight to the right and bends the left knee. The hips' roll of -3 is undone
        // by the spine's 3, which keeps the trunk upright. It copies because the caller's stand is
        // also the first and last key.
        Pose Lean(Pose from) =>
            from.Copy()
                .Shift(0.025f, -0.01f, 0)
                .Set(Joints.Hips, 0, 0, -3)
                .Set(Joints.Thigh, Side.Left, -8, 0, 3)
                .Set(Joints.Shin, Side.Left, 14)
                .Set(Joints.Spine, 0, 0, 3);

        // Negative roll brings the upper arms inwards, where ArmOut holds them away. Only the
        // chest moves with breath.
        Pose ArmsCrossed(float breath) =>
            Stand
                .Set(Joints.Chest, breath)
                .Set(Joints.Arm, Side.Right, -32, 0, -12)
                .Set(Joints.Arm, Side.Left, -38, 0, -10)
                .Set(Joints.Forearm, Side.Right, -92, -72)
                .Set(Joints.Forearm, Side.Left, -88, -78)
                .Set(Joints.Head, -3);

        // Only the right hand's pitch follows thumb: -6 takes it from -20 to -26 degrees, a small
        // tap while the rest holds still.
        Pose Phone(float thumb) =>
            Stand
                .Set(Joints.Head, 28)
                .Set(Joints.Arm, Side.Right, -26, 0, -6)
                .Set(Joints.Forearm, Side.Right, -98, -22)
                .Set(Joints.Hand, Side.Right, thumb - 20)
                .Set(Joints.Arm, Side.Left, -14, 0, -4)
                .Set(Joints.Forearm, Side.Left, -84, -40);
    }

    /// <summary>An arm raised high and swung from side to side, at a taxi.</summary>
    public AnimationClip Wave(string name)
    {
        // The sway adds up along the arm: at 14 the upper arm rolls to 164, the forearm adds 21
        // and the hand another 14, so the hand swings widest.
        Pose Raised(float sway) =>
            Stand
                .Set(Joints.Arm, Side.Right, -20, 0, 150 + sway)
                .Set(Joints.Forearm, Side.Right, -20, 0, sway * 1.5f)
                .Set(Joints.Hand, Side.Right, 0, 0, sway)
                .Set(Joints.Head, -12, 8)
                .Set(Joints.Spine, 0, 0, -4);
        return Pose.Clip(name, 1, true, (0, Raised(-14)), (0.5f, Raised(14)), (1, Raised(-14)));
    }

    /// <summary>A knock: thrown back onto the heels, arms flung up, then steadied.</summary>
    public AnimationClip Flinch(string name)
    {
        // Negative pitch tips the trunk and head back, and the negative z shift moves the hips
        // behind the feet. The key comes at 0.08 s, so the blow lands far faster than the
        // recovery.
        var struck = Stand
            .Shift(0, -0.03f, -0.08f)
            .Set(Joints.Spine, -16)
            .Set(Joints.Chest, -10)
            .Set(Joints.Head, -24, 10)
            .Both(Joints.Arm, -60, 0, 38)
            .Both(Joints.Forearm, -70)
            .Both(Joints.Thigh, -12)
            .Both(Joints.Shin, 16);
        var hunch = Stand.Shift(0, -0.04f, 0).Set(Joints.Spine, 14).Set(Joints.Head, 10).Both(Joints.Shin, 12);
        return Pose.Clip(name, 0.6f, false, (0, Stand), (0.08f, struck), (0.35f, hunch), (0.6f, Stand));
    }

    /// <summary>
    /// The leap out of a car's way along the figure's own heading, which the rules turn across the car's path:
    /// a crouch, a dive with the arms ahead, a landing on hands and knees, and back up.
    /// </summary>
    public AnimationClip JumpAside(string name)
    {
        // Thigh, shin and foot pitches of -60, 90 and -30 add up to zero, which keeps the soles
        // level while the knees bend.
        var crouch = Stand
            .Shift(0, -0.22f, 0)
            .Set(Joints.Spine, 30)
            .Both(Joints.Thigh, -60)
            .Both(Joints.Shin, 90)
            .Both(Joints.Foot, -30)
            .Both(Joints.Arm, 40, 0, 10);
        var dive = new Pose()
            .Shift(0, 0.1f, 0)
            .Set(Joints.Hips, 55)
            .Set(Joints.Head, -45)
            .Both(Joints.Arm, -150, 0, 12)
            .Both(Joints.Forearm, -10)
            .Set(Joints.Thigh, Side.Right, 10)
            .Set(Joints.Thigh, Side.Left, -25)
            .Both(Joints.Shin, 30);
        // The drop follows the figure's build: an adult of 1.75 m has hips 0.919 m up, so they
        // sink by about 0.46 m.
        var landed = new Pose()
            .Shift(0, -body.HipHeight * 0.5f, 0)
            .Set(Joints.Hips, 30)
            .Set(Joints.Spine, 30)
            .Set(Joints.Head, -50)
            .Both(Joints.Arm, -80, 0, 10)
            .Both(Joints.Forearm, -10)
            .Both(Joints.Thigh, -95)
            .Both(Joints.Shin, 120)
            .Both(Joints.Foot, 20);
        // The root moves only between the crouch at 0.25 s and the landing at 0.95 s: 3.6 m/s for
        // 0.7 s, about 2.5 m forward. Change those two key times and the window together, or the
        // figure slides while crouched or landed.
        return Pose.Clip(
            name,
            2,
            false,
            (0, Stand),
            (0.25f, crouch),
            (0.6f, dive),
            (0.95f, landed),
            (1.4f, landed),
            (2, Stand)
        ) with
        {
            RootVelocity = t => t is > 0.25f and < 0.95f ? new Vector3(0, 0, 3.6f) : Vector3.Zero,
        };
    }

    /// <summary>Knees give, the figure topples onto its back and lies there, limbs flung out like a starfish.</summary>
    public AnimationClip Fall(string name)
    {
        var buckle = Stand
            .Shift(0, -0.15f, 0)
            .Set(Joints.Spine, -8)
            .Set(Joints.Head, -20)
            .Both(Joints.Arm, -40, 0, 50)
            .Both(Joints.Forearm, -40)
            .Both(Joints.Thigh, -40)
            .Both(Joints.Shin, 55);
        var toppling = new Pose()
            .Shift(0, -body.HipHeight * 0.55f, -0.3f)
            .Set(Joints.Hips, -55)
            .Set(Joints.Head, 10)
            .Both(Joints.Arm, -90, 0, 70)
            .Both(Joints.Forearm, -30)
            .Both(Joints.Thigh, -50)
            .Both(Joints.Shin, 40);
        // Puts the hips at a height of body.Depth, half the trunk's thickness, so that with the
        // hips turned by -90 the back rests on the ground. At 1.75 m and a girth of 1 the shift is
        // 0.115 - 0.919, about -0.80 m.
        var lying = new Pose()
            .Shift(0, body.Depth - body.HipHeight, -0.55f)
            .Set(Joints.Hips, -90)
            .Set(Joints.Head, 12, 25)
            .Both(Joints.Arm, 0, 0, 80)
            .Both(Joints.Forearm, -20)
            .Set(Joints.Thigh, Side.Right, -30, 0, 14)
            .Set(Joints.Shin, Side.Right, 55)
            .Set(Joints.Thigh, Side.Left, 0, 0, 18)
            .Both(Joints.Foot, 30);
        // The right leg slackens a little over the last 0.75 s. The copy keeps lying unchanged for
        // its own key.
        var settled = lying.Copy().Set(Joints.Thigh, Side.Right, -22, 0, 14).Set(Joints.Shin, Side.Right, 40);
        // Ends on the ground, not in Stand as Flinch and JumpAside do, so whatever follows has to
        // start from a lying figure.
        return Pose.Clip(
            name,
            1.6f,
            false,
            (0, Stand),
            (0.25f, buckle),
            (0.6f, toppling),
            (0.85f, lying),
            (1.6f, settled)
        );
    }
}
