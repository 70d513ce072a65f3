namespace Zimbrel.Content.Models;

/// <summary>A cream plush bunny with one ear flopped over, button eyes, a checked patch on its tummy and a red bow.</summary>
internal sealed class PlushRabbit() : CuddlyToy("CuddlyToys1/RABBIT")
{
    private static readonly Coat Fur = new Coat(Color.Hex(0xF1E6D6)).Matt;
    private static readonly Coat Felt = new Coat(Color.Hex(0xF2A7B6)).Matt;

    protected override void Describe()
    {
        var toy = Seat(Fur, Felt, headRadius: 0.44, spread: 10);
        var centre = toy.HeadCentre;
        Seam(toy.Body, Fur.Darker(0.12), within: Above(0.3));
        Seam(toy.Head, Fur.Darker(0.12), within: Above(centre.Y + 0.1));

        // The right ear stands; the left one folds over at the middle.
        var upright = Limb((0.16, 0.3, -0.02), (0.24, 0.95, -0.06), 0.12, 0.1).Scaled(1, 1, 0.5);
        var flop = Tube(((-0.16, 0.3, -0.02), 0.12), ((-0.24, 0.72, -0.06), 0.11), ((-0.44, 0.82, 0), 0.1), ((-0.6, 0.6, 0.04), 0.08)).Scaled(1, 1, 0.5);
        Add((upright + flop).At(centre), Fur).Paint(Ellipsoid(0.07, 0.28, 0.06).At(centre + (0.24, 0.64, 0)) + Ellipsoid(0.07, 0.16, 0.06).At(centre + (-0.24, 0.56, 0)), Felt);

        ButtonEye(toy.Head, toy.Head.Shape.Front(0.17, centre.Y + 0.06), 0.075, Ink);
        ButtonEye(toy.Head, toy.Head.Shape.Front(-0.17, centre.Y + 0.06), 0.075, Ink);
        Stick(toy.Head, Ellipsoid(0.07, 0.05, 0.04).At(toy.Head.Shape.Front(0, centre.Y - 0.08)), Felt.Darker(0.15));
        Stick(toy.Head, toy.Head.Shape.Line(0.012, (0, centre.Y - 0.12), (0, centre.Y - 0.2)) + toy.Head.Shape.Line(0.012, (0, centre.Y - 0.2), (0.07, centre.Y - 0.24)).Mirrored(), Thread);
        Patch(toy.Body, toy.Body.Shape.Front(-0.16, 0.62), 0.3, 12, Sky, check: White);
        Bow(toy.Body, toy.Body.Shape.Front(0.12, 1.08), 0.3, Red);
        Add(Sphere(0.12).At(0, 0.36, -0.42), White.Matt);

        // A felt daisy sewn on beside the standing ear.
        Add(Ellipsoid(0.09, 0.09, 0.04).At(0.13, 0, 0).Around(5).Turned(0, 0, 10).At(centre + (0.34, 0.26, 0.18)), White.Matt).Paint(Sphere(0.06).At(centre + (0.34, 0.26, 0.2)), Yellow.Matt);

        // A felt carrot tucked under one arm, so that a wrong turn of its round body shows.
        var carrot = Cone((0, 0, 0), (0, -0.7, 0), 0.13, 0.03).Turned(0, 0, -35).At(0.42, 0.95, 0.25);
        Add(carrot, Orange.Matt).Paint(Stripes((0, 1, 0), 0.012, 0.09), Orange.Darker(0.2));
        Add(Group(3, i => Ellipsoid(0.04, 0.16, 0.04).Turned(0, 0, -35 + 25 * (i - 1)).At(0.42 - 0.06 + 0.06 * i, 1.12, 0.25)), Green.Matt);
    }
}
