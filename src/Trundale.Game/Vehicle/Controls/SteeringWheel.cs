namespace Trundale.Game.Vehicle;

/// <summary>The on-screen wheel: the pad on its node is turned by dragging around its centre, or by the steering keys.</summary>
public sealed class SteeringWheel : Component
{
    private const float ResetSpeedToDegreesPerSecond = 100;

    /// <summary>In degrees to either side.</summary>
    public float SteeringWheelMaximumSteerAngle = 360;

    /// <summary>The spring-back in hundreds of degrees a second; within as many degrees the wheel snaps to the centre.</summary>
    public float SteeringWheelResetPosSpeed = 18;

    /// <summary>In window pixels.</summary>
    public float SteeringWheelCenterDeadZoneRadius = 5;

    public float DefaultAlpha = 0.5f;
    public float ActiveAlpha = 1;
    public bool Interactable = true;

    /// <summary>In degrees, clockwise.</summary>
    public float SteeringWheelAngle;

    /// <summary>-1..1, in hundredths.</summary>
    public float Input;

    public required TouchPad _sprite;

    /// <summary>A marker on the wheel at the edge of the dead zone.</summary>
    public required Widget PointZoneToDeadZone;

    private bool _isHold;
    private float _steeringWheelTempAngle;
    private Vector2 _steeringWheelCenter;
    private Vector2 _steeringWheelTouchPos;

    private Vector2 Grip => _steeringWheelTouchPos - _steeringWheelCenter;

    /// <summary>Clockwise from twelve o'clock; window pixels grow downwards.</summary>
    private float GripAngle => MathF.Atan2(Grip.X, -Grip.Y) * Scalar.RadiansToDegrees;

    public int GetAngle() => (int)MathF.Floor(SteeringWheelAngle);

    public bool IsPressed() => _isHold;

    public float GetSteeringWheelInput() =>
        MathF.Round(SteeringWheelAngle / SteeringWheelMaximumSteerAngle * 100) / 100;

    /// <summary>Measured at each grab, since the window can change its size at any time.</summary>
    public void SetSteeringWheelCenter()
    {
        _steeringWheelCenter = _sprite.ScreenCentre;
        SteeringWheelCenterDeadZoneRadius = Vector2.Distance(PointZoneToDeadZone.ScreenCentre, _steeringWheelCenter);
    }

    public void OnPress(bool isPressed)
    {
        // Only a finger or the mouse grips the wheel; the steering keys turn it from where it stands.
        if (!isPressed || !_sprite.IsHeldByPointer)
            return;
        SetSteeringWheelCenter();
        (_isHold, _steeringWheelTouchPos) = (true, Pointer.Position);
        _steeringWheelTempAngle = GripAngle;
    }

    public void OnDrag(Vector2 delta) => _steeringWheelTouchPos = Pointer.Position;

    public void OnDragEnd() => _isHold = false;

    protected override void OnCreate()
    {
        _sprite.Pressed += OnPress;
        _sprite.Dragged += OnDrag;
        _sprite.DragEnded += OnDragEnd;
    }

    protected override void OnAfterFrame()
    {
        var keySide = Tilt.KeySide;
        if (!_isHold && keySide == 0)
            SpringBack();
        else if (Interactable && _isHold)
            FollowGrip();
        else if (Interactable)
            Turn(keySide * MobileController.Current.UIButtonSensitivity * SteeringWheelMaximumSteerAngle * Time.Delta);
        _sprite.Alpha = _isHold || keySide != 0 ? ActiveAlpha : DefaultAlpha;
        Node.LocalEulerAngles = new Vector3(0, 0, -SteeringWheelAngle);
        Input = GetSteeringWheelInput();
    }

    private void SpringBack() =>
        SteeringWheelAngle =
            MathF.Abs(SteeringWheelAngle) < SteeringWheelResetPosSpeed
                ? 0
                : Scalar.MoveTowards(
                    SteeringWheelAngle,
                    0,
                    SteeringWheelResetPosSpeed * ResetSpeedToDegreesPerSecond * Time.Delta
                );

    private void FollowGrip()
    {
        if (Grip.Length() > SteeringWheelCenterDeadZoneRadius)
            Turn(Scalar.DeltaAngle(_steeringWheelTempAngle, GripAngle));
        _steeringWheelTempAngle = GripAngle;
    }

    private void Turn(float degrees) =>
        SteeringWheelAngle = Scalar.Clamp(
            SteeringWheelAngle + degrees,
            -SteeringWheelMaximumSteerAngle,
            SteeringWheelMaximumSteerAngle
        );
}
