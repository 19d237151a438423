namespace Trundale.Game.Online;

/// <summary>
/// Keeps a car or a character in the same place on every client. A copy glides from where it stood when a packet came
/// to that packet's pose, in the time the owner took between its last two packets. A car's pose runs on along the
/// velocity that came with it, for as long as the longest glide, so that a packet a little late on a jittery line does
/// not halt the copy for a frame and then make it jump.
/// </summary>
public sealed class TransformSync : NetworkComponent, IStreamed
{
    private const float SnapSeconds = 1;

    // An object that was silent for a while, seated or hidden, must not take as long again to reach its next pose.
    private const double LongestGlideSeconds = 0.5;

    /// <summary>The object is a car, whose velocities travel with its pose.</summary>
    private bool isNeedSyncRigidbody;
    private Body? rigidbody;

    private Vector3 latestPos;
    private Quaternion latestRot;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 positionAtLastPacket;
    private Quaternion rotationAtLastPacket = Quaternion.Identity;

    /// <summary>Seconds since the latest packet came.</summary>
    private float currentTime;
    private double currentPacketTime;
    private double lastPacketTime;
    private bool appliedInitialUpdate;

    /// <summary>The first second after being shown, when the copy jumps to each pose instead of crossing the town to it.</summary>
    private bool isFirstFrameAtStart = true;
    private bool _isSitInCar;

    /// <summary>A seated character follows the car it is parented to, and is not streamed. Only the master sets it.</summary>
    public bool isSitInCar
    {
        get => _isSitInCar;
        set => PublishChangeAsMaster(nameof(SyncSitInCar), _isSitInCar, value);
    }

    public void RequestToSyncIsSitInCar(bool newValue) => Publish(nameof(SyncSitInCar), newValue);

    [Remote(Sender.Master)]
    public void SyncSitInCar(bool newValue)
    {
        // The pose from before the ride would pull a character back to where it got in.
        if (newValue)
            appliedInitialUpdate = false;
        _isSitInCar = newValue;
    }

    /// <summary>Gives a freshly pooled object the name it has on the master.</summary>
    [Remote(Sender.Master)]
    public void SyncStartGeneration(int isCar, string name) => Node.Name = name;

    public void WriteState(StateWriter state)
    {
        if (_isSitInCar)
            return;
        state.Write(Node.Position);
        state.Write(Node.Rotation);
        if (!isNeedSyncRigidbody)
            return;
        state.Write(rigidbody?.Velocity ?? Vector3.Zero);
        state.Write(rigidbody?.AngularVelocity ?? Vector3.Zero);
    }

    public void ReadState(ref StateReader state)
    {
        if (_isSitInCar)
            return;
        var (position, rotation) = (state.ReadVector(), Quaternion.Normalize(state.ReadRotation()));
        var (linear, angular) = isNeedSyncRigidbody ? (state.ReadVector(), state.ReadVector()) : default;
        if (state.RanShort || !(rotation.LengthSquared() > 0.5f))
            return;

        (latestPos, latestRot, velocity, angularVelocity) = (position, rotation, linear, angular);
        (lastPacketTime, currentPacketTime, currentTime) = (currentPacketTime, state.SentAt, 0);
        (positionAtLastPacket, rotationAtLastPacket) = (Node.Position, Node.Rotation);
        appliedInitialUpdate = true;
    }

    protected override void OnCreate()
    {
        if (Node.Get<CarLogick>() is null)
            return;
        rigidbody = Node.Get<Body>();
        isNeedSyncRigidbody = true;
    }

    protected override void OnEnable() => StartRoutine(EndSnapping());

    protected override void OnDisable()
    {
        StopAllRoutines();
        (isFirstFrameAtStart, appliedInitialUpdate) = (true, false);
    }

    protected override void OnFrame()
    {
        if (!appliedInitialUpdate || _isSitInCar || IsMine)
            return;
        currentTime += Time.Delta;
        if (isFirstFrameAtStart)
        {
            Node.SetPose(latestPos, latestRot);
            return;
        }

        var aim = latestPos + velocity * MathF.Min(currentTime, (float)LongestGlideSeconds);
        Node.SetPose(
            Vector3.Lerp(positionAtLastPacket, aim, Blend),
            Quaternion.Lerp(rotationAtLastPacket, latestRot, Blend)
        );
        if (rigidbody is null)
            return;
        rigidbody.Velocity = velocity;
        rigidbody.AngularVelocity = angularVelocity;
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (Net.IsMaster && _isSitInCar)
            RequestToSyncIsSitInCar(true);
    }

    /// <summary>
    /// How far the copy is from where it stood to the latest pose. Two packets sent at one instant, or out of order,
    /// leave no interval to blend over, so the copy stands at the latest pose at once.
    /// </summary>
    private float Blend
    {
        get
        {
            var interval = Math.Min(currentPacketTime - lastPacketTime, LongestGlideSeconds);
            return interval > 0 ? Scalar.Clamp01((float)(currentTime / interval)) : 1;
        }
    }

    private IEnumerable<Wait> EndSnapping()
    {
        yield return Wait.Seconds(SnapSeconds);
        isFirstFrameAtStart = false;
    }
}
