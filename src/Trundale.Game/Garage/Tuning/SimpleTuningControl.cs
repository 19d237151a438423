namespace Trundale.Game.Garage;

/// <summary>
/// The colours of a car without the workshop's tuning: the owner's copy tells the others its body colour and window
/// tint once, as it starts, and they paint themselves the same.
/// </summary>
public sealed class SimpleTuningControl : NetworkComponent
{
    public bool mayChangeColor = true;
    public Renderer? meshesBody;
    public Renderer? meshesGlass;

    /// <summary>The doors repeat the body's colour.</summary>
    public bool hasDoorsBody = true;

    public Renderer[] meshesDoors = [];

    /// <summary>The doors' windows; a door without one keeps its own.</summary>
    public Renderer[] meshesDoorsGlass = [];

    public Material? body_Material;
    public Material? glass_Material;

    protected override void OnStart()
    {
        body_Material = meshesBody?.Material;
        glass_Material = meshesGlass?.Material;
        if (!Net.InRoom || Node.GetInParents<NetworkView>() is not { IsMine: true })
            return;
        if (mayChangeColor)
            PaintDoors(body_Material?.Color, glass_Material?.Color);
        var (body, glass) = (body_Material?.Color ?? Color.White, glass_Material?.Color ?? Color.White);
        PublishToOthers(nameof(SyncCarColor), body.R, body.G, body.B, glass.A);
    }

    /// <summary>The owner's body colour, and the darkness of its windows.</summary>
    [Remote(Sender.Owner)]
    public void SyncCarColor(float bodyR, float bodyG, float bodyB, float bodyA)
    {
        if (!mayChangeColor)
            return;
        var body = new Color(bodyR, bodyG, bodyB, 1);
        var glass = new Color(0, 0, 0, bodyA);
        meshesBody?.Material.Color = body;
        meshesGlass?.Material.Color = glass;
        PaintDoors(body, glass);
    }

    private void PaintDoors(Color? body, Color? glass)
    {
        if (hasDoorsBody && body is { } paint)
            foreach (var door in meshesDoors)
                door.Material.Color = paint;
        if (glass is { } tint)
            foreach (var window in meshesDoorsGlass)
                window.Material.Color = tint;
    }
}
