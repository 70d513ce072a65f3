namespace Zimbrel.Content.Models;

/// <summary>A gable-topped carton of milk with a spotted label, and a full glass beside it.</summary>
internal sealed class MilkCarton() : Treat("Food3/Milk.FBX")
{
    private static readonly Coat Card = new(Color.Hex(0xF4F6FA), 0.3f);
    private static readonly Coat Milk = new(Color.Hex(0xFFFDF6), 0.5f);

    protected override void Describe()
    {
        // Its levels turn it a quarter round, so it is made turned back to face the viewer.
        Lie = (0, 79.2, 0);

        var carton = Box((-0.6, 0, -0.6), (0.6, 2.2, 0.6), 0.05) + Hull((-0.6, 2.15, -0.6), (0.6, 2.15, -0.6), (-0.6, 2.15, 0.6), (0.6, 2.15, 0.6),
            (-0.6, 2.75, -0.04), (0.6, 2.75, -0.04), (-0.6, 2.75, 0.04), (0.6, 2.75, 0.04));
        var spots = Group(Ellipsoid(0.2, 0.15, 0.4).At(0.35, 0.5, 0.6), Ellipsoid(0.14, 0.22, 0.4).At(-0.32, 0.85, 0.6),
            Ellipsoid(0.2, 0.15, 0.4).At(0.6, 1.5, -0.1), Ellipsoid(0.2, 0.15, 0.4).At(-0.6, 0.6, 0.2));
        Add(carton, Card).Paint(Band(0.25, 1.65) - Band(0.95, 1.05), Sky.Satin).Paint(Band(0.95, 1.05), Blue.Satin)
            .Paint(spots & Band(0.25, 1.65), Ink.Matt)
            .Paint((Sphere(0.2).At(-0.05, 1.25, 0.6) + Cone((-0.05, 1.3, 0.6), (-0.05, 1.62, 0.6), 0.17)) & Band(1.05, 1.65), White.Satin)
            .Paint(Box(0.7, 0.4, 0.1).At(0, 1.95, 0.6) + Box(0.1, 0.4, 0.7).At(0.6, 1.95, 0), Blue.Satin);
        Add(Box((-0.62, 2.68, -0.08), (0.62, 2.9, 0.08), 0.03), Card);
        Add(Cylinder((0.3, 2.45, 0.28), (0.3, 2.45, 0.42), 0.13, 0.03), Blue.Glossy);

        // The glass: a wall round a column of milk that stops short of its rim.
        Xyz glass = (1.15, 0, 0.75);
        // Glass is opaque here, so its wall wears the milk's white up to where the milk would show through it.
        Add(Cylinder(glass, glass + (0, 1.45, 0), 0.4, 0.05).Carve(Cylinder(glass + (0, 0.12, 0), glass + (0, 1.7, 0), 0.33), 0.03), Sky.Lighter(0.6).Glossy)
            .Paint(Band(0.1, 1.2) - Cylinder(glass, glass + (0, 2, 0), 0.36), Milk.Mixed(Sky, 0.1).Glossy);
        Add(Cylinder(glass + (0, 0.1, 0), glass + (0, 1.2, 0), 0.335, 0.04), Milk);
    }
}
