/*
 * Checks the order in which components are created, enabled, started and destroyed as scenes load,
 * and how routines, singletons and poses behave along the way. Most of it rests on Probe, which
 * writes a line to a shared list from its hooks, so that a test can compare the exact sequence of
 * calls.
 */
namespace Trundale.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneComesAliveWholeAndByPriorityAndOnlySurvivorsOutliveIt()
    {
        using var host = new TestHost(new GameContent([new(0, "first", First), new(1, "second", Second)], new()));
        // All are created before any is enabled, and in both rounds the hub leads by its priority
        // although First builds the bus before it. No start has been called yet.
        Assert.Equal(["hub create", "bus create", "hub enable", "bus enable"], calls);
        // Taken while both are alive, because a destroyed node could not be looked up after the
        // load.
        var (bus, hub) = (Scene.Find("Bus"), Scene.Find("Hub"));

        var load = Scene.LoadInSteps("second");
        host.RunFrames(2);
        // Second has built the tram and yielded 0.5, yet the old scene is still current and the
        // tram's hooks wait until the load completes.
        Assert.Equal((0.5f, "first"), (load.Progress, Scene.Name));
        Assert.DoesNotContain("tram create", calls);

        host.RunUntil(() => load.IsDone, 1);
        Assert.Equal((1, false, true), (Scene.BuildIndex, bus.IsAlive(), hub.IsAlive()));
        // The old scene is taken down before the new one comes alive. The hub has no line here,
        // since it survives loads.
        Assert.Equal(["bus disable", "bus destroy", "tram create", "tram enable", "tram start"], calls[^5..]);

        IEnumerable<float> First()
        {
            new Node("Bus").Add(new Probe("bus", calls));
            new Node("Hub") { SurvivesLoads = true }.Add(new Probe("hub", calls, Priorities.First));
            yield break;
        }

        IEnumerable<float> Second()
        {
            new Node("Tram").Add(new Probe("tram", calls));
            yield return 0.5f;
        }
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        using var host = new TestHost();
        // The exception is thrown inside the frame hook; the other probe must still get its own
        // call in that same frame.
        new Node("Broken").Add(new Probe("broken", calls) { EachFrame = () => throw new InvalidOperationException() });
        new Node("Sound").Add(new Probe("sound", calls) { EachFrame = () => calls.Add("frame") });
        host.RunFrames();
        Assert.Contains("frame", calls);
        host.ExpectError("Probe on Broken");
    }

    [Fact]
    public void RoutinesKeepGameTimeAndEndWithHidingButNotWithDisabling()
    {
        using var host = new TestHost();
        // The probe gets a list of its own, so its hook calls stay out of the sequence compared
        // below.
        var probe = new Node("Clock").Add(new Probe("clock", []));
        probe.StartRoutine(Tick());
        probe.CallAfter(2.5f, () => calls.Add("delayed"));

        probe.Enabled = false;
        host.RunSeconds(1);
        Time.Scale = 0;
        host.RunSeconds(5);
        Time.Scale = 1;
        probe.Node.SetActive(false);
        host.RunSeconds(2);
        // The first second holds the ticks at about 0 and 0.9 s, and the five seconds at scale 0
        // add none. Hiding the node ends the routine before the tick due at 1.8 s, while the
        // delayed call still comes at 2.5 s of game time, in the last run.
        Assert.Equal(["tick", "tick", "ended", "delayed"], calls);

        IEnumerable<Wait> Tick()
        {
            try
            {
                while (true)
                {
                    calls.Add("tick");
                    yield return Wait.Seconds(0.9f);
                }
            }
            finally
            {
                // The loop has no end of its own, so this line is reached only when the routine is
                // disposed of from outside.
                calls.Add("ended");
            }
        }
    }

    [Fact]
    public void ADestroyedSingletonReadsAsAbsentFromTheEndOfTheFrame()
    {
        using var host = new TestHost();
        var probe = new Node("Child", new Node("Parent")).Add(new Probe("only", calls));
        Singleton<Probe>.TakeOver(probe);
        // Destroys the parent, so the singleton goes only because its ancestor does, and not
        // before the frame ends.
        probe.Node.Root.Destroy();
        Assert.Same(probe, Singleton<Probe>.Instance);
        host.RunFrames();
        Assert.Null(Singleton<Probe>.Instance);
    }

    [Fact]
    public void PosesFollowParentsInALeftHandedWorld()
    {
        using var host = new TestHost();
        var bus = new Node("Bus") { Position = new(10, 0, 0) };
        var seat = bus.AddChild("Seat", new(0, 0, 2));
        Assert.Equal(new Vector3(10, 0, 2), seat.Position);

        bus.EulerAngles = new(0, 90, 0);
        seat.SetParent(null);
        bus.Position = default;
        // The quarter turn swings the seat's offset from +z to +x, giving 10 + 2 = 12. Once
        // detached it keeps that place, even when the bus moves to the origin.
        Assert.Equal(0, Vector3.Distance(new(12, 0, 0), seat.Position), 4);

        seat.EulerAngles = new(30, -100, 20);
        // Angles read back from 0 to 360, so -100 comes out as 260.
        Assert.Equal(0, Vector3.Distance(new(30, 260, 20), seat.EulerAngles), 2);
        Assert.True(seat.Forward.Y < 0, "A positive pitch looks down.");
    }

    private sealed class Probe(string name, List<string> calls, int priority = Priorities.Normal) : Component
    {
        public Action? EachFrame { get; init; }

        public override int Priority => priority;

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
