namespace Trundale.Game.Work;

/// <summary>
/// Holds a trolleybus's poles on their joints: each swings about its hinge like a sprung arm towards where it touches
/// its wire, within the joint's limits, and sinks to the roof where there is no wire. The shoes spark now and then, and
/// always where they run over a junction.
/// </summary>
public sealed class WiredJointBehaviour : Component
{
    /// <summary>The poles hold their pose for this long after the start, as the bodies settle.</summary>
    public const float KinematicSeconds = 1;

    /// <summary>Per second squared per degree, and per second: stiff enough to keep the shoe on a wire through a bend.</summary>
    private const float Stiffness = 140;

    private const float Damping = 20;

    /// <summary>Degrees the joint lets a pole swing to either side, and the lowest and highest it lets it stand.</summary>
    private const float YawLimit = 40;

    private const float LowestPitch = 4;
    private const float HighestPitch = 62;

    /// <summary>Where there is no wire the pole is pulled down to lie on its hook over the roof.</summary>
    private const float StowedPitch = 6;

    /// <summary>Metres from a junction at which a passing shoe sparks.</summary>
    private const float JunctionMetres = 1.2f;

    /// <summary>Chance a second, while running on a wire, of a stray spark.</summary>
    private const float StraySparksPerSecond = 0.12f;

    private const int JunctionSparks = 14;
    private const int StraySparks = 5;

    /// <summary>Below this many m/s a shoe does not spark.</summary>
    private const float SparkingSpeed = 2;

    public Node? currentTransform;

    /// <summary>The poles' carrier's local position at the start, where <see cref="JointReset"/> puts it back.</summary>
    public Vector3 localPositionBeforeDestroy;

    public Body? wiredJointRigidBody;

    public JointTrolleybus[] jointTrolleybus = [];

    /// <summary>The poles are off their joints and hang loose.</summary>
    public bool isBreak;

    /// <summary>The hinges, left then right, handed over by the vehicle's model.</summary>
    public Node[] poles = [];

    /// <summary>A spark emitter at each pole's shoe, in the order of the poles.</summary>
    public ParticleEmitter?[] sparks = [];

    public float poleLength = 5.8f;

    private Swing[] swings = [];
    private bool isKinematic = true;
    private readonly SeededRandom random = new(7411);
    private readonly bool[] wasNearJunction = new bool[2];

    /// <summary>Each pole is on its wire.</summary>
    public bool IsOnWires => swings.Length > 0 && swings.All(swing => swing.IsOnWire);

    public IReadOnlyList<Node> Poles => poles;

    protected override void OnCreate()
    {
        currentTransform = Node;
        wiredJointRigidBody = Node.GetInParents<Body>();
    }

    protected override void OnStart()
    {
        localPositionBeforeDestroy = Node.LocalPosition;
        jointTrolleybus =
        [
            .. poles.Select(
                (pole, i) =>
                    new JointTrolleybus(
                        pole,
                        pole.Children.FirstOrDefault(child => child.Name == "shoe") ?? pole,
                        i == 0 ? -1 : 1,
                        pole.LocalEulerAngles
                    )
            ),
        ];
        swings = [.. jointTrolleybus.Select(joint => Swing.From(joint.Pole.LocalRotation))];
        CallAfter(KinematicSeconds, DisableKinematicHorns);
    }

    public void DisableKinematicHorns() => isKinematic = false;

    /// <summary>The poles come off their joints and drop.</summary>
    public void JointBreak() => isBreak = true;

    /// <summary>The carrier and the poles go back to their pose at the start, and the poles onto their joints.</summary>
    public void JointReset()
    {
        Node.LocalPosition = localPositionBeforeDestroy;
        Node.LocalRotation = Quaternion.Identity;
        for (var i = 0; i < jointTrolleybus.Length; i++)
        {
            jointTrolleybus[i].Pole.LocalEulerAngles = jointTrolleybus[i].OldLocalEulerAnglesnHorn;
            swings[i] = Swing.From(jointTrolleybus[i].Pole.LocalRotation);
        }
        isBreak = false;
        DisableKinematicHorns();
    }

    protected override void OnPhysicsStep()
    {
        if (isKinematic)
            return;
        var wires = OverheadWires.Instance;
        var delta = Time.Delta;
        var speed = wiredJointRigidBody?.Velocity.Length() ?? 0;
        for (var i = 0; i < jointTrolleybus.Length; i++)
        {
            var joint = jointTrolleybus[i];
            ref var swing = ref swings[i];
            var hinge = joint.Pole.Position;
            var (yaw, pitch) = (0f, isBreak ? LowestPitch : StowedPitch);
            swing.IsOnWire =
                !isBreak
                && wires is not null
                && wires.TryReach(hinge, Node.Forward, joint.Side, poleLength, out var contact)
                && AnglesTowards(joint.Pole.Parent, contact - hinge, out yaw, out pitch);
            swing.Step(yaw, pitch, delta);
            joint.Pole.LocalRotation = Quaternion.Euler(swing.Pitch, swing.Yaw, 0);
            if (swing.IsOnWire && speed > SparkingSpeed)
                Spark(i, wires!, joint.Shoe.Position, delta);
        }
    }

    // Aims the pole's -z at the wire, in its parent's space; false when the joint cannot swing that far.
    private static bool AnglesTowards(Node? parent, Vector3 toWire, out float yaw, out float pitch)
    {
        var local = Vector3.Normalize(parent is null ? toWire : parent.InverseTransformDirection(toWire));
        yaw = MathF.Atan2(-local.X, -local.Z) * Scalar.RadiansToDegrees;
        pitch = MathF.Asin(Math.Clamp(local.Y, -1, 1)) * Scalar.RadiansToDegrees;
        return MathF.Abs(yaw) <= YawLimit && pitch >= LowestPitch && pitch <= HighestPitch;
    }

    private void Spark(int pole, OverheadWires wires, Vector3 shoe, float delta)
    {
        if (pole >= sparks.Length || sparks[pole] is not { } emitter)
            return;
        var isNear = wires.IsNearJunction(shoe, JunctionMetres);
        if (isNear && !wasNearJunction[pole % 2])
            emitter.Emit(JunctionSparks);
        else if (random.Value < StraySparksPerSecond * delta)
            emitter.Emit(StraySparks);
        wasNearJunction[pole % 2] = isNear;
    }

    /// <summary>A pole's angles about its hinge and how fast they change, in degrees.</summary>
    private struct Swing
    {
        public float Yaw;
        public float Pitch;
        public float YawSpeed;
        public float PitchSpeed;
        public bool IsOnWire;

        public static Swing From(Quaternion rotation)
        {
            var euler = rotation.EulerAngles;
            return new Swing { Yaw = Signed(euler.Y), Pitch = Signed(euler.X) };
        }

        public void Step(float yaw, float pitch, float delta)
        {
            YawSpeed += (Stiffness * (yaw - Yaw) - Damping * YawSpeed) * delta;
            PitchSpeed += (Stiffness * (pitch - Pitch) - Damping * PitchSpeed) * delta;
            Yaw = Math.Clamp(Yaw + YawSpeed * delta, -YawLimit, YawLimit);
            Pitch = Math.Clamp(Pitch + PitchSpeed * delta, LowestPitch, HighestPitch);
        }

        private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }
}
