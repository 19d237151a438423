namespace Trundale.Content.Vehicles;

/// <summary>
/// What the player makes of a garage vehicle, on its model in the depot and on the one he drives: the paint and
/// tint he chose for it and the number plate he lettered, front and rear, which his dream cars wear as well.
/// </summary>
public static class GarageLook
{
    // The plate's rim shows this far round the field, and the layers stand this far apart, in metres.
    private const float Rim = 0.012f;
    private const float Layer = 0.002f;
    private const float InkShare = 0.78f;

    private static readonly Paint White = new(Color.White, 0.35f);

    /// <summary>
    /// Returns the plates' refresher, or null for a vehicle that is not the garage's: a dream car wears the player's
    /// plate too, in its own paint.
    /// </summary>
    public static InitialisationParametrs? Fit(Node root, VehicleModel model)
    {
        var bus = IndexOf(model.Spec);
        if (bus < 0)
        {
            foreach (var plate in model.Plates)
                Letter(plate);
            return null;
        }
        root.Add(
            new BusPaint
            {
                bus = bus,
                body = model.Paint.Material,
                glass = model.Glass.Material,
            }
        );
        var plates = model.Plates.Select(Letter).ToArray();
        return root.Add(
            new InitialisationParametrs { plate1 = plates.ElementAtOrDefault(0), plate2 = plates.ElementAtOrDefault(1) }
        );
    }

    public static int IndexOf(VehicleSpec spec)
    {
        for (var i = 0; i < Fleet.Garage.Count; i++)
            if (Fleet.Garage[i].Id == spec.Id)
                return i;
        return -1;
    }

    private static CarLicensePlate Letter(SignAnchor anchor)
    {
        var size = anchor.Size;
        var rim = new Material { Color = Color.Black };
        var field = new Material { Color = Color.White };
        anchor.Node.AddChild("Rim", Vector3.Forward * Layer).Add(new MeshRenderer(Board(size)) { Material = rim });
        var inner = size - new Vector2(2 * Rim);
        anchor
            .Node.AddChild("Field", Vector3.Forward * (2 * Layer))
            .Add(new MeshRenderer(Board(inner)) { Material = field, CastsShadows = false });
        var ink = anchor
            .Node.AddChild("Number", Vector3.Forward * (3 * Layer))
            .Add(new WorldText(new Vector2(inner.X * 0.96f, inner.Y * InkShare)));
        return anchor.Node.Add(
            new CarLicensePlate
            {
                plateMat1 = rim,
                plateMat2 = field,
                textMeshNumber = ink,
            }
        );
    }

    private static Mesh Board(Vector2 size)
    {
        var mesh = new MeshBuilder();
        var (x, y) = (size.X / 2, size.Y / 2);
        mesh.Facing(Vector3.Forward, White, [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)]);
        return mesh.Build("plate");
    }
}
