namespace Trundale.Game.Shell;

/// <summary>Shrinks or swells a control while it is held, as a finger feels a key go down.</summary>
public sealed class ButtonEventControl : Component
{
    public required Vector3 pressedScale;

    private Vector3 restingScale;

    public void OnPress() => Node.LocalScale = pressedScale;

    public void OnRelease() => Node.LocalScale = restingScale;

    protected override void OnCreate()
    {
        restingScale = Node.LocalScale;
        if (Node.Get<TouchPad>() is { } pad)
            pad.Pressed += isDown =>
            {
                if (isDown)
                    OnPress();
                else
                    OnRelease();
            };
    }
}
