/*
 * Adds larger building parts to PropBuilder as extension methods, so that a build action calls
 * them like the builder's own. Hall puts a solid block in all forms and its ornament only in the
 * near one, so that from afar just the plain block is drawn. Flat ornament is stacked in front of
 * the wall in small steps of depth, and two pieces at the same depth would flicker. Floodlit gives
 * the walls and trim their glow.
 */
using static Trundale.Content.Props.Shapes;

namespace Trundale.Content.Props;

/// <summary>The parts that landmarks and facilities are composed of.</summary>
internal static class Masonry
{
    extension(PropBuilder prop)
    {
        /// <summary>A floodlit block with a plinth, a cornice and rows of arched windows.</summary>
        public void Hall(Vector3 foot, Vector3 size, Color wall, int rows, float bayWidth = 3.6f)
        {
            var mesh = prop.Near;
            var trim = Floodlit(Palette.Cream);
            prop.Solid(foot, size, Floodlit(wall));
            mesh.Box(foot + Vector3.Up * (size.Y - 0.2f), new(size.X + 0.5f, 0.5f, size.Z + 0.5f), trim);
            mesh.EachWall(
                foot,
                size.XZ,
                (side, length) =>
                {
                    // Zero rows gives a hall without windows; the maximum only keeps the division
                    // sound. A hall 8 m high with one row has a storey of 7 m, its windows are
                    // capped at 4.2 m, and they start 0.8 + 1.4 = 2.2 m up.
                    var storey = (size.Y - 1) / Math.Max(rows, 1);
                    var height = MathF.Min(storey * 0.62f, 4.2f);
                    mesh.Panel(Vector3.Forward * Layer, length, 0.8f, Palette.Stone);
                    mesh.BothSides(() => mesh.Panel(new(length / 2 - 0.3f, 0.8f, Layer), 0.6f, size.Y - 0.8f, trim));
                    for (var row = 0; row < rows; row++)
                    {
                        // A wall narrower than one bay still gets a window: 14 m at 5 m a bay
                        // gives two, and 3 m gives one.
                        foreach (var (bay, x) in Spread(length - 1, Math.Max(1, (int)(length / bayWidth))).Index())
                        {
                            var y = 0.8f + storey * row + (storey - height) * 0.5f;
                            mesh.Arch(new(x, y - 0.2f, Layer), 1.8f, height + 0.4f, trim);
                            // Adding up the three indexes shifts the dark windows from row to row
                            // and from side to side, so they don't line up in columns.
                            mesh.Arch(
                                new(x, y, Layer * 2),
                                1.4f,
                                height,
                                (bay + row + side) % 3 == 0 ? Palette.Glass : Palette.LitGlass
                            );
                            mesh.Panel(new(x, y, Layer * 3), 0.08f, height, trim);
                        }
                    }
                }
            );
        }

        /// <summary>A turned shape, in both forms.</summary>
        public void Turned(Vector3 foot, Vector2[] profile, Paint paint, int sides = 10)
        {
            prop.Near.Lathe(foot, profile, paint, sides);
            // The far form has at most six sides to save triangles. Neither form brings a
            // collider, so a caller that needs one adds it.
            prop.Far.Lathe(foot, profile, paint, Math.Min(sides, 6));
        }

        /// <summary>A great door in a wall that faces the front, with a lamp before it.</summary>
        public void Portal(Vector3 foot, float width, float height)
        {
            prop.Near.Arch(foot + Vector3.Forward * 0.12f, width + 0.9f, height + 0.45f, Floodlit(Palette.Cream));
            prop.Near.Arch(foot + Vector3.Forward * 0.16f, width, height, Palette.DarkWood);
            prop.Near.Panel(foot + Vector3.Forward * 0.19f, 0.08f, height, Palette.Iron);
            prop.Lamp(foot + new Vector3(0, height, 3), 11);
        }

        public void ClockFace(Vector3 center, float radius)
        {
            var hub = center + Vector3.Forward * (Layer * 5);
            prop.Near.Disc(center + Vector3.Forward * Layer, radius * 1.16f, Palette.Iron, 16);
            prop.Near.Disc(center + Vector3.Forward * (Layer * 3), radius, Palette.Bulb, 16);
            // The thicker, shorter hand is the hour. A viewer sees +x on the left, so the hands
            // stand at about ten past ten.
            prop.Near.Stroke(hub, hub + new Vector3(0.45f, 0.3f, 0) * radius, radius * 0.12f, Palette.Iron);
            prop.Near.Stroke(hub, hub + new Vector3(-0.65f, 0.5f, 0) * radius, radius * 0.09f, Palette.Iron);
        }
    }

    public static Paint Floodlit(Color color) => new(color, 0, (color * Palette.Lamplight).Shaded(0.3f));
}
