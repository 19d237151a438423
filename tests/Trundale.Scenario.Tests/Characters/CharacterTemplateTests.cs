/*
 * Runs the game content in a test host and checks the character figures through their animators.
 * One test puts all templates through the table of cases: Rest sets the animator's values, the
 * host runs for a moment, and the state reached is compared with the one named. It then checks
 * that the table leaves out no state of the controller but four. The other test compares a dive
 * with and without root motion. Figures are reused from case to case, so Rest has to clear
 * whatever the case before has set.
 */
using Trundale.Content;
using Trundale.Content.Characters;
using P = Trundale.Game.City.CharacterParameters;

namespace Trundale.Tests.Characters;

/// <summary>Every figure is spawned, shown in every state its animator values can call for, and removed.</summary>
public sealed class CharacterTemplateTests
{
    // Long enough for a blow begun in the case before to play out first.
    private const float SecondsInEachState = 0.6f;

    // The values that call for each state; everything else is at its resting value.
    private static readonly (string State, (string Name, float Value)[] Values)[] Cases =
    [
        ("Idle1", [(P.RandomNumber, 1)]),
        ("Idle2", [(P.RandomNumber, 6)]),
        ("Idle3", [(P.RandomNumber, 3)]),
        ("Move0", [(P.WalkMode, 1)]),
        ("Move1", [(P.WalkMode, 1), (P.RandomNumber, 1)]),
        ("Move2", [(P.WalkMode, 2), (P.RandomNumber, 2)]),
        ("JumpAside", [(P.WalkMode, 3)]),
        ("Sit", [(P.InCar, 1), (P.TypeSit, 1), (P.TypeDoor, 1)]),
        ("Drive", [(P.InCar, 1), (P.WalkMode, 1)]),
        ("Wave", [(P.ArmUp, 1)]),
        ("OpenDoorL", [(P.OpenDoorLeft, 1)]),
        ("OpenDoorR", [(P.OpenDoorRight, 1)]),
        ("CloseDoorLSeated", [(P.CloseDoorLeft, 1), (P.InCar, 1)]),
        ("CloseDoorRSeated", [(P.CloseDoorRight, 1), (P.InCar, 1)]),
        ("Hit", [(P.GetHit, 1), (P.WalkMode, 1)]),
        ("Death", [(P.Death, 1), (P.GetHit, 1), (P.InCar, 1)]),
        ("PulledOut", [(P.IsPullOutUsFromCar, 1), (P.InCar, 1)]),
        ("PullOut", [(P.CarPullout, 1), (P.InFight, 1)]),
        ("Guard", [(P.InFight, 1)]),
        ("Move0", [(P.InFight, 1), (P.WalkMode, 1), (P.RandomNumber, 2)]),
        ("Jab", [(P.InFight, 1), (P.Fight1, 1)]),
        ("Cross", [(P.InFight, 1), (P.Fight2, 1)]),
        ("Bat", [(P.InFight, 1), (P.FightBita, 1)]),
        ("Stab", [(P.InFight, 1), (P.FightKnife, 1)]),
        ("Aim1", [(P.InShooting, 1), (P.InShoot1, 1)]),
        ("Aim2", [(P.InShooting, 1), (P.InShoot2, 1), (P.TypeShootWalk, -1)]),
        ("ArmedIdle", [(P.InShooting, 1), (P.TypeShootWalk, -1)]),
        ("ArmedMove1", [(P.InShooting, 1), (P.TypeShootWalk, 0)]),
        ("ArmedMove2", [(P.InShooting, 1), (P.TypeShootWalk, 1)]),
    ];

    [Fact]
    public void EveryFigureShowsEveryStateAndGoesWithoutAnError()
    {
        using var host = new TestHost(TrundaleContent.Game);
        host.RunUntil(() => Scene.BuildIndex == 0, 1);
        var figures = Enumerable
            .Range(0, CharacterTemplates.Count)
            .Select(i =>
                Resources
                    .Load<Template>(CharacterTemplates.PathOf(i))
                    .Instantiate(new Vector3(i * 3, 0, 0), Quaternion.Identity)
            )
            .ToList();
        // A kinematic body is not moved by gravity or collisions, so the figures stay where they
        // are put.
        foreach (var figure in figures)
            figure.Get<Body>()!.IsKinematic = true;
        var shown = new HashSet<string>();

        foreach (var (state, values) in Cases)
        {
            foreach (var figure in figures)
                Rest(figure.Get<Animator>()!, values);
            // The figures share one run per case, which makes 29 cases of 0.6 seconds, or 17.4
            // seconds of game time, however many figures there are.
            host.RunSeconds(SecondsInEachState);
            foreach (var (figure, index) in figures.Select((figure, index) => (figure, index)))
            {
                // Looks at the state at the end of the run, so one that is merely passed through
                // on the way does not count.
                Assert.True(
                    figure.Get<Animator>()!.CurrentState == state,
                    $"{figure.Name} is in {figure.Get<Animator>()!.CurrentState}, not {state}."
                );
                // A NaN or an infinity in any coordinate carries over into the length, so one
                // check per node covers all three.
                Assert.True(
                    figure.SelfAndDescendants().All(node => float.IsFinite(node.Position.Length())),
                    $"{figure.Name} came apart in {state}."
                );
            }
            shown.Add(state);
        }

        // With no variant asked for, each figure stands about in its own way.
        foreach (var figure in figures)
            Rest(figure.Get<Animator>()!, []);
        host.RunSeconds(SecondsInEachState);
        // Which state each figure rests in is not checked; it is just added to those seen, for the
        // comparison below.
        foreach (var figure in figures)
            shown.Add(figure.Get<Animator>()!.CurrentState!);
        var all = figures[0].Get<Animator>()!.Controller.States.Select(state => state.Name).ToHashSet();
        // A state added to the controller fails here until a case shows it or it joins the four
        // exceptions. The list of states is taken from the first figure, which speaks for the
        // others.
        Assert.Empty(all.Except(shown).Except(["OpenDoorLSeated", "OpenDoorRSeated", "CloseDoorL", "CloseDoorR"]));

        foreach (var figure in figures)
            figure.Destroy();
        // Gives the host time to carry out the removal before the figures are asked whether they
        // are alive.
        host.RunFrames(2);
        Assert.True(figures.TrueForAll(figure => !figure.IsAlive()));
    }

    [Fact]
    public void AFigureDivesAsideAlongItsHeadingOnlyWithRootMotion()
    {
        using var host = new TestHost(TrundaleContent.Game);
        host.RunUntil(() => Scene.BuildIndex == 0, 1);
        var template = Resources.Load<Template>(CharacterTemplates.PathOf(0));
        var (leaping, standing) = (Place(template, 0), Place(template, 10));
        leaping.Get<Animator>()!.AppliesRootMotion = true;
        foreach (var figure in new[] { leaping, standing })
            figure.Get<Animator>()!.SetFloat(P.WalkMode, 3);

        host.RunSeconds(2.5f);
        // Both figures get the value for JumpAside and are turned by 90 degrees, so forward lies
        // along X. Root motion carries the first 1.5 to 3.5 along it, while the second plays the
        // same dive on the spot.
        Assert.InRange(leaping.Position.X, 1.5f, 3.5f);
        Assert.Equal(0, leaping.Position.Z, 0.01f);
        Assert.Equal(10, standing.Position.Z, 0.01f);
        Assert.Equal(0, standing.Position.X, 0.01f);

        static Node Place(Template template, float z)
        {
            var figure = template.Instantiate(new Vector3(0, 0, z), Quaternion.Euler(0, 90, 0));
            figure.Get<Body>()!.IsKinematic = true;
            return figure;
        }
    }

    /// <summary>
    /// Puts the animator back to rest and then applies the values of one case. The clearing has to
    /// come first, or it would wipe out what the case asks for.
    /// </summary>
    private static void Rest(Animator animator, (string Name, float Value)[] values)
    {
        foreach (var name in new[] { P.TypeSit, P.TypeDoor, P.WalkMode })
            animator.SetFloat(name, 0);
        // No case uses -1 for this value; it asks for no variant, and each figure falls back on
        // its own.
        animator.SetInteger(P.RandomNumber, -1);
        animator.SetInteger(P.GetHit, 0);
        // Resting at 0 means walking once InShooting is set, as ArmedMove1 shows, so the armed
        // cases that stand still pass -1 themselves.
        animator.SetInteger(P.TypeShootWalk, 0);
        foreach (var name in Bools)
            animator.SetBool(name, false);
        foreach (var (name, value) in values)
        {
            // The table holds plain floats, and the name decides which setter is used. For Death,
            // GetHit becomes the integer 1 while Death and InCar become true. A new float or
            // integer parameter has to be named here and in the clearing above, or it is set as a
            // bool.
            if (name is P.TypeSit or P.TypeDoor or P.WalkMode)
                animator.SetFloat(name, value);
            else if (name is P.RandomNumber or P.GetHit or P.TypeShootWalk)
                animator.SetInteger(name, (int)value);
            else
                animator.SetBool(name, value > 0);
        }
    }

    /// <summary>
    /// Holds the bool parameters that Rest switches off. One used in a case but missing here would
    /// stay on and spoil the cases after it.
    /// </summary>
    private static readonly string[] Bools =
    [
        P.CloseDoorRight,
        P.CloseDoorLeft,
        P.OpenDoorLeft,
        P.OpenDoorRight,
        P.ArmUp,
        P.InFight,
        P.Fight1,
        P.Fight2,
        P.FightBita,
        P.FightKnife,
        P.InShoot1,
        P.InShoot2,
        P.InShooting,
        P.Death,
        P.IsPullOutUsFromCar,
        P.InCar,
        P.CarPullout,
    ];
}
