namespace Trundale.Game.Work;

/// <summary>Scrolls the texture of the taxi's destination marker, so that its stripes run.</summary>
public sealed class StopPlaceAnim : Component
{
    public Material? mat;
    public float scrollSpeed = 0.5f;
    public Vector2 jj;
    public float xx;

    protected override void OnStart()
    {
        mat ??= Node.Get<MeshRenderer>()?.Material;
        jj = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        xx = (float)Time.Elapsed * scrollSpeed;
        mat?.TextureOffset = new Vector2(xx, jj.Y);
    }
}
