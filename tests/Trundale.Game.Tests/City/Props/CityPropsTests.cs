/*
 * Tests four pieces of street scenery: car wreck effects, automatic doors, props that can be
 * knocked over, and a string of lamps. Each test builds its nodes in code under a fresh TestHost
 * and runs frames or seconds so that physics and timers act. Mover supplies the tagged boxes that
 * enter triggers, and the tag decides whether a door or prop reacts. The lamp test differs: it
 * disables the component and advances its clock by hand.
 */
using Trundale.Game.City.Props;

namespace Trundale.Tests.City;

public sealed class CityPropsTests
{
    private static Node Mover(string tag, Vector3 at)
    {
        var node = new Node(tag) { Tag = tag, LocalPosition = at };
        node.Add(new BoxCollider { Size = new Vector3(2, 2, 4) });
        // Kinematic, so gravity does not carry it off and it stays where the test puts it.
        node.Add(new Body { IsKinematic = true });
        return node;
    }

    [Fact]
    public void KnocksAddUpToSmokeThenFireAndAWreckThatAResetClears()
    {
        using var host = new TestHost();
        var car = new Node("Car");
        var anchor = car.AddChild("Crash");
        var effect = new Template("Puff", node => node.AddChild("Puff"));
        var wreck = car.Add(
            new CarWreckEffects
            {
                anchor = anchor,
                smokeEffect = effect,
                fireEffect = effect,
            }
        );
        var wrecked = 0;
        wreck.Wrecked += _ => wrecked++;
        host.RunFrames();

        // Damage adds up: 5 leaves the car intact, 5 + 8 = 13 makes it smoke, and 13 + 20 = 33
        // sets it on fire.
        wreck.AddDamage(5);
        Assert.Equal(CarWreckStage.Intact, wreck.Stage);
        wreck.AddDamage(8);
        Assert.Equal(CarWreckStage.Smoking, wreck.Stage);
        // NaN must be ignored. Added to the sum it would make the total NaN, every threshold
        // comparison would then be false, and the next knock could not start the fire.
        wreck.AddDamage(float.NaN);
        wreck.AddDamage(20);
        Assert.Equal(CarWreckStage.Burning, wreck.Stage);
        host.RunSeconds(5.2f);
        Assert.Equal((CarWreckStage.Wrecked, 1), (wreck.Stage, wrecked));
        // Smoke and fire have both been started by now, yet only one effect may be left alive
        // under the anchor.
        Assert.Single(anchor.Children, child => child.IsAlive());

        wreck.ResetEffects();
        // Gives the removed effects a frame to leave the anchor before its children are checked.
        host.RunFrames();
        Assert.Equal((CarWreckStage.Intact, 0f), (wreck.Stage, wreck.Damage));
        Assert.Empty(anchor.Children);

        // A car that goes back to its pool while burning is not wrecked later.
        wreck.Burn();
        car.SetActive(false);
        host.RunSeconds(6);
        // The count is still 1 from the first wreck: switching the car off ended the fire and put
        // the stage back to Intact.
        Assert.Equal((CarWreckStage.Intact, 1), (wreck.Stage, wrecked));
    }

    [Fact]
    public void ADoorOpensForAVisitorAndClosesWhenTheLastIsGoneEvenIfItWasDestroyedInside()
    {
        using var host = new TestHost();
        var door = new Node("Door");
        var clips = door.Add<ClipPlayer>();
        clips.Add(new AnimationClip("Open", 1, false, []));
        clips.Add(new AnimationClip("Close", 1, false, []));
        door.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(6, 4, 6) });
        var control = door.Add(new EnterDoorsControl { _anim = clips, _isOpen = false });
        // Stands in the middle of the trigger from the start, but its tag is not one the door
        // answers to.
        var stranger = Mover("Someone", Vector3.Zero);
        host.RunFrames(2);
        Assert.False(control._isOpen);

        var car = Mover(Tags.AI, new Vector3(0, 0, 1));
        var player = Mover(Tags.Player, new Vector3(1, 0, 0));
        host.RunFrames(2);
        Assert.Equal((true, 2, "Open"), (control._isOpen, control._collidersInsideCount, clips.Current));
        // One of the two visitors leaves, so the count should fall to one and the door stay open.
        player.Position = new Vector3(0, 0, 50);
        host.RunFrames(2);
        Assert.True(control._isOpen);
        // The car vanishes inside the trigger instead of moving out, and must still stop counting
        // as a visitor.
        car.Destroy();
        host.RunFrames(2);
        Assert.Equal((false, "Close"), (control._isOpen, clips.Current));
        Assert.NotNull(stranger);
    }

    [Fact]
    public void APropHitByACarFallsOnceAndIsClearedAwaySixSecondsLater()
    {
        using var host = new TestHost();
        var sign = new Node("Sign") { Layer = Layers.LightProps };
        var box = sign.Add(new BoxCollider { IsTrigger = true, Size = Vector3.One });
        var prop = sign.Add(new DestructibleObject { box = box });
        var walker = Mover(Tags.Player, Vector3.Zero);
        host.RunFrames(2);
        Assert.False(prop.completed);
        // Removed so that the car's box is the only thing touching the sign in the next step.
        walker.Destroy();

        Mover(Tags.PlayerCar, new Vector3(0, 0, 0.5f));
        host.RunFrames(2);
        Assert.True(prop.completed);
        // Once hit, the sign turns from a trigger into a solid box that gives way, and gains a
        // body so that it can fall.
        Assert.False(box.IsTrigger);
        Assert.True(box.GivesWay);
        Assert.NotNull(sign.Get<Body>());
        // The two waits bracket the six seconds: still there after about 5.5, gone after about
        // 6.5.
        host.RunSeconds(5.5f);
        Assert.True(sign.IsAlive());
        host.RunSeconds(1);
        Assert.False(sign.IsAlive());
    }

    [Fact]
    public void TheLampStringRunsItsShowsInTurn()
    {
        using var host = new TestHost();
        var root = new Node("String");
        var lamps = Enumerable.Range(0, 6).Select(i => root.AddChild($"Lamp {i}")).ToArray();
        var show = root.Add(new ElkaScript { lamps = lamps });
        host.RunFrames();
        // Stops the component's own updates, so that time passes only through the Advance calls
        // below.
        show.Enabled = false;
        string Lit() => string.Concat(lamps.Select(lamp => lamp.IsActiveSelf ? '*' : '.'));

        show.numProgram = 2;
        show.globalTimer = 0;
        var running = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            show.Advance(0.05f);
            running.Add(Lit());
        }
        // In the running light one lamp is lit at a time, and three steps of 0.05 seconds light
        // three different lamps.
        Assert.All(running, seen => Assert.Equal(1, seen.Count(c => c == '*')));
        Assert.Equal(3, running.Distinct().Count());

        // Seven seconds on, the show moves to the next programme: from the running light back to the twinkle.
        show.Advance(7);
        Assert.Equal(0, show.numProgram);
        // The twinkle is not tied to a pattern here; some of the six lamps must be lit, but not
        // all.
        Assert.InRange(Lit().Count(c => c == '*'), 1, 5);
    }
}
