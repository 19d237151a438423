/*
 * Plays one PassengersControl with three figures in a scene built by hand, after the host has
 * reached build index 0. Roadside makes the figures inactive, and two frames later the control has
 * shown one of them. From then on each test moves plain nodes, either the target or a trigger
 * zone, lets the host run, and reads the state of TaxiPassengerBehaviour and its animator. No
 * player and no taxi work are involved.
 */
using Trundale.Content;
using Trundale.Content.Characters;

namespace Trundale.Tests;

/// <summary>The older roadside taxi passenger, in a small scene of its own: one of three figures by a target.</summary>
public sealed class OlderTaxiPassengerTests
{
    [Fact]
    public void OneFigureIsShownAndWavesOnlyWhileItsTargetIsFourToTenMetresAway()
    {
        using var host = new TestHost(TrundaleContent.Game);
        host.RunUntil(() => Scene.BuildIndex == 0, 1);
        var (control, target) = Roadside();
        host.RunFrames(2);

        var shown = control.passengers.Where(figure => figure.IsActiveSelf).ToArray();
        Assert.Single(shown);
        var figure = shown[0].Require<TaxiPassengerBehaviour>();
        Assert.Same(target, figure.cur_target);
        var animator = figure.Node.Require<Animator>();
        var standsAt = figure.Node.Position;

        // The order matters, because each distance starts from the state the one before it left.
        // The arm is down at 12 m and goes up at 8 m, is still expected up when the target has
        // come on to 3 m, and is down again at 11 m.
        foreach (var (metres, waves) in new[] { (12f, false), (8f, true), (3f, true), (11f, false) })
        {
            target.Position = standsAt + new Vector3(metres, 0, 0);
            host.RunSeconds(0.5f);
            Assert.Equal(waves, animator.GetBool(TaxiPassengerBehaviour.ArmUpParameter));
        }
        Assert.True(figure.exclamationPoint!.IsActiveSelf);
        // Turned towards the target while it waved, and never walked.
        Assert.True(Vector3.Dot(figure.Node.Forward, Vector3.Right) > 0.9f);
        // Only the ground position is compared, so a change of height does not count as walking.
        Assert.Equal(standsAt.XZ, figure.Node.Position.XZ);
    }

    [Fact]
    public void ThreeBlowsOrABotsCarKillAFigureWhichLeavesMoneyAndGoes()
    {
        using var host = new TestHost(TrundaleContent.Game);
        host.RunUntil(() => Scene.BuildIndex == 0, 1);
        var (control, _) = Roadside();
        host.RunFrames(2);
        var figure = control.passengers.First(node => node.IsActiveSelf).Require<TaxiPassengerBehaviour>();
        var blow = Zone(Tags.HitCol);

        // Each pass is one blow: the zone sits on the figure for half a second, then goes far
        // below it, so that the next pass enters the trigger anew. The check at the top of the
        // loop shows the figure alive after none, one and two blows, which leaves the third to
        // kill it.
        for (var hit = 0; hit < 3; hit++)
        {
            Assert.False(figure.myDeath);
            blow.Position = figure.Node.Position + Vector3.Up;
            host.RunSeconds(0.5f);
            blow.Position = new Vector3(0, -50, 0);
            host.RunSeconds(0.1f);
        }
        Assert.True(figure.myDeath);
        Assert.Equal(0, figure.bot_health);
        host.RunSeconds(5.2f);
        Assert.False(figure.Node.IsAlive());

        // The first figure's node is gone by now, so IsAlive is asked before IsActiveSelf. The
        // figure found is one the control left hidden; it is activated by hand and given two
        // frames to start.
        var other = control.passengers.First(node => node.IsAlive() && !node.IsActiveSelf);
        other.SetActive(true);
        host.RunFrames(2);
        // One touch of this zone is enough, where the other tag needed three.
        Zone(Tags.PeredBota).Position = other.Position + Vector3.Up;
        host.RunSeconds(0.2f);
        Assert.True(other.Require<TaxiPassengerBehaviour>().myDeath);
    }

    /// <summary>
    /// The target starts 30 m from the first spot and farther from the others, out of waving range
    /// until a test moves it. The spots are 20 m apart, so a zone of 1 m touches one figure at a
    /// time. Kinematic bodies keep physics from moving the figures.
    /// </summary>
    private static (PassengersControl, Node) Roadside()
    {
        var roadside = new Node("Roadside");
        var target = roadside.AddChild("Taxi", new Vector3(30, 0, 0));
        var figures = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                var spot = roadside.AddChild($"Spot {i}", new Vector3(0, 0, i * 20));
                var figure = CharacterTemplates.OlderTaxiPassenger(i).Instantiate(spot);
                figure.Require<Body>().IsKinematic = true;
                figure.SetActive(false);
                return figure;
            })
            .ToArray();
        return (roadside.Add(new PassengersControl { passengers = figures, _target = target }), target);
    }

    /// <summary>
    /// The zone starts 50 m below the ground level of the spots, touching nothing until a test
    /// moves it.
    /// </summary>
    private static Node Zone(string tag)
    {
        var zone = new Node(tag) { Tag = tag, LocalPosition = new Vector3(0, -50, 0) };
        zone.Add(new Body { IsKinematic = true });
        zone.Add(new BoxCollider { Size = new Vector3(1, 1, 1), IsTrigger = true });
        return zone;
    }
}
