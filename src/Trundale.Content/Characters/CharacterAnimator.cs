using P = Trundale.Game.City.CharacterParameters;

namespace Trundale.Content.Characters;

/// <summary>
/// The states of a character's animator and which of them its published values call for. The values rank: death
/// first, then being dragged from a car, a knock, dragging someone out, doors, a seat, waving, the leap aside, guns,
/// fists, and last walking or standing about.
/// </summary>
public static class CharacterAnimator
{
    /// <summary>Cycles per second of the walking and running states, which <see cref="FigureGait"/> sets.</summary>
    public const string StrideRate = "strideRate";

    /// <summary>0 walking, 1 running, between them a blend; set by <see cref="FigureGait"/>.</summary>
    public const string Gait = "gait";

    private const int WalkVariants = 3;

    /// <summary>The blows and how long each takes, in seconds.</summary>
    private static readonly Dictionary<string, float> Blows = new()
    {
        ["Jab"] = 0.5f,
        ["Cross"] = 0.5f,
        ["Bat"] = 0.8f,
        ["Stab"] = 0.5f,
    };

    // The state names that Wanted returns, made once: it runs for every transition of every figure each frame.
    private static readonly string[] MoveNames = [.. Enumerable.Range(0, WalkVariants).Select(i => $"Move{i}")];
    private static readonly string[] IdleNames =
    [
        .. Enumerable.Range(0, Movements.IdleVariants).Select(i => $"Idle{i}"),
    ];
    private static readonly Dictionary<(int Side, bool Opens, bool IsSeated), string> DoorNames = new(
        from side in Side.Both
        from opens in new[] { true, false }
        from seated in new[] { false, true }
        select KeyValuePair.Create(
            (side.Sign, opens, seated),
            $"{(opens ? "Open" : "Close")}Door{side.Letter}{(seated ? "Seated" : "")}"
        )
    );

    /// <param name="habit">How the figure stands about when no variant is asked for.</param>
    public static AnimatorController Build(CharacterLook look, int habit)
    {
        var moves = new Movements(new Proportions(look), look);
        var walk = moves.Walk("Walk");
        var run = moves.Run("Run");
        List<AnimatorState> states =
        [
            .. Enumerable
                .Range(0, Movements.IdleVariants)
                .Select(i => new AnimatorState($"Idle{i}", moves.Idle($"Idle{i}", i))),
            Cycle("Move0", walk, run),
            Cycle("Move1", moves.Walk("Stroll", 0.45f), run),
            Cycle("Move2", moves.Walk("Pockets", 0), run),
            new("Sit", moves.Sit("Sit")),
            new("Drive", moves.Drive("Drive")),
            new("Wave", moves.Wave("Wave")),
            new("Hit", moves.Flinch("Hit")),
            new("JumpAside", moves.JumpAside("JumpAside")),
            new("Death", moves.Fall("Death")),
            new("PulledOut", moves.PulledOut("PulledOut")),
            new("PullOut", moves.HaulOut("PullOut")),
            new("Guard", moves.Guard("Guard")),
            new("Jab", moves.Punch("Jab", Side.Left)),
            new("Cross", moves.Punch("Cross", Side.Right)),
            new("Bat", moves.Swing("Bat")),
            new("Stab", moves.Stab("Stab")),
            new("Aim1", moves.Aim("Aim1", isLong: false)),
            new("Aim2", moves.Aim("Aim2", isLong: true)),
            new("ArmedIdle", moves.Armed("ArmedIdle")),
            Cycle("ArmedMove1", moves.ArmedMove(walk, "ArmedWalk1", false), moves.ArmedMove(run, "ArmedRun1", false)),
            Cycle("ArmedMove2", moves.ArmedMove(walk, "ArmedWalk2", true), moves.ArmedMove(run, "ArmedRun2", true)),
        ];
        foreach (var side in Side.Both)
        foreach (var opens in new[] { true, false })
        foreach (var seated in new[] { false, true })
        {
            var name = DoorState(side, opens, seated);
            states.Add(new AnimatorState(name, moves.Door(name, side, opens, seated)));
        }

        var fades = new Dictionary<string, float>
        {
            ["Hit"] = 0.06f,
            ["Death"] = 0.1f,
            ["Jab"] = 0.08f,
            ["Cross"] = 0.08f,
        };
        var wanted = new WantedState(habit);
        List<AnimatorTransition> transitions =
        [
            .. states.Select(state => new AnimatorTransition(
                null,
                state.Name,
                animator => wanted.Of(animator) == state.Name,
                fades.GetValueOrDefault(state.Name, 0.25f)
            )),
        ];
        // The habit's idle comes first, as the state a fresh figure begins in.
        var first = states.Find(state => state.Name == $"Idle{habit % Movements.IdleVariants}")!;
        states.Remove(first);
        states.Insert(0, first);
        return new AnimatorController(states, transitions);
    }

    /// <summary>The state that the animator's values call for now.</summary>
    public static string Wanted(Animator a, int habit)
    {
        if (a.GetBool(P.Death))
            return "Death";
        if (a.GetBool(P.IsPullOutUsFromCar))
            return "PulledOut";
        if (a.GetInteger(P.GetHit) != 0)
            return "Hit";
        if (a.GetBool(P.CarPullout))
            return "PullOut";
        var inCar = a.GetBool(P.InCar);
        if (a.GetBool(P.OpenDoorLeft))
            return DoorState(Side.Left, true, inCar);
        if (a.GetBool(P.OpenDoorRight))
            return DoorState(Side.Right, true, inCar);
        if (a.GetBool(P.CloseDoorLeft))
            return DoorState(Side.Left, false, inCar);
        if (a.GetBool(P.CloseDoorRight))
            return DoorState(Side.Right, false, inCar);
        if (inCar)
            return a.GetFloat(P.TypeSit) >= 0.5f ? "Sit" : "Drive";
        if (a.GetBool(P.ArmUp))
            return "Wave";
        var walkMode = a.GetFloat(P.WalkMode);
        if (walkMode >= 2.5f)
            return "JumpAside";
        if (a.GetBool(P.InShooting))
            return a.GetBool(P.InShoot1) ? "Aim1"
                : a.GetBool(P.InShoot2) ? "Aim2"
                : a.GetInteger(P.TypeShootWalk) switch
                {
                    0 => "ArmedMove1",
                    1 => "ArmedMove2",
                    _ => "ArmedIdle",
                };
        // A blow plays out even though the rules lower its value after a tenth of a second, and a walker's one blow
        // ends its fight at once.
        if (a.CurrentState is { } now && Blows.TryGetValue(now, out var length) && a.CurrentStateSeconds < length)
            return now;
        if (a.GetBool(P.Fight1))
            return "Jab";
        if (a.GetBool(P.Fight2))
            return "Cross";
        if (a.GetBool(P.FightBita))
            return "Bat";
        if (a.GetBool(P.FightKnife))
            return "Stab";
        var variant = a.GetInteger(P.RandomNumber);
        if (a.GetBool(P.InFight))
        {
            if (walkMode < 0.5f)
                return "Guard";
            variant = 0;
        }
        if (walkMode >= 0.5f)
            return MoveNames[Wrap(variant, WalkVariants, 0)];
        return IdleNames[Wrap(variant, Movements.IdleVariants, habit)];
    }

    private static int Wrap(int variant, int count, int none) => (variant < 0 ? none : variant) % count;

    private static string DoorState(Side side, bool opens, bool isSeated) => DoorNames[(side.Sign, opens, isSeated)];

    private static AnimatorState Cycle(string name, AnimationClip walk, AnimationClip run) =>
        new(name, [walk, run])
        {
            BlendParameter = Gait,
            BlendPoints = [0, 1],
            SpeedParameter = StrideRate,
        };
}
