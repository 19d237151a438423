namespace Trundale.Platform.Graphics;

/// <summary>
/// Is told when cameras start or stop seeing the renderer on its node, or else the first one below it. It needs no
/// window, so rules may depend on it.
/// </summary>
public abstract class VisibilityListener : Component
{
    private static readonly PerRun<Views> Shared = new(() => new Views());

    private Renderer? watched;
    private bool? wasSeen;

    protected abstract void OnVisibilityChanged(bool isSeen);

    protected override void OnStart() => watched = Node.GetInChildren<Renderer>(includeHidden: true);

    protected override void OnAfterFrame()
    {
        if (!watched.IsAlive())
            return;
        var isSeen = watched.IsActiveAndEnabled && Shared.Value.AnySees(watched);
        if (isSeen == wasSeen)
            return;
        wasSeen = isSeen;
        OnVisibilityChanged(isSeen);
    }

    /// <summary>The views of the drawing cameras, worked out once a frame for all listeners.</summary>
    private sealed class Views
    {
        private readonly List<CameraView> views = [];
        private long frame = -1;

        // The cameras of a scene that has gone must not keep it in memory until the next listener asks.
        public Views() =>
            Host.Current.Loader.Switching += () =>
            {
                views.Clear();
                frame = -1;
            };

        public bool AnySees(Renderer renderer)
        {
            if (frame != Time.FrameCount)
                Refresh();
            foreach (var view in views)
            {
                if (view.Sees(renderer))
                    return true;
            }
            return false;
        }

        private void Refresh()
        {
            frame = Time.FrameCount;
            views.Clear();
            var main = Camera.Main;
            foreach (var camera in Stage.Current.Cameras)
            {
                if (camera == main || camera.Target is not null)
                    views.Add(new CameraView(camera));
            }
        }
    }
}
