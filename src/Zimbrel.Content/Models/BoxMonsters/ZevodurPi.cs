namespace Zimbrel.Content.Models;

/// <summary>A professor who keeps his library on his head.</summary>
internal sealed class ZevodurPi() : Zevodur("BoxMonsters2/Zevodur Pi")
{
    protected override void Describe()
    {
        var sage = Hatch((1.26, 1.05, 1.06), hide: Purple.Satin, limbs: Purple.Darker(0.2), claws: Cream, limb: 0.135);
        Stare(0.27, 1.08, 0.15, Teal);
        var rim = Ring(0.21, 0.03).Turned(90, 0, 0).Scaled(1, 0.86, 1).At(0.27, 1.08, 0.59);
        Wear(rim + Chain(0.025, (0, 1.12, 0.6), (0.07, 1.1, 0.59)) + Chain(0.025, (0.48, 1.1, 0.59), (0.63, 1.12, 0.46), (0.645, 1.12, 0)), Gold).Mirrored();
        sage.Maw(y: 0.8, width: 0.44, height: 0.17, teeth: 2);
        Wear(Tube(((0.05, 0.87, 0.57), 0.06), ((0.2, 0.83, 0.59), 0.075), ((0.36, 0.8, 0.57), 0.05), ((0.46, 0.86, 0.55), 0.02)), White.Matt).Mirrored();
        Wear(Blend(0.03, 3, i => Limb((0.55, 1.27, -0.1), (0.8, 1.42 - 0.12 * i, -0.05 - 0.1 * i), 0.13, 0.05)), White.Matt).Mirrored();
        Body.Paint(Below(0.56), Navy.Matt).Paint(Extrude(0.4, 0, (-0.36, 0.56), (0.36, 0.56), (0, 0.28)).At(0, 0, 0.5), White);
        Wear(Limb((0.03, 0.52, 0.55), (0.2, 0.52, 0.55), 0.035, 0.085).Mirrored() + Sphere(0.06).At(0, 0.52, 0.58), Red.Satin);

        var letter = Tube(0.055, (0.32, 1.08, 0), (0.2, 1.16, 0), (-0.3, 1.16, 0)) + Tube(0.055, (0.12, 1.16, 0), (0.13, 0.9, 0), (0.2, 0.72, 0))
            + Tube(0.055, (-0.12, 1.16, 0), (-0.12, 0.82, 0), (-0.18, 0.73, 0), (-0.28, 0.76, 0));
        Wear(letter.Flipped().At(0, 0, -0.54), Yellow.Satin);

        var pile = Wobbly("Books", (0, 1.41, 0));
        Book(pile, (0, 1.5, 0), 1, turn: 12, Red);
        Book(pile, (0.08, 1.69, -0.02), 0.88, turn: 160, Teal);
        Book(pile, (-0.04, 1.88, 0), 0.76, turn: 50, Orange);
        Add(Cylinder(0.24, 0.22, 0.03).At(0, 2.06, 0).On(pile), Navy);
        Add(Prism(4, (0, -0.03, 0), (0, 0.03, 0), 0.55, 0.55).Turned(0, -10, 0).Turned(8, 0, 8).At(0, 2.19, 0).On(pile), Navy);
        var cord = Tube(0.025, (0, 2.24, 0), (-0.25, 2.19, 0.2), (-0.36, 2.12, 0.3), (-0.37, 2.02, 0.31));
        Add((cord + Limb((-0.37, 2.03, 0.31), (-0.37, 1.93, 0.31), 0.035, 0.06)).On(pile), Yellow);

        Add(Held(Prism(6, (0, -0.2, 0), (0, 0.5, 0), 0.085, 0.085)), Yellow);
        Add(Held(Cone((0, 0.5, 0), (0, 0.72, 0), 0.08, 0.015)), Sand).Paint(Held(Above(0.63)), Ink);
        Add(Held(Cylinder((0, -0.34, 0), (0, -0.19, 0), 0.085, 0.03)), Pink);
    }

    private void Book(Bone pile, Xyz at, double width, double turn, Coat cover)
    {
        var (x, z) = (width / 2, width * 0.39);
        var board = Sheet(0.035, (-x, 0, -z), (x, 0, -z), (x, 0, z), (-x, 0, z));
        Add(Laid(board.At(0, -0.078, 0).Repeated(2, (0, 0.156, 0))), cover);
        Add(Laid(Cylinder((-x, 0, -z), (x, 0, -z), 0.096, 0.03)), cover).Paint(Laid(Box(0.06, 0.3, 0.3).At(x * 0.6, 0, -z).Mirrored()), Gold);
        Add(Laid(board.Scaled(0.92, 3.6, 0.92)), Cream.Matt);

        Shape Laid(Shape shape) => shape.Turned(0, turn, 0).At(at).On(pile);
    }
}
