namespace Trundale.Game.Vehicle;

/// <summary>Makes an analogue axis of the pad on its node: a pedal, the handbrake or a steering arrow.</summary>
public sealed class ButtonCarControl : Component
{
    /// <summary>0..1.</summary>
    public float input;

    public float sensitivity;
    public float gravity;
    public bool pressing;

    /// <summary>Ahead of the hub, so that a press reaches the car in the same frame.</summary>
    public override int Priority => Priorities.First - 1;

    public void OnPress(bool isPressed) => pressing = isPressed;

    protected override void OnCreate() => Node.Require<TouchPad>().Pressed += OnPress;

    protected override void OnStart()
    {
        sensitivity = MobileController.Current.UIButtonSensitivity;
        gravity = MobileController.Current.UIButtonGravity;
    }

    protected override void OnFrame() =>
        input = Scalar.Clamp01(input + Time.Delta * (pressing ? sensitivity : -gravity));

    protected override void OnDisable() => (input, pressing) = (0, false);
}
