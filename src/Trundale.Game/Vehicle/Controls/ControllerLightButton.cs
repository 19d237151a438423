namespace Trundale.Game.Vehicle;

/// <summary>Greys the headlight button out for three seconds after each press, so that the lamps cannot flicker.</summary>
public sealed class ControllerLightButton : Component
{
    private const float CooldownSeconds = 3;

    public required Button button;

    /// <summary>The button's face, which the cool-down tints; the button's own colour stays as the theme made it.</summary>
    public Sprite? buttonSprite;
    public Color activeButtonColor = Color.White;
    public Color inactiveButtonColor = new(0.55f, 0.55f, 0.55f, 1);
    public bool canClick = true;

    /// <summary>Seconds until the button answers again.</summary>
    public float delayClick;

    public void ButHeadLight_Click()
    {
        button.Interactable = false;
        if (buttonSprite is not null)
            buttonSprite.Color = inactiveButtonColor;
        (delayClick, canClick) = (CooldownSeconds, false);
    }

    protected override void OnStart() => button.OnClick(ButHeadLight_Click);

    protected override void OnFrame()
    {
        if (canClick)
            return;
        delayClick -= Time.Delta;
        if (delayClick > 0)
            return;
        (delayClick, canClick) = (0, true);
        button.Interactable = true;
        if (buttonSprite is not null)
            buttonSprite.Color = activeButtonColor;
    }
}
