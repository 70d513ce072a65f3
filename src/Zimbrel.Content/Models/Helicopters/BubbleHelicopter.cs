/*
 * Builds the trainer from a solid hull and glass bubble, a lattice boom with tail surfaces, skids
 * and two rotors. Describe adds the fixed parts to the body, while the blades go into two named
 * pieces through In, each piece made before the shapes that join it. One side of the skids is
 * described and mirrored.
 */
namespace Zimbrel.Content.Models;

/// <summary>A little two-seat trainer: a glass bubble on skids, an open lattice boom and a long two-bladed rotor.</summary>
internal sealed class BubbleHelicopter() : Model("vA/Heli_1")
{
    /// <summary>
    /// The height of the main rotor's hub. The shaft's top, the piece and the blades share it, so
    /// they rise or sink together.
    /// </summary>
    private const double Mast = 1.75;

    protected override void Describe()
    {
        // Levels turn it about its pivot, so the pivot sits midway between the bubble and the tail.
        Pivot = (0, 0, -0.45);
        var bubble = Sphere(0.62).Scaled(1, 0.95, 1.1).At(0, 0.95, 0.45);
        var body = Add(Ellipsoid(0.5, 0.42, 0.55).At(0, 0.78, -0.2).Join(bubble & Below(0.62), 0.1), Sky.Mixed(Blue, 0.4).Glossy);
        body.Paint(Band(0.5, 0.58), White.Glossy);
        // The glass starts at 0.6 and the painted lower half of the same bubble ends at 0.62, so
        // they overlap and leave no gap.
        Add(bubble & Above(0.6), Pane.Mixed(Sky, 0.45).Glossy).Paint(Box(0.05, 0.8, 2).At(0, 1.2, 0.45), Steel);
        Add(Box(0.5, 0.18, 0.28, 0.06).At(0, 0.75, 0.25), Charcoal).Paint(Above(0.8), Red);
        Add(Ellipsoid(0.16, 0.2, 0.14).At(0.18, 0.98, 0.4), Peach).Mirrored();
        Add(Box(0.7, 0.4, 0.5, 0.1).At(0, 1.2, -0.35), Yellow.Glossy).Paint(Stripes((0, 1, 0), 0.03, 0.1) & Behind(-0.55), Charcoal);

        // The boom is a truss of tubes, open to the sky, from the engine to the tail.
        Xyz[] top = [(0, 1.25, -0.55), (0, 1.22, -2.0)];
        Xyz[] lowRight = [(0.22, 0.92, -0.55), (0.04, 1.05, -2.0)];
        var truss = Limb(top[0], top[1], 0.05) + Limb(lowRight[0], lowRight[1], 0.05) + Limb(lowRight[0].Mirrored, lowRight[1].Mirrored, 0.05);
        var braces = Group(6, i =>
        {
            var t = (i + 0.5) / 6;
            var a = top[0].Toward(top[1], t);
            // The foot is shifted forwards and back by turns, so neighbouring braces nearly meet
            // and form a zigzag. Brace 0 runs from 0.083 to 0.163 along the boom, and brace 1 from
            // 0.25 to 0.17.
            var b = lowRight[0].Toward(lowRight[1], t + (i % 2 == 0 ? 0.08 : -0.08));
            return Limb(a, b, 0.03) + Limb(a, b.Mirrored with { Z = b.Z }, 0.03);
        });
        Add(truss + braces, Yellow.Satin);
        Add(Extrude(0.06, 0.02, (0, -0.3), (0.2, -0.3), (0.35, 0.45), (0.15, 0.45)).Turned(0, 90, 0).At(0, 1.15, -1.95), Red.Glossy);
        Add(Box(0.7, 0.05, 0.2, 0.02).At(0, 1.15, -1.8), Red.Glossy);

        var skid = Tube(0.05, (0.55, 0.05, -0.9), (0.55, 0.05, 0.7), (0.55, 0.12, 0.95));
        Add(skid + Limb((0.55, 0.05, -0.5), (0.3, 0.55, -0.4), 0.045) + Limb((0.55, 0.05, 0.35), (0.3, 0.5, 0.25), 0.045), Steel).Mirrored();

        var main = Piece("Rotor_Main", (0, Mast, -0.25));
        Add(Cylinder((0, 1.35, -0.25), (0, Mast, -0.25), 0.06), Charcoal);
        // The red tips cover the last 0.2 of each 1.3 blade. Their regions take the same turn and
        // shift as the blade, but need no height, as they are unbounded upwards.
        Add(Box(0.18, 0.05, 2.6, 0.025).Turned(0, 80, 0).At(0, Mast, -0.25), Charcoal.Satin)
            .Paint(Beyond((0, 0, 1.1), (0, 0, 1)).Turned(0, 80, 0).At(0, 0, -0.25) + Beyond((0, 0, -1.1), (0, 0, -1)).Turned(0, 80, 0).At(0, 0, -0.25), Red).In(main);
        Add(Sphere(0.1).At(0, Mast, -0.25), Steel).In(main);

        var tail = Piece("Rotor_Tail", (0.14, 1.25, -1.98));
        // The tilted blade reaches about 0.23 above and below its hub at 1.25, so the white starts
        // 0.17 out on either side.
        Add(Box(0.04, 0.5, 0.08, 0.02).Turned(25, 0, 0).At(0.14, 1.25, -1.98), Charcoal).Paint(Above(1.42) + Below(1.08), White).In(tail);
    }
}
