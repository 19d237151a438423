/*
 * Exercises small scene components one at a time: blinking badges, one-time hints, a speedometer
 * needle, scene filters, a touch pad, spinners, a gift and a picture's shape. Each test builds its
 * nodes under a fresh TestHost, steps frames and reads the nodes' state back. Timing is counted in
 * simulated frames, sixty to the second, so waits are exact and do not depend on the machine.
 * Where something must be remembered, the host is restarted and the nodes are built again, leaving
 * stored preferences as the link between the two runs.
 */
namespace Trundale.Tests;

public sealed class GadgetTests
{
    [Fact]
    public void TheNewBadgeBlinksSevenTimesOnTheFirstVisitOnly()
    {
        using var game = new TestHost();
        var (parent, badge) = Badge();
        var shown = new List<bool>();
        // 150 frames are 2.5 seconds, time enough for all seven toggles.
        for (var step = 0; step < 150; step++)
        {
            game.RunFrames();
            shown.Add(badge.texture.Alpha > 0);
        }
        // The first toggle falls in the first step, before anything was seen: six are seen, the seventh hides it.
        var toggles = shown.Zip(shown.Skip(1)).Count(pair => pair.First != pair.Second);
        // An odd number of toggles starting from a visible picture ends on hidden, after which the
        // parent goes off and the key is stored.
        Assert.Equal((6, 7, false, 1), (toggles, badge.raz, parent.IsActiveSelf, Prefs.GetInt(MigTextur.ShownKey)));
        Assert.InRange(shown.IndexOf(false), 0, 1);

        // The stored key outlives the restart, so the new badge's parent is switched off within
        // its first frame.
        game.Restart();
        (parent, _) = Badge();
        game.RunFrames();
        Assert.False(parent.IsActiveSelf);
    }

    [Fact]
    public void TheBadgeStopsWithTimeAndTheEndlessBlinkGoesOn()
    {
        using var game = new TestHost();
        var (parent, badge) = Badge();
        var blink = new Node("Blink").Add(new MigTexture { texture = new Node("Picture").Add<Sprite>() });
        game.RunFrames();
        Time.Scale = 0;
        game.RunSeconds(5);
        // Five seconds' worth of frames ran at scale zero, yet the count is still the 1 from the
        // first frame: the blink follows scaled time.
        Assert.Equal((1, true), (badge.raz, parent.IsActiveSelf));
        Time.Scale = 1;
        game.RunSeconds(10);
        Assert.False(parent.IsActiveSelf);
        Assert.True(blink.Node.IsActiveSelf);
        var seen = new HashSet<float>();
        // Sampling 40 frames must catch both states and nothing between them, so the picture jumps
        // between 0 and 1 without fading.
        for (var step = 0; step < 40; step++)
        {
            game.RunFrames();
            seen.Add(blink.texture.Alpha);
        }
        Assert.Equal([0f, 1f], seen.Order());
    }

    [Fact]
    public void AHintIsShownOnceUnderItsNameAndAClickPutsItAway()
    {
        using var game = new TestHost();
        // The sprite starts disabled so that the check below proves the hint itself turned it on.
        var first = new Node("HintHorn").Add(new Tutorial_PressButton { sprite = new Sprite { Enabled = false } });
        first.Node.Add(first.sprite!);
        var twin = new Node("HintHorn");
        game.RunFrames();
        // The twin gets its component only after the first hint has had a frame to record itself.
        // Sharing the node's name is enough to put the twin away.
        twin.Add<Tutorial_PressButton>();
        game.RunFrames();
        Assert.Equal((true, true, false), (first.Node.IsActiveSelf, first.sprite!.Enabled, twin.IsActiveSelf));

        first.TutorialButton_Click();
        Assert.False(first.Node.IsActiveSelf);
        game.Restart();
        var again = new Node("HintHorn").Add<Tutorial_PressButton>();
        // A different node name counts as a different hint, so this one still appears after the
        // restart.
        var other = new Node("HintDoors").Add<Tutorial_PressButton>();
        game.RunFrames();
        Assert.Equal((false, true), (again.Node.IsActiveSelf, other.Node.IsActiveSelf));
    }

    /// <summary>
    /// The rows lie on 130 minus 1.4 degrees for each km/h of absolute speed: 50 gives 130 - 70 =
    /// 60, and so does -50.
    /// </summary>
    [Theory]
    [InlineData(0, 130)]
    [InlineData(50, 60)]
    [InlineData(-50, 60)]
    [InlineData(100, -10)]
    public void TheNeedleTurnsWithSpeedTheSameWayInReverse(float kmh, float degrees)
    {
        using var game = new TestHost();
        // The X and Y tilt must survive, as only Z may be turned by the needle.
        var needle = new Node("Needle") { LocalEulerAngles = new Vector3(20, 30, 0) };
        var arrow = needle.Add(new RotateSpeedArrow { carContr = new CarControllerV2 { speed = kmh } });
        game.RunFrames();
        Assert.Equal(degrees, RotateSpeedArrow.AngleFor(kmh), 3);
        var angles = needle.LocalEulerAngles;
        Assert.Equal(20, angles.X, 2);
        Assert.Equal(30, angles.Y, 2);
        // The angle is read back in the range 0 to 360, so -10 is expected as 350, while 130 stays
        // 130.
        Assert.Equal((degrees + 360) % 360, angles.Z, 2);
        Assert.NotNull(arrow.carContr);
    }

    /// <summary>
    /// With neither flag the object stays in both kinds of scene, and with both flags it is off in
    /// both, since each flag rules out the other kind.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, false, false)]
    public void AnObjectMeantForOneKindOfSceneIsOffInTheOther(
        bool onlyInSingle,
        bool onlyInOnline,
        bool inSingle,
        bool inOnline
    )
    {
        using var game = new TestHost(new GameContent([], Content.TrundaleContent.Game.Resources));
        var hub = Content.Hub.Build(new Node("Scene"));
        foreach (var (isOnline, expected) in new[] { (false, inSingle), (true, inOnline) })
        {
            // The flag is set before the new node gets its first frame, and each kind of scene
            // gets a node of its own, so the first result cannot leak into the second.
            hub.itsMultiPlayerScene = isOnline;
            var node = new Node("Button");
            node.Add(
                new SingleMultyPlayerDisabler { onlyInSinglePlayer = onlyInSingle, onlyInMultyPlayer = onlyInOnline }
            );
            game.RunFrames();
            Assert.Equal(expected, node.IsActiveSelf);
        }
    }

    [Fact]
    public void APadSinksWhileHeldAndComesBackWhenLetGo()
    {
        using var game = new TestHost();
        var canvas = new Node("Canvas");
        canvas.Add<Canvas>();
        var pad = canvas.AddChild("Gas").Add(new TouchPad { Keys = [Key.W] });
        // A starting scale other than one shows two things: the pressed scale replaces it outright
        // (0.9, not 1.5 × 0.9 = 1.35), and letting go restores 1.5 rather than 1.
        pad.Node.LocalScale = new Vector3(1.5f);
        pad.Node.Add(new ButtonEventControl { pressedScale = new Vector3(0.9f) });
        game.RunFrames();

        game.Host.Input.Post(new InputEvent.KeyDown(Key.W));
        game.RunFrames(2);
        Assert.Equal(new Vector3(0.9f), pad.Node.LocalScale);
        game.Host.Input.Post(new InputEvent.KeyUp(Key.W));
        game.RunFrames(2);
        Assert.Equal(new Vector3(1.5f), pad.Node.LocalScale);
    }

    [Fact]
    public void SpinnersTurnWithTheFrameAndShortLivedThingsGo()
    {
        using var game = new TestHost();
        var indicator = new Node("Spinner").Add(new LoadingIndicator { speed = 90 });
        var rotate = new Node("Ring").Add<Rotate>();
        var puff = new Node("Puff").Add(new LifetimeDestroyer { LifeTime = 0.5f });
        game.RunSeconds(0.25f);
        // 90 degrees a second for a quarter of a second is 22.5. The ring, left at its default
        // speed, makes 25, which is 100 a second.
        Assert.Equal(22.5f, indicator.Node.LocalEulerAngles.Z, 1);
        Assert.Equal(25, rotate.Node.LocalEulerAngles.Z, 1);
        Assert.True(puff.Node.IsAlive());
        // This brings the total to 0.55 seconds, just past the puff's lifetime of 0.5.
        game.RunSeconds(0.3f);
        Assert.False(puff.Node.IsAlive());
    }

    [Fact]
    public void AGiftWobblesFourSecondsAfterStartAndEveryFourAfter()
    {
        using var game = new TestHost();
        var gift = new Node("Gift").Add<GiftAnimationControl>();
        List<float> moving = [];
        for (var frame = 1; frame <= 60 * 9; frame++)
        {
            game.RunFrames();
            // The dot product is the cosine of half the angle turned, so this threshold ignores
            // anything below about half a degree.
            if (Quaternion.Dot(gift.Node.LocalRotation, Quaternion.Identity) < 0.99999f)
                moving.Add(frame / 60f);
        }
        Assert.InRange(moving[0], 3.95f, 4.1f);
        // The first wobble must be over by 4.7 seconds and the gift must then rest until the next
        // one, due at 8.
        Assert.DoesNotContain(moving, second => second is > 4.7f and < 7.95f);
        Assert.Contains(moving, second => second is > 8 and < 8.6f);
    }

    [Fact]
    public void APictureKeepsItsShapeOnlyWhileTheScreenLiesOnItsSide()
    {
        using var game = new TestHost();
        // Starting from 3, a ratio that is not expected anywhere below, shows that the component
        // wrote the first 16:9.
        var picture = new Node("Picture").Add(new Sprite { AspectRatio = 3 });
        picture.Node.Add(new SmartBasedOn { targetWidget = picture, aspectRatio = 16 / 9f });
        game.RunFrames();
        Assert.Equal(16 / 9f, picture.AspectRatio);

        // Between changes of orientation the widget is left to whoever else shapes it.
        picture.AspectRatio = 2;
        game.RunFrames();
        Assert.Equal(2, picture.AspectRatio);

        Screen.Size = (720, 1280);
        game.RunFrames();
        // Turning upright writes 0 over the 2 set from outside, and turning back writes the
        // component's own ratio again, not the 2.
        Assert.Equal(0, picture.AspectRatio);
        Screen.Size = (1280, 720);
        game.RunFrames();
        Assert.Equal(16 / 9f, picture.AspectRatio);
    }

    /// <summary>
    /// The blinking component sits on the child, but it is the parent that it switches off, so both
    /// are returned.
    /// </summary>
    private static (Node Parent, MigTextur Badge) Badge()
    {
        var parent = new Node("Badge");
        var child = parent.AddChild("Blink");
        return (parent, child.Add(new MigTextur { texture = child.Add<Sprite>() }));
    }
}
