namespace Trundale.Game.Shell;

/// <summary>A test stand for a figure's animations: keypad 0 to 4 set its animator's "test" number.</summary>
public sealed class GG1_Test : Component
{
    public const string Parameter = "test";

    private static readonly Key[] Keys = [Key.Keypad0, Key.Keypad1, Key.Keypad2, Key.Keypad3, Key.Keypad4];

    private Animator? animator;

    protected override void OnCreate() => animator = Node.Get<Animator>();

    protected override void OnFrame()
    {
        for (var number = 0; number < Keys.Length; number++)
        {
            if (Keyboard.IsHeld(Keys[number]))
                animator?.SetInteger(Parameter, number);
        }
    }
}
