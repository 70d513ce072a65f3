namespace Zimbrel.Content.Models;

/// <summary>
/// A gable-topped carton of milk with a spotted label, its spout torn open and dripping, leaning on the full glass that it has
/// just poured, down which a drip of milk has run into a puddle.
/// </summary>
internal sealed class MilkCarton() : Treat("Food3/Milk.FBX")
{
    private const double Tilt = 10;

    private static readonly Coat Card = new(Color.Hex(0xF4F6FA), 0.3f);
    private static readonly Coat Milk = new(Color.Hex(0xFFFDF6), 0.5f);
    private static readonly Xyz Glass = (1.24, 0, 0.1);
    private const double Brim = 1.45;
    private const double Surface = 1.2;

    protected override void Describe()
    {
        // Its levels turn it a quarter round, so it is made turned back to face the viewer.
        Lie = (0, 79.2, 0);

        // The carton tips on its bottom edge until its side rests on the glass's rim.
        Place(shape => shape.Turned(0, 0, -Tilt, (0.6, 0, 0)), Carton);

        // Glass is opaque here, so its wall wears the milk's white up to where the milk would show through it.
        Add(Cylinder(Glass, Glass + (0, Brim, 0), 0.4, 0.05).Carve(Cylinder(Glass + (0, 0.12, 0), Glass + (0, 1.7, 0), 0.33), 0.03), Sky.Lighter(0.6).Glossy)
            .Paint(Band(0.1, Surface) - Cylinder(Glass, Glass + (0, 2, 0), 0.36), Milk.Mixed(Sky, 0.1).Glossy);
        Add(Cylinder(Glass + (0, 0.1, 0), Glass + (0, Surface, 0), 0.335, 0.04), Milk);

        // Spilt over the brim at the front, it runs down the glass into a puddle at its foot.
        var drip = Tube([.. Enumerable.Range(0, 8).Select(i => (Glass + Round(150 + 6 * Math.Sin(i * 1.3), 0.415, Brim - 0.04 - i * 0.2), 0.06 + 0.012 * (i % 3)))]);
        var puddle = Ellipsoid(0.34, 0.035, 0.26).At(Glass + Round(150, 0.6, 0.02));
        Add(drip.Join(puddle, 0.08), Milk).Detail(1.3);
    }

    /// <summary>The carton standing upright, its spout opened from the gable's end that faces +x.</summary>
    private void Carton()
    {
        var carton = Box((-0.6, 0, -0.6), (0.6, 2.2, 0.6), 0.05) + Hull((-0.6, 2.15, -0.6), (0.6, 2.15, -0.6), (-0.6, 2.15, 0.6), (0.6, 2.15, 0.6),
            (-0.6, 2.75, -0.04), (0.6, 2.75, -0.04), (-0.6, 2.75, 0.04), (0.6, 2.75, 0.04));
        var spout = Hull((0.58, 2.2, -0.34), (0.58, 2.2, 0.34), (0.58, 2.74, -0.03), (0.58, 2.74, 0.03), (0.94, 2.52, -0.05), (0.94, 2.52, 0.05));
        var mouth = Ellipsoid(0.12, 0.07, 0.14).Turned(0, 0, -30).At(0.86, 2.56, 0);
        var spots = Group(Ellipsoid(0.2, 0.15, 0.4).At(0.35, 0.5, 0.6), Ellipsoid(0.14, 0.22, 0.4).At(-0.32, 0.85, 0.6),
            Ellipsoid(0.2, 0.15, 0.4).At(0.6, 1.5, -0.1), Ellipsoid(0.2, 0.15, 0.4).At(-0.6, 0.6, 0.2));
        Add(carton.Join(spout, 0.02).Carve(mouth, 0.02), Card).Paint(Band(0.25, 1.65) - Band(0.95, 1.05), Sky.Satin).Paint(Band(0.95, 1.05), Blue.Satin)
            .Paint(spots & Band(0.25, 1.65), Ink.Matt)
            .Paint((Sphere(0.2).At(-0.05, 1.25, 0.6) + Cone((-0.05, 1.3, 0.6), (-0.05, 1.62, 0.6), 0.17)) & Band(1.05, 1.65), White.Satin)
            .Paint(Box(0.7, 0.4, 0.1).At(0, 1.95, 0.6) + Box(0.1, 0.4, 0.7).At(0.6, 1.95, 0) - spout.Grown(0.02), Blue.Satin)
            .Paint(mouth.Grown(0.03), Milk.Mixed(Sky, 0.15))
            .Detail(1.6);
        // A last drop has run from the spout's lip down the gable's end.
        Add(Tube((((0.9, 2.5, 0.03)), 0.045), ((0.74, 2.4, 0.05), 0.04), ((0.63, 2.2, 0.05), 0.045), ((0.62, 1.98, 0.05), 0.06)), Milk).Detail(1.4);
        // The seal along the ridge is pulled apart where the spout opens.
        Add(Box((-0.62, 2.68, -0.08), (0.42, 2.9, 0.08), 0.03), Card).Detail(1.4);
        Add(Cylinder((-0.3, 2.45, 0.28), (-0.3, 2.45, 0.42), 0.13, 0.03), Blue.Glossy);
    }
}
