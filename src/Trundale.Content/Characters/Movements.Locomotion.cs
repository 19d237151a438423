/*
 * Builds the walking and running clips from formulas of clip time, with no keyed poses. Walk and
 * Run each lay down tracks for the trunk, then go over both sides to add the three tracks from Leg
 * and two for the arm, the left side half a cycle from the right. Time counts in turns, so each
 * sine is back at its start at t = 1 and the loop closes without a jump.
 */
namespace Trundale.Content.Characters;

// Walking and running, as one-second cycles that blend into each other by the gait.
public sealed partial class Movements
{
    /// <param name="armSwing">1 for an ordinary walk; 0 keeps the hands in the pockets.</param>
    public AnimationClip Walk(string name, float armSwing = 1)
    {
        var thighSwing = IsOld ? 17 : 24;
        // The yaws of 5, -3, -4 and 2 cancel from hips to head, so the face stays about straight
        // ahead. The hips dip lowest at t = 0.25 and 0.75, when the thighs are furthest apart.
        List<JointTrack> tracks =
        [
            new(
                Joints.Hips,
                t => Quaternion.Euler(0, 5 * Sin(t), 0),
                t => new Vector3(0, 0.024f * (MathF.Abs(Cos(t)) - 1), 0)
            ),
            Track(Joints.Spine, t => new Vector3(3, -3 * Sin(t), 0)),
            Track(Joints.Chest, t => new Vector3(0, -4 * Sin(t), 0)),
            Track(Joints.Head, t => new Vector3(-2, 2 * Sin(t), 0)),
        ];
        foreach (var side in Side.Both)
        {
            var phase = side == Side.Right ? 0 : 0.5f;
            tracks.AddRange(Leg(side, phase, thighSwing, 6, 52, 0.4f, 3));
            // The sign is opposite to the thigh's in Leg, so an arm goes back as the leg on its
            // side goes forward.
            tracks.Add(
                Track(
                    Joints.Arm,
                    side,
                    t => armSwing > 0 ? new(armSwing * 18 * Sin(t + phase), 0, ArmOut) : new(-10, 0, ArmOut + 6)
                )
            );
            // The elbow bends further only while its arm is forward: at full swing, from -12 to
            // -28 degrees.
            tracks.Add(
                Track(
                    Joints.Forearm,
                    side,
                    t =>
                        armSwing > 0
                            ? new(-(12 + 16 * armSwing * MathF.Max(0, -Sin(t + phase))), 0, 0)
                            : new(-38, -18, 0)
                )
            );
        }
        return new AnimationClip(name, 1, true, tracks);
    }

    public AnimationClip Run(string name)
    {
        var thighSwing = IsOld ? 30 : 44;
        // Unlike in the walk, the hips are highest (-0.01) when the thighs are furthest apart and
        // lowest (-0.06) as they pass.
        List<JointTrack> tracks =
        [
            new(
                Joints.Hips,
                t => Quaternion.Euler(0, 7 * Sin(t), 0),
                t => new Vector3(0, 0.05f * MathF.Abs(Sin(t)) - 0.06f, 0)
            ),
            Track(Joints.Spine, t => new Vector3(12, -6 * Sin(t), 0)),
            Track(Joints.Chest, t => new Vector3(2, -8 * Sin(t), 0)),
            Track(Joints.Head, t => new Vector3(-10, 4 * Sin(t), 0)),
        ];
        foreach (var side in Side.Both)
        {
            var phase = side == Side.Right ? 0 : 0.5f;
            tracks.AddRange(Leg(side, phase, thighSwing, 16, 95, 0.55f, 14));
            tracks.Add(Track(Joints.Arm, side, t => new(42 * Sin(t + phase) - 8, 0, ArmOut + 3)));
            tracks.Add(Track(Joints.Forearm, side, t => new(-82 + 14 * Sin(t + phase), 0, 0)));
        }
        return new AnimationClip(name, 1, true, tracks);
    }

    /// <summary>
    /// One leg through a cycle: the thigh swings, the knee folds as the foot comes through, and the foot stays about
    /// level with the ground. The leg swings forward while the cosine of its phase is positive.
    /// </summary>
    private static IEnumerable<JointTrack> Leg(
        Side side,
        float phase,
        float swing,
        float straightKnee,
        float foldedKnee,
        float foldLead,
        float forwardBias
    )
    {
        float Thigh(float t) => -swing * Sin(t + phase) - forwardBias;
        float Knee(float t)
        {
            // foldLead is in radians, not turns: 0.4 puts the deepest fold about 0.064 of a cycle
            // before mid-swing. Cutting off the negative half keeps the knee at straightKnee, and
            // squaring eases the bend in and out.
            var fold = MathF.Max(0, MathF.Cos((t + phase) * Tau + foldLead));
            return straightKnee + (foldedKnee - straightKnee) * fold * fold;
        }
        yield return Track(Joints.Thigh, side, t => new(Thigh(t), 0, 0));
        yield return Track(Joints.Shin, side, t => new(Knee(t), 0, 0));
        yield return Track(Joints.Foot, side, t => new(-0.75f * (Thigh(t) + Knee(t)), 0, 0));
    }
}
