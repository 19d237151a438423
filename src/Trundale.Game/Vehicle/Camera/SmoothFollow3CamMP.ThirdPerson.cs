namespace Trundale.Game.Vehicle;

public sealed partial class SmoothFollow3CamMP
{
    private const float ReverseLookSeconds = 0.5f;
    private const float FullFieldOfViewKmh = 150;
    private const float OcclusionMargin = 0.2f;
    private const float PivotRestResponse = 5;
    private const float PivotResponse = 10;

    private float _reverseTime;

    /// <summary>The third-person view looks at the car from its front while it reverses.</summary>
    public bool TPSAutoReverse;

    public int direction = 1;
    public int lastDirection = 1;

    public Vector3 TPSOffset = new(0, 0, 0.1f);

    // Degrees added to the third-person view's pitch and roll.
    public float TPSPitch = 15;
    public float TPSYaw;

    /// <summary>The orbit to begin with: y for its yaw, x for its pitch; used once.</summary>
    public Vector3 TPSStartRotation;

    public float yVelocity;

    // Degrees.
    public float TPSMinimumFOV = 50;
    public float TPSMaximumFOV = 70;

    /// <summary>Pulls the camera in front of whatever stands between it and the car.</summary>
    public bool useOcclusion = true;

    public LayerMask occlusionLayerMask = Layers.Scenery;

    /// <summary>Follows the outside target; otherwise the car itself.</summary>
    public bool oldLogick = true;

    public Node? tpsTrans;

    private float _yaw;

    public void TPS()
    {
        tpsTrans = oldLogick ? cam1pivot : playerCar;
        if (tpsTrans is null)
            return;
        FollowReverse();
        var wanted = tpsTrans.EulerAngles.Y + orbitX + (TPSAutoReverse && direction != 1 ? 180 : 0);
        _yaw = Scalar.SmoothDampAngle(_yaw, wanted, ref yVelocity, 1 - RotationDamping, Time.Delta);
        if (!float.IsFinite(_yaw) || !float.IsFinite(orbitY))
            (_yaw, orbitY, yVelocity) = (Node.EulerAngles.Y, 0, 0);
        var turn = Quaternion.Euler(orbitY, _yaw, 0);
        var position =
            tpsTrans.Position
            + turn * new Vector3(TPSOffset.X, TPSOffset.Y, TPSOffset.Z - Distance)
            + Vector3.Up * Height;
        Node.SetPose(position, Quaternion.Euler(orbitY + TPSPitch, _yaw, TPSYaw));
        EasePivot();
        if (carController is not null)
        {
            var share = MathF.Min(MathF.Abs(carController.speed) / FullFieldOfViewKmh, 1);
            targetFieldOfView = TPSMinimumFOV + (TPSMaximumFOV - TPSMinimumFOV) * share;
        }
        if (useOcclusion && playerCar is not null)
            OccludeRay(playerCar.Position + Vector3.Up * Height / 2);
    }

    /// <summary>Puts the camera in front of the first solid thing between the point and the camera.</summary>
    public void OccludeRay(Vector3 from)
    {
        var filter = new QueryFilter(occlusionLayerMask, Ignoring: playerCar);
        if (Physics3D.Linecast(from, Node.Position, filter, out var hit))
            Node.Position = hit.Point + hit.Normal * OcclusionMargin;
    }

    private void FollowReverse()
    {
        var carDirection = carController?.direction ?? 1;
        if (carDirection == -1)
        {
            _reverseTime += Time.Delta;
            if (_reverseTime >= ReverseLookSeconds)
                (_reverseTime, TPSAutoReverse) = (0, true);
        }
        else
            (_reverseTime, TPSAutoReverse) = (0, false);
        if (carDirection != lastDirection)
            (direction, lastDirection) = (carDirection, carDirection);
    }

    private void EasePivot()
    {
        if (Time.Delta <= 0)
            return;
        collisionPos = Vector3.Lerp(collisionPos, Vector3.Zero, Scalar.Clamp01(Time.Delta * PivotRestResponse));
        collisionRot = Quaternion.Slerp(
            collisionRot,
            Quaternion.Identity,
            Scalar.Clamp01(Time.Delta * PivotRestResponse)
        );
        pivot.LocalPosition = Vector3.Lerp(
            pivot.LocalPosition,
            collisionPos,
            Scalar.Clamp01(Time.Delta * PivotResponse)
        );
        pivot.LocalRotation = Quaternion.Slerp(
            pivot.LocalRotation,
            collisionRot,
            Scalar.Clamp01(Time.Delta * PivotResponse)
        );
    }
}
