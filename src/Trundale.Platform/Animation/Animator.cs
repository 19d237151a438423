namespace Trundale.Platform.Animation;

/// <summary>
/// Poses the joints below its node from named parameters: its controller's transitions read them, pick a state and
/// blend the state's clips. Parameters unknown to the controller are kept, so that rules may publish them all.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, int> integers = [];
    private readonly Dictionary<string, bool> bools = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<AnimatorState, AnimatorTransition[]> leaving = new(ReferenceEqualityComparer.Instance);
    private PoseMixer? mixer;
    private Playing? current;
    private Playing? previous;
    private float fadeSeconds;
    private Vector3 rootStep;

    public required AnimatorController Controller { get; init; }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Lets the clips' <see cref="AnimationClip.RootVelocity"/> move the node, as in a leap or a stumble.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>Raised with the parameter's name whenever a value changes or a trigger is set.</summary>
    public event Action<string>? ParameterChanged;

    public string? CurrentState => current?.State.Name;

    /// <summary>Seconds since the current state began, scaled by its speed.</summary>
    public float CurrentStateSeconds => current?.Seconds ?? 0;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetFloat(string name, float value)
    {
        if (!float.IsFinite(value) || (floats.TryGetValue(name, out var old) && old == value))
            return;
        floats[name] = value;
        ParameterChanged?.Invoke(name);
    }

    public void SetInteger(string name, int value)
    {
        if (integers.TryGetValue(name, out var old) && old == value)
            return;
        integers[name] = value;
        ParameterChanged?.Invoke(name);
    }

    public void SetBool(string name, bool value)
    {
        if (bools.TryGetValue(name, out var old) && old == value)
            return;
        bools[name] = value;
        ParameterChanged?.Invoke(name);
    }

    public void SetTrigger(string name)
    {
        if (triggers.Add(name))
            ParameterChanged?.Invoke(name);
    }

    /// <summary>Goes to a state at once; false if there is none of that name.</summary>
    public bool Play(string state) => CrossFade(state, 0);

    public bool CrossFade(string state, float seconds)
    {
        if (Controller.Find(state) is not { } next)
            return false;
        previous = seconds > 0 ? current : null;
        fadeSeconds = seconds;
        current = new Playing(next);
        return true;
    }

    protected override void OnStart()
    {
        if (current is null && Controller.States.Count > 0)
            current = new Playing(Controller.States[0]);
    }

    protected override void OnFrame()
    {
        if (current is null)
            return;
        FollowTransitions();
        mixer ??= new PoseMixer(Node);

        var incoming = 1f;
        if (previous is { } old)
        {
            old.Weight -= fadeSeconds > 0 ? Time.Delta / fadeSeconds : 1;
            if (old.Weight <= 0)
                previous = null;
            else
            {
                Advance(old);
                Pose(old, old.Weight);
                incoming = 1 - old.Weight;
            }
        }
        Advance(current);
        Pose(current, incoming);
        mixer.Apply();
        if (AppliesRootMotion && rootStep != Vector3.Zero)
            Node.LocalPosition += Node.LocalRotation * rootStep;
        rootStep = Vector3.Zero;
    }

    private void FollowTransitions()
    {
        foreach (var transition in Leaving(current!.State))
        {
            if (transition.Trigger is { } trigger && !triggers.Contains(trigger))
                continue;
            if (!transition.When(this))
                continue;
            if (transition.Trigger is { } used)
                triggers.Remove(used);
            CrossFade(transition.To, transition.FadeSeconds);
            return;
        }
    }

    // The transitions that may leave a state, in their order: those from it, and those from any state to another.
    // Worked out once for each state, as every figure looks at them every frame.
    private AnimatorTransition[] Leaving(AnimatorState state) =>
        leaving.TryGetValue(state, out var known) ? known : leaving[state] = WorkOutLeaving(state.Name);

    private AnimatorTransition[] WorkOutLeaving(string name)
    {
        List<AnimatorTransition> found = [];
        foreach (var transition in Controller.Transitions)
        {
            if (transition.From is { } from ? from == name : transition.To != name)
                found.Add(transition);
        }
        return [.. found];
    }

    private void Advance(Playing playing)
    {
        var state = playing.State;
        var speed = state.Speed * Speed * (state.SpeedParameter is { } name ? GetFloat(name) : 1);
        playing.Step = Time.Delta * speed;
        playing.Seconds += playing.Step;
    }

    private void Pose(Playing playing, float weight)
    {
        var state = playing.State;
        if (state.Clips.Count == 1 || state.BlendParameter is null || state.BlendPoints.Count != state.Clips.Count)
        {
            AddClip(state.Clips[0], playing, weight);
            return;
        }
        var at = GetFloat(state.BlendParameter);
        var points = state.BlendPoints;
        var upper = 1;
        while (upper < points.Count - 1 && at > points[upper])
            upper++;
        var share = Scalar.InverseLerp(points[upper - 1], points[upper], at);
        AddClip(state.Clips[upper - 1], playing, weight * (1 - share));
        AddClip(state.Clips[upper], playing, weight * share);
    }

    private void AddClip(AnimationClip clip, Playing playing, float weight)
    {
        var time = clip.TimeAt(playing.Seconds);
        mixer!.Add(clip, time, weight);
        // A clip that has ended holds its last pose, and a held pose goes nowhere.
        if (clip.RootVelocity is { } velocity && !clip.HasEndedAt(playing.Seconds))
            rootStep += velocity(time) * (playing.Step * weight);
    }

    private sealed class Playing(AnimatorState state)
    {
        public AnimatorState State { get; } = state;
        public float Seconds { get; set; }

        /// <summary>The clip time that the latest frame added.</summary>
        public float Step { get; set; }

        public float Weight { get; set; } = 1;
    }
}
