namespace Trundale.Platform.Scenes;

/// <summary>A component's hooks, each named as its method without the leading "On".</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Reparented = 1 << 8,
    FocusChanged = 1 << 9,
    Quit = 1 << 10,
}
