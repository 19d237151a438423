using SkiaSharp;
using Trundale.Content.Props;

namespace Trundale.Content.Locations;

/// <summary>The parts of a town that are not merged into its scenery: trees, name boards, pickups and the lights' posts.</summary>
internal static class TownDressing
{
    /// <summary>Where a tree's full form gives way to its far one.</summary>
    private const float TreeNearMetres = 90;

    private const float TreeFarMetres = 520;
    private const int BoardPixelsHigh = 48;

    private static readonly PerRun<Dictionary<string, Texture>> Boards = new(() => []);

    private static readonly Lazy<Mesh> BoardFace = new(() =>
    {
        var size = StreetFurniture.ShelterNameBoardSize;
        var mesh = new MeshBuilder();
        var (x, y) = (size.X / 2, size.Y / 2);
        // Seen from the front, the picture's left lies towards +x.
        mesh.Quad(new(x, -y, 0), new(x, y, 0), new(-x, y, 0), new(-x, -y, 0), Color.White, Vector2.Zero, Vector2.One);
        return mesh.Build("Name board");
    });

    /// <param name="streetDetail">The squares of merged street furniture, which show only within reach.</param>
    public static void AddTo(Town town, IEnumerable<Node> streetDetail)
    {
        var model = town.Model;
        var trees = town.Root.AddChild("Trees");
        trees.Layer = Layers.Trees;
        foreach (var group in model.Trees.GroupBy(tree => (tree.Kind, tree.Variant)))
        {
            var prop = Trees.Make(group.Key.Kind, group.Key.Variant);
            Matrix4x4[] placements = [.. group.Select(tree => tree.Placement)];
            var node = new Node($"{group.Key.Kind} {group.Key.Variant}", trees) { Layer = Layers.Trees };
            node.Add(new InstancedMeshRenderer(prop.Near, placements) { MaxDrawDistance = TreeNearMetres });
            if (prop.Far is { } far)
                node.Add(
                    new InstancedMeshRenderer(far, placements)
                    {
                        MinDrawDistance = TreeNearMetres,
                        MaxDrawDistance = TreeFarMetres,
                        CastsShadows = false,
                    }
                );
        }

        var boards = town.Root.AddChild("Name boards");
        foreach (var board in model.NameBoards)
        {
            var node = boards.AddChild("Name board", board.Middle.Position, board.Middle.Rotation);
            node.Layer = Layers.Structures;
            node.Add(
                new MeshRenderer(BoardFace.Value)
                {
                    Material = new Material { Texture = BoardPicture(board.Name) },
                    CastsShadows = false,
                }
            );
        }

        var pickups = town.Root.AddChild("Repair pickups");
        foreach (var pose in model.Pickups)
        {
            var node = pickups.AddChild("Repair pickup", pose.Position, pose.Rotation);
            node.Layer = Layers.Pickups;
            node.Add(new MeshRenderer(Pickups.Spanner) { CastsShadows = false });
        }

        // Lamps, signs, benches and bins and the stops' name boards drop out far from the player; they
        // start hidden, and the first look shows those near.
        Node[] dropped = [.. streetDetail, .. boards.Children];
        foreach (var node in dropped)
            node.SetActive(false);
        town.Root.Add(new DetailControl { farObjects = dropped });

        var signals = town.Root.AddChild("Signals");
        foreach (var post in model.Signals)
            signals.AddChild($"Traffic light {post.Approach}", post.Pose.Position, post.Pose.Rotation);
    }

    /// <summary>The stop's name in the player's language, light on the shelter's dark band.</summary>
    private static Texture BoardPicture(string key)
    {
        var text = Localizator.Text(key);
        if (Boards.Value.TryGetValue(text, out var known))
            return known;
        var size = StreetFurniture.ShelterNameBoardSize;
        var width = (int)(BoardPixelsHigh * size.X / size.Y);
        return Boards.Value[text] = Texture.Draw(
            $"Board {key}",
            width,
            BoardPixelsHigh,
            canvas =>
            {
                canvas.Clear(new SKColor(0x1d, 0x4a, 0x4a));
                var typeface =
                    SKFontManager.Default.MatchCharacter(text.FirstOrDefault(char.IsLetter)) ?? SKTypeface.Default;
                using var font = new SKFont(typeface, BoardPixelsHigh * 0.62f);
                using var paint = new SKPaint { Color = new SKColor(0xf6, 0xee, 0xd8), IsAntialias = true };
                var scale = MathF.Min(1, width * 0.94f / font.MeasureText(text));
                font.Size *= scale;
                canvas.DrawText(
                    text,
                    width / 2f,
                    BoardPixelsHigh * 0.5f + font.Size * 0.36f,
                    SKTextAlign.Center,
                    font,
                    paint
                );
            }
        );
    }
}
