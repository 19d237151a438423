/*
 * Checks joint animation played by name through ClipPlayer and by state through Animator. The
 * constructor builds a figure whose arm lies at Body/Arm, the one path the clips drive, and a leg
 * turned by 30 degrees that no clip touches. Each test adds a player to the figure, advances the
 * host's clock and reads the arm's local angles, so the expected values follow from clip time,
 * fade or blend weight.
 */
namespace Trundale.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Node figure = new("Figure");
    private readonly Node arm;
    private readonly Node leg;

    public AnimatorTests()
    {
        // The names must spell the path in the clips' tracks, counted from the figure that carries
        // the player.
        arm = figure.AddChild("Body").AddChild("Arm");
        leg = figure.AddChild("Leg", new Vector3(0, -1, 0));
        leg.LocalEulerAngles = new Vector3(0, 30, 0);
    }

    private static AnimationClip Raise { get; } =
        new("Raise", 1, Loops: false, [JointTrack.Keyed("Body/Arm", (0, Vector3.Zero), (1, new Vector3(90, 0, 0)))]);

    private static AnimationClip Bend { get; } =
        new("Bend", 2, Loops: true, [JointTrack.Keyed("Body/Arm", (0, Vector3.Zero), (2, new Vector3(0, 0, 60)))]);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClipPlaysOnceOrLoopsAndLeavesOtherJointsAlone()
    {
        var player = figure.Add(new ClipPlayer());
        player.Add(Raise);
        player.Add(Bend);
        // An unknown name is answered with false rather than an exception.
        Assert.False(player.Play("Wave"));
        Assert.True(player.Play("Raise"));

        host.RunSeconds(0.5f);
        Assert.Equal(45, arm.LocalEulerAngles.X, 0.5f);
        // This brings the total to 1.5 s, past the end of the one-second clip: it stops, yet the
        // arm keeps the last key's 90 degrees.
        host.RunSeconds(1);
        Assert.False(player.IsPlaying("Raise"));
        Assert.Equal(90, arm.LocalEulerAngles.X, 0.5f);
        Assert.Equal(30, leg.LocalEulerAngles.Y, 0.01f);

        player.Play("Bend");
        // In a two-second loop, 2.5 s is 0.5 s into the second round, a quarter of the clip.
        // Easing gives 3 × 0.25² − 2 × 0.25³ = 0.15625, so about 9.4 degrees where a straight line
        // would give 15.
        host.RunSeconds(2.5f);
        Assert.True(player.IsPlaying("Bend"));
        // A quarter of the way through, eased in.
        Assert.Equal(60 * 0.15625f, arm.LocalEulerAngles.Z, 0.5f);
    }

    [Fact]
    public void ParametersLeadFromStateToStateAndBlendSmoothly()
    {
        // The transition without a source state is taken from Raised below, and since its
        // condition is always true, the trigger alone decides when.
        var controller = new AnimatorController(
            [
                new AnimatorState("Idle", Held(0)),
                new AnimatorState("Raised", Held(80)),
                new AnimatorState("Down", Held(-40)),
            ],
            [
                new AnimatorTransition("Idle", "Raised", animator => animator.GetBool("isRaised"), FadeSeconds: 0.5f),
                new AnimatorTransition("Raised", "Idle", animator => !animator.GetBool("isRaised"), FadeSeconds: 0.5f),
                new AnimatorTransition(null, "Down", _ => true, FadeSeconds: 0, Trigger: "drop"),
            ]
        );
        var animator = figure.Add(new Animator { Controller = controller });
        var heard = new List<string>();
        animator.ParameterChanged += heard.Add;
        host.RunFrames();
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetBool("isRaised", true);
        // Setting the same value again must not raise ParameterChanged, so only one name is heard.
        animator.SetBool("isRaised", true);
        Assert.Equal(["isRaised"], heard);
        var last = arm.LocalEulerAngles.X;
        // Forty frames outlast the half-second fade. Covering 80 degrees in about 30 frames
        // averages 2.7 a frame, so a limit of 4 leaves room for easing but catches a jump, and the
        // lower limit catches a swing back.
        for (var frame = 0; frame < 40; frame++)
        {
            host.RunFrames();
            Assert.InRange(arm.LocalEulerAngles.X - last, -0.01f, 4);
            last = arm.LocalEulerAngles.X;
        }
        Assert.Equal("Raised", animator.CurrentState);
        Assert.Equal(80, arm.LocalEulerAngles.X, 0.5f);

        animator.SetTrigger("drop");
        host.RunFrames(2);
        Assert.Equal("Down", animator.CurrentState);
        // Taking the transition uses the trigger up.
        Assert.False(animator.IsTriggerSet("drop"));
        Assert.Equal(-40, NormalisedPitch(arm), 0.5f);
    }

    [Fact]
    public void AFloatBlendsTheClipsOfOneState()
    {
        var state = new AnimatorState("Move", [Held(0), Held(60)]) { BlendParameter = "speed", BlendPoints = [0, 2] };
        var animator = figure.Add(new Animator { Controller = new AnimatorController([state], []) });
        // Halfway between the blend points 0 and 2, so the pose is halfway between 0 and 60
        // degrees. The later value of 5 lies past the last point and is held at 60.
        animator.SetFloat("speed", 1);
        host.RunFrames(2);
        Assert.Equal(30, arm.LocalEulerAngles.X, 0.5f);
        animator.SetFloat("speed", 5);
        host.RunFrames();
        Assert.Equal(60, arm.LocalEulerAngles.X, 0.5f);
    }

    private static AnimationClip Held(float pitch) =>
        new($"Held {pitch}", 1, Loops: true, [JointTrack.Held("Body/Arm", new Vector3(pitch, 0, 0))]);

    /// <summary>
    /// Brings an angle into the range from −180 up to 180, so that 320 and −40 compare equal: 320 +
    /// 180 wraps to 140, and less 180 gives −40.
    /// </summary>
    private static float NormalisedPitch(Node node) => Scalar.Repeat(node.LocalEulerAngles.X + 180, 360) - 180;
}
