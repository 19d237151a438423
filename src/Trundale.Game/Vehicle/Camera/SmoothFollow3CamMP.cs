namespace Trundale.Game.Vehicle;

/// <summary>The car camera: five views of the player's car, with a third-person view that the player can orbit.</summary>
public sealed partial class SmoothFollow3CamMP : Component
{
    private const int ViewCount = 5;
    private const float FieldOfViewResponse = 5;
    private const Key NextViewKey = Key.C;

    /// <summary>The camera itself, a child of <see cref="pivot"/>.</summary>
    public required Camera myCam;

    /// <summary>Between this rig and the camera; a knock can shake it, and it eases back.</summary>
    public required Node pivot;

    /// <summary>0 third person, 1 far, 2 driver, 3 front, 4 cabin.</summary>
    public int curCam;

    // Targets on the car, set by the scene start.
    public Node? cam1pivot;
    public Node? cam2pivot;
    public Node? cam3pivot;
    public Node? camSalonPivot;
    public Node? Target;

    // Follow parameters; every change of view overwrites them. In metres, and fractions a second.
    public float Distance = 10;
    public float Height = 5;
    public float HeightDamping = 2;
    public float RotationDamping = 3;

    public Node? playerMeshBody;
    public Node? playerMeshRuki;
    public Node? playerCar;
    public CarControllerV2? carController;

    /// <summary>In degrees.</summary>
    public float targetFieldOfView = 60;

    public Vector3 collisionPos;
    public Quaternion collisionRot = Quaternion.Identity;

    /// <summary>Right after the car has moved.</summary>
    public override int Priority => Priorities.Late;

    protected override void OnStart()
    {
        curCam = 0;
        SetCarCamera(0);
        myCam.Node.LocalPosition = Vector3.Zero;
        myCam.Node.LocalRotation = Quaternion.Identity;
        (pivot.LocalPosition, pivot.LocalRotation) = (collisionPos, collisionRot);
        (orbitX, orbitY) = (TPSStartRotation.Y, TPSStartRotation.X);
        TPSStartRotation = Vector3.Zero;
        _yaw = cam1pivot?.EulerAngles.Y ?? Node.EulerAngles.Y;
    }

    protected override void OnAfterFrame()
    {
        if (Target is null || !Target.IsAlive())
            return;
        if (curCam == 0)
            TPS();
        else
            FollowSmoothly();
        if (curCam is 1 or 3 && useOcclusion && playerCar is not null)
            OccludeRay(playerCar.Position + Vector3.Up * Height / 2);
        if (useOrbit)
        {
            GetOrbitValues();
            ORBIT();
        }
        myCam.FieldOfView = Scalar.Lerp(myCam.FieldOfView, targetFieldOfView, Time.Delta * FieldOfViewResponse);
        if (Keyboard.WasPressed(NextViewKey) && NGameMenu.Instance is not { State: not NGameMenuState.Normal })
            CarCameraChange_Click();
    }

    private void FollowSmoothly()
    {
        var rig = Node;
        var yaw = Scalar.LerpAngle(rig.EulerAngles.Y, Target!.EulerAngles.Y, RotationDamping * Time.Delta);
        var height = Scalar.Lerp(rig.Position.Y, Target.Position.Y + Height, HeightDamping * Time.Delta);
        var position = Target.Position - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * Distance;
        var aim = Target.Rotation * Quaternion.Euler(orbitY, orbitX, 0);
        rig.SetPose(position with { Y = height }, Quaternion.Slerp(rig.Rotation, aim, Scalar.Clamp01(Time.Delta * 50)));
    }
}
