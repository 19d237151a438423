/*
 * Registers what is switched on during a run, so that views can be made from its cameras and
 * culled against its renderers. Each renderer stores its own index in the private list, which Add
 * and Remove keep in step.
 */
namespace Trundale.Platform.Graphics;

/// <summary>The cameras, lights and renderers that are switched on.</summary>
public sealed class Stage
{
    private static readonly PerRun<Stage> Run = new(() => new Stage());

    private readonly List<Renderer> renderers = [];

    public static Stage Current => Run.Value;

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                // At equal depth the camera later in the list wins.
                if (camera.Target is null && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Replaces the list's contents by the renderers that the view sees.</summary>
    public void Cull(in CameraView view, List<Renderer> seen)
    {
        seen.Clear();
        foreach (var renderer in renderers)
        {
            if (view.Sees(renderer))
                seen.Add(renderer);
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, which saves searching and shifting but changes the
        // order: taking B from A, B, C, D leaves A, D, C.
        var last = renderers[^1];
        last.StageIndex = renderer.StageIndex;
        renderers[last.StageIndex] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
