/*
 * Plans the paint zones of a vehicle by its livery, as outlines on faces of the hull. PlanLivery
 * first blacks out the glazing of a modern transit vehicle, then sets the roof colour where there
 * is one, then adds the accents of the chosen livery. Heights are taken from the belt, the skirt,
 * the nose or the rear window, so a pattern follows the body's shape. A livery that the switch
 * does not name gets no accent.
 */
namespace Trundale.Content.Vehicles;

internal sealed partial class Coachwork
{
    private bool HasOwnRoofColour => spec.IsTransit || spec.Livery is Livery.TwoTone or Livery.Chequer;

    private void PlanLivery()
    {
        var (accent, roof) = (Finishes.Enamel(spec.Accent), Finishes.Enamel(spec.Roof));
        var (belt, skirt) = (shape.Belt, shape.Skirt);
        // With a bonnet the stripes follow the nose instead of the belt, so that they can carry on
        // along the bonnet's side.
        var shoulder = shape.HasBonnet ? shape.Nose - 0.07f : belt;
        if (IsModern && spec.IsTransit)
            BlackOutGlazing();
        if (HasOwnRoofColour)
        {
            var from = spec.Livery == Livery.TwoTone ? belt : spec.Height - MathF.Min(shape.RoofDepth, shape.RoofRound);
            Colour(Outline.Band(from, spec.Height), roof, Hull.Faces);
        }

        switch (spec.Livery)
        {
            case Livery.TwoTone when spec.IsTransit:
                Colour(Outline.Band(shoulder - 0.2f, shoulder - 0.08f), accent, Hull.Faces);
                // The V's upper edge is at belt - 0.2, just where the band ends, because the
                // shoulder equals the belt when there is no bonnet.
                if (!shape.HasBonnet)
                    Colour(
                        new(new(-0.62f, belt - 0.2f), new(0, belt - 0.52f), new(0.62f, belt - 0.2f)),
                        accent,
                        Face.Front
                    );
                break;
            case Livery.Stripe when spec.IsTransit:
                Colour(Outline.Band(belt - 0.36f, belt - 0.14f), accent, Hull.Faces);
                Colour(Outline.Band(belt - 0.48f, belt - 0.42f), accent, Hull.Faces);
                break;
            case Livery.Stripe:
                Colour(Outline.Band(shoulder - 0.18f, shoulder), accent, Sides);
                break;
            case Livery.Skirt:
                Colour(Outline.Band(skirt, skirt + 0.4f), accent, Hull.Faces);
                break;
            case Livery.Swoosh:
                PaintSwoosh(accent);
                break;
            case Livery.Chequer:
                PaintChequer(accent, shoulder);
                break;
        }
    }

    private void BlackOutGlazing()
    {
        Colour(Outline.Band(shape.Belt, Eave + 0.06f), Finishes.GlossBlack, Sides);
        var top = spec.Height - shape.RoofRound * 0.47f;
        var foot = shape.HasBonnet ? shape.Belt : ScreenFoot - 0.1f;
        Colour(Outline.Band(foot, shape.HasBonnet ? Eave + 0.06f : top), Finishes.GlossBlack, Face.Front);
        var rear = RearWindow.Max.X + 0.08f;
        Colour(Outline.Rect(-rear, rear, RearWindow.Min.Y - 0.08f, top), Finishes.GlossBlack, Face.Rear);
    }

    private void PaintSwoosh(Paint accent)
    {
        var (low, high) = (shape.Skirt, shape.Belt);
        var lean = (high - low) * 1.3f;
        Outline Slash(float z, float width) =>
            new(new(z, low), new(z + width, low), new(z + width - lean, high), new(z - lean, high));

        // Measured forward from the second axle, so the livery needs at least two. At the skirt
        // the slashes span -0.9 to 0.2, 0.4 to 0.76 and 0.96 to 1.1 from start, which leaves 0.2
        // between them.
        var start = spec.Axles[1] + 1.5f;
        Colour(Slash(start - 0.9f, 1.1f), accent, Sides);
        Colour(Slash(start + 0.4f, 0.36f), accent, Sides);
        Colour(Slash(start + 0.96f, 0.14f), accent, Sides);
        Colour(Outline.Band(low, low + 0.16f), accent, Sides);
        Colour(Outline.Band(RearWindow.Min.Y - 0.24f, RearWindow.Min.Y - 0.14f), accent, Face.Rear);
    }

    private void PaintChequer(Paint accent, float top)
    {
        const float Square = 0.055f;
        const int Squares = 26;
        foreach (var side in Sides)
        {
            for (var i = 0; i < Squares; i++)
            {
                // Odd squares sit one square lower, which makes two staggered rows. The 26 squares
                // run from z = -0.615 to 0.815.
                var (z, y) = ((i - Squares / 2) * Square + 0.1f, top - Square * (2.2f + i % 2));
                Decal(side, Outline.Rect(z, z + Square, y, y + Square), accent);
            }
        }
    }
}
