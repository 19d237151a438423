namespace Trundale.Content.Screens;

/// <summary>Shows the nitro's gauge once a collection has unlocked the nitro.</summary>
internal sealed class NitroGauge : Component
{
    public required Node Row { get; init; }

    protected override void OnFrame()
    {
        if (Row.IsActiveSelf != MobileController.IsNitroUnlocked)
            Row.SetActive(MobileController.IsNitroUnlocked);
    }
}
