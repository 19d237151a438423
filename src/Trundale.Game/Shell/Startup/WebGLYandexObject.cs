namespace Trundale.Game.Shell;

/// <summary>Hides its object on builds for which a designer marked it as unwanted.</summary>
public sealed class WebGLYandexObject : Component
{
    /// <summary>Kept for the scenes' data; it has no effect.</summary>
    public bool needDisableToWebGL;

    public bool needDisableToMobile;

    protected override void OnStart()
    {
        if (needDisableToMobile)
            Node.SetActive(false);
    }
}
