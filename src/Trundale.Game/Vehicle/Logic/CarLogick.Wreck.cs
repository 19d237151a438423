namespace Trundale.Game.Vehicle;

public sealed partial class CarLogick
{
    private const float WreckRemovalSeconds = 10;
    private const float ExplosionSeconds = 6;
    private const float FlyingPartSeconds = 7;
    private const float BurnSeconds = 5;
    private const float BlastImpulse = 3000;

    private bool _isWantDestroyCar;

    /// <summary>The instant-wreck call has gone out; it goes once.</summary>
    private bool _isDetectionCallSended;

    /// <summary>An instant wreck has happened; it happens once.</summary>
    public bool flagOneDeath;

    // Anchors for the smoke, the fire and the explosion, and the effects that go there.
    public Node? transCrashL1;
    public Node? transCrashL2;
    public Node? transCrashL3;
    public Template? crashSmoke;
    public Template? crashFire;
    public Template? crashExplosion;
    public Node? smoke;
    public Node? fire;

    public MeshRenderer? bodyMeshRenderer;

    /// <summary>Wheels and doors that fly off in a wreck.</summary>
    public Node[] wheelsAndDoors = [];

    /// <summary>Whatever a wreck no longer shows.</summary>
    public Node[] disableAfterCrashObjects = [];

    public Node? _button_In_Car;
    public Node? _button_In_Car_Passenger;

    /// <summary>Raised when the wreck's delayed removal starts.</summary>
    public event Action? OnPreDistroy;

    /// <summary>The car is a wreck: it cannot be repaired and will be removed.</summary>
    public bool IsBurning { get; private set; }

    public void SyncDetectionAuto()
    {
        if (!isInsideSafeZone && !flagOneDeath && !_isDetectionCallSended)
        {
            _isDetectionCallSended = true;
            SendToAll(nameof(DetectionAuto));
        }
    }

    [Remote(Sender.Anyone)]
    public void DetectionAuto()
    {
        if (flagOneDeath)
            return;
        flagOneDeath = true;
        maxHP = 0;
        PreDestroy();
        _flagsStateCar[FireStage] = true;
        _flagsStateCar[WreckStage] = false;
    }

    public void PreDestroy()
    {
        _flagsStateCar[WreckStage] = true;
        IsBurning = true;
        foreach (var engine in Node.AllInChildren<EngineSound>(includeHidden: true))
            engine.Volume = 0;
        fire?.Destroy();
        Explode();
        if (_carController is { } driving)
        {
            driving.canControl = false;
            driving.Enabled = false;
        }
        CruiseActive_OnOff(false);
        foreach (var autopilot in Node.AllInChildren<IAutopilot>())
            autopilot.OnCarWrecked(this);
        StartRoutine(DestroyWithDelay());
    }

    /// <summary>The look of an explosion alone, for missions: no flags and no removal.</summary>
    public void ExploisAutoForMissions() => Explode();

    /// <summary>Sets the car alight, lets nobody in and wrecks it after a while.</summary>
    public IEnumerable<Wait> Burning()
    {
        foreach (var box in Node.AllInChildren<BoxCollider>().Where(box => box.Node == Node || IsSeat(box.Node)))
            box.Destroy();
        if (_button_In_Car is { IsActiveSelf: true } || _button_In_Car_Passenger is { IsActiveSelf: true })
        {
            _button_In_Car?.SetActive(false);
            _button_In_Car_Passenger?.SetActive(false);
        }
        yield return Wait.Seconds(BurnSeconds);
        PreDestroy();
    }

    /// <summary>When the game ends or the car goes while the master is removing it, it finishes the removal at once.</summary>
    public void PlayerLeaveBeforeDestroy()
    {
        if (!_isWantDestroyCar)
            return;
        _isWantDestroyCar = false;
        StopAllRoutines();
        if (View.IsAlive())
            Net.Destroy(View);
    }

    private IEnumerable<Wait> DestroyWithDelay()
    {
        OnPreDistroy?.Invoke();
        yield return Wait.Seconds(WreckRemovalSeconds);
        if (!Net.InRoom)
        {
            Node.Destroy();
            yield break;
        }
        yield return Wait.Until(() => Net.IsMaster);
        _isWantDestroyCar = true;
        if (View.Owner != Net.Master && Net.Master is { } master)
            View.TransferOwnership(master);
        yield return Wait.Until(() => IsMine);
        _isWantDestroyCar = false;
        if (Node.Get<ITransportRespawn>() is { OnTransportDestroy: { } destroyed } work)
            destroyed(work.TypeWork, work.IndexSpawnPoint);
        Net.Destroy(View);
    }

    private void Explode()
    {
        PlaceEffect(crashExplosion, transCrashL3)?.Destroy(ExplosionSeconds);
        PlayHitSound(MobileController.Current.carExplosion);
        _rigidbody?.AddForce(Node.Up * BlastImpulse, ForceMode.Impulse);
        if (bodyMeshRenderer is not null)
        {
            var charred = bodyMeshRenderer.Material.Clone();
            charred.Color = Color.Black;
            bodyMeshRenderer.Material = charred;
        }
        foreach (var part in wheelsAndDoors.Where(part => part.IsAlive()))
        {
            part.SetParent(null);
            part.Add<SphereCollider>();
            part.Add<Body>();
            part.Destroy(FlyingPartSeconds);
        }
        foreach (var hidden in disableAfterCrashObjects.Where(hidden => hidden.IsAlive()))
            hidden.SetActive(false);
    }

    private bool IsSeat(Node node) => passengerSlots.Any(seat => seat.Node == node);

    private static Node? PlaceEffect(Template? effect, Node? anchor) =>
        effect is null || anchor is null ? null : effect.Instantiate(anchor);
}
