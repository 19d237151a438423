/*
 * Makes the clips for fighting and for handling guns, as a few key poses at set times. Blows start
 * from and return to the same guard pose, so they join the guard loop without a jump. Gun clips
 * lay arm poses over the standing pose, or put them in place of the arm tracks of a finished walk
 * or run cycle. Angles are in degrees, and in these poses a negative first angle on an arm raises
 * it forward.
 */
namespace Trundale.Content.Characters;

// Squaring up, blows with fists, a bat and a knife, and guns carried, aimed and walked with.
public sealed partial class Movements
{
    /// <summary>
    /// The bounce is added to a crouch of 0.05 m, so the loop's middle key of -0.025 lowers the
    /// body by 0.075 m in all.
    /// </summary>
    private Pose Guard(float bounce) =>
        Stand
            .Shift(0, -0.05f + bounce, 0)
            .Set(Joints.Hips, 0, -20)
            .Set(Joints.Spine, 8, 10)
            .Set(Joints.Chest, 0, 8)
            .Set(Joints.Head, 6, 2)
            .Both(Joints.Arm, -38, 0, 18)
            .Both(Joints.Forearm, -118, -22)
            .Set(Joints.Thigh, Side.Left, -20, 0, -4)
            .Set(Joints.Thigh, Side.Right, 12, 0, 4)
            .Both(Joints.Shin, 22);

    /// <summary>Fists up, weight bobbing on the toes.</summary>
    public AnimationClip Guard(string name) =>
        Pose.Clip(name, 0.8f, true, (0, Guard(0)), (0.4f, Guard(-0.025f)), (0.8f, Guard(0)));

    /// <summary>A straight punch with one arm; the other stays up.</summary>
    public AnimationClip Punch(string name, Side side)
    {
        // The side's sign mirrors the twist of the trunk, so one method serves both fists.
        var loaded = Guard(0).Set(Joints.Chest, 0, -side.Sign * 10).Set(Joints.Forearm, side, -128, -18);
        var struck = Guard(0)
            .Set(Joints.Spine, 12, -side.Sign * 22)
            .Set(Joints.Chest, 0, -side.Sign * 16)
            .Set(Joints.Arm, side, -92, 0, 6)
            .Set(Joints.Forearm, side, -6);
        // The fist lands at 0.2 s, 0.1 s after it is drawn back, and takes 0.3 s to return. On the
        // way out the elbow opens from -128 to -6 degrees, almost straight.
        return Pose.Clip(name, 0.5f, false, (0, Guard(0)), (0.1f, loaded), (0.2f, struck), (0.5f, Guard(0)));
    }

    /// <summary>A two-handed swing of a bat from over the right shoulder across to the left.</summary>
    public AnimationClip Swing(string name)
    {
        var raised = Guard(0)
            .Set(Joints.Spine, 0, 35)
            .Set(Joints.Chest, -10, 20)
            .Set(Joints.Arm, Side.Right, -120, 0, 50)
            .Set(Joints.Forearm, Side.Right, -90, -30)
            .Set(Joints.Arm, Side.Left, -110, 0, -30)
            .Set(Joints.Forearm, Side.Left, -80, -30);
        // Spine and chest together turn from 55 degrees one way to 65 the other, about 120 degrees
        // in 0.2 s. Both arms are set in both poses because the two hands share one bat.
        var through = Guard(0)
            .Set(Joints.Spine, 16, -40)
            .Set(Joints.Chest, 8, -25)
            .Set(Joints.Arm, Side.Right, -80, 0, -25)
            .Set(Joints.Forearm, Side.Right, -20)
            .Set(Joints.Arm, Side.Left, -70, 0, 30)
            .Set(Joints.Forearm, Side.Left, -30);
        return Pose.Clip(name, 0.8f, false, (0, Guard(0)), (0.25f, raised), (0.45f, through), (0.8f, Guard(0)));
    }

    /// <summary>A low jab forward with the right hand.</summary>
    public AnimationClip Stab(string name)
    {
        var drawn = Guard(0)
            .Set(Joints.Arm, Side.Right, 25, 0, 15)
            .Set(Joints.Forearm, Side.Right, -100)
            .Set(Joints.Spine, 6, 20);
        // The body drops and moves 0.1 m forward with the thrust, while the upper arm swings from
        // 25 back to 70 forward in 0.1 s.
        var thrust = Guard(0)
            .Shift(0, -0.08f, 0.1f)
            .Set(Joints.Spine, 20, -15)
            .Set(Joints.Arm, Side.Right, -70, 0, 5)
            .Set(Joints.Forearm, Side.Right, -10)
            .Set(Joints.Hand, Side.Right, -70);
        return Pose.Clip(name, 0.5f, false, (0, Guard(0)), (0.15f, drawn), (0.25f, thrust), (0.5f, Guard(0)));
    }

    /// <summary>A gun aimed: one held out in the right hand, steadied by the left; or a long one at the shoulder.</summary>
    public AnimationClip Aim(string name, bool isLong)
    {
        // Breath is a pitch in degrees on the chest. The one-handed aim adds it to the right arm
        // as well, so halfway through the loop that arm goes from -88 to -89.5.
        Pose Steady(float breath)
        {
            var pose = Stand.Set(Joints.Chest, breath).Set(Joints.Thigh, Side.Left, -12).Both(Joints.Shin, 8);
            // With a long gun the hips turn 25 degrees and the spine turns 20 back, which leaves
            // the legs side-on and the chest nearly facing the target.
            return isLong
                ? pose.Set(Joints.Hips, 0, 25)
                    .Set(Joints.Spine, 0, -20)
                    .Set(Joints.Head, 8, -8, -8)
                    .Set(Joints.Arm, Side.Right, -60, 0, 55)
                    .Set(Joints.Forearm, Side.Right, -95, -40)
                    .Set(Joints.Arm, Side.Left, -82, 0, -12)
                    .Set(Joints.Forearm, Side.Left, -18, -20)
                : pose.Set(Joints.Arm, Side.Right, -88 + breath, 0, -4)
                    .Set(Joints.Forearm, Side.Right, -4)
                    .Set(Joints.Arm, Side.Left, -78, 0, -22)
                    .Set(Joints.Forearm, Side.Left, -24, -30)
                    .Set(Joints.Head, 4, -4);
        }
        return Pose.Clip(name, 3, true, (0, Steady(0)), (1.5f, Steady(-1.5f)), (3, Steady(0)));
    }

    /// <summary>Standing about with a gun held low and ready.</summary>
    public AnimationClip Armed(string name) =>
        Pose.Clip(
            name,
            4,
            true,
            (0, ArmedArms(Stand)),
            (2, ArmedArms(Stand.Set(Joints.Chest, -1.5f))),
            (4, ArmedArms(Stand))
        );

    /// <summary>A walk or run cycle with the arms holding a gun instead of swinging.</summary>
    public AnimationClip ArmedMove(AnimationClip cycle, string name, bool isLong)
    {
        // Starting from an empty pose means that it names only the joints the arm helper sets:
        // both upper arms and both forearms.
        var arms = isLong ? LongGunArms(new Pose()) : ArmedArms(new Pose());
        var held = arms.Joints.ToHashSet();
        // Copies the cycle, which itself stays unchanged. The cycle's own tracks for the held
        // joints are dropped before the fixed ones go in, as two tracks would otherwise move the
        // same joint; legs and trunk keep their motion.
        return cycle with
        {
            Name = name,
            Tracks =
            [
                .. cycle.Tracks.Where(track => !held.Contains(track.Path)),
                .. held.Select(joint => JointTrack.Held(joint, arms[joint])),
            ],
        };
    }

    /// <summary>
    /// Sets arm joints only. ArmedMove holds still whatever joint is named here, so adding the
    /// spine, say, would stiffen it in the walk and run too.
    /// </summary>
    private static Pose ArmedArms(Pose pose) =>
        pose.Set(Joints.Arm, Side.Right, -35, 0, -2)
            .Set(Joints.Forearm, Side.Right, -40, -15)
            .Set(Joints.Arm, Side.Left, -30, 0, -12)
            .Set(Joints.Forearm, Side.Left, -60, -45);

    private static Pose LongGunArms(Pose pose) =>
        pose.Set(Joints.Arm, Side.Right, -20, 0, 20)
            .Set(Joints.Forearm, Side.Right, -85, -45)
            .Set(Joints.Arm, Side.Left, -50, 0, -10)
            .Set(Joints.Forearm, Side.Left, -50, -30);
}
