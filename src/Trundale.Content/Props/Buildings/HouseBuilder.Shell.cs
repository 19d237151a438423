namespace Trundale.Content.Props;

// The middle form is the near one without its trim: walls, roof and openings in the same colours, so that a house
// changes only in its small parts as it passes from one to the other.
internal sealed partial class HouseBuilder
{
    /// <summary>The near form, then the middle form placed where the near form stands now.</summary>
    private IEnumerable<MeshBuilder> Shelled()
    {
        yield return mesh;
        using (prop.Middle.Following(mesh))
            yield return prop.Middle;
    }

    /// <summary>Adds faces to the middle form only, placed where the near form stands now.</summary>
    private void InShell(Action<MeshBuilder> add)
    {
        using (prop.Middle.Following(mesh))
            add(prop.Middle);
    }

    /// <summary>A garden's front fence; boards merge into one plank in the middle form.</summary>
    private Mesh FrontFence(MeshBuilder form, FenceKind kind, float length)
    {
        if (form == mesh || kind != FenceKind.Boards)
            return Fences.Make(kind, length).Near;
        var plank = new MeshBuilder();
        plank.Around(Vector3.Zero, 2, () => plank.Panel(new(0, 0, 0.02f), length, 1.1f, Palette.Cream.Shaded(0.92f)));
        return plank.Build("Plank");
    }

    /// <summary>A balcony's front and ends, standing out from the wall to the given front; its top and back are left out.</summary>
    private void Ledge(MeshBuilder shell, Vector3 front, float width, float height, Paint paint)
    {
        shell.Panel(front, width, height, paint);
        // A tall block's stacks are too many for their ends, which are thin from any way along the street.
        if (IsTall)
            return;
        shell.BothSides(() =>
        {
            using (shell.At(new Vector3(width / 2, front.Y, front.Z / 2), 90))
                shell.Panel(Vector3.Zero, front.Z, height, paint);
        });
    }
}
