namespace Trundale.Game.Shell;

/// <summary>Stands where the first collection item waits and explains collections once, when the player first drives near.</summary>
public sealed class CheckDistanceForTutorial : Component
{
    /// <summary>Metres, measured straight, not squared.</summary>
    public const float TriggerMetres = 50;

    protected override void OnStart()
    {
        if (SaveManager.data.collectionTutorial)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        var car = MobileController.Instance?.player;
        if (!car.IsAlive() || Vector3.Distance(Node.Position, car.Position) >= TriggerMetres)
            return;
        NGameMenu.Instance?.PopupWindowCollectionTutorial?.SetActive(true);
        SaveManager.data.collectionTutorial = true;
        SaveManager.Save();
        Enabled = false;
    }
}
