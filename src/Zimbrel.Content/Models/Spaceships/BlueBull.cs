namespace Zimbrel.Content.Models;

/// <summary>A stocky blue fighter with a bull's brow: two great horns sweep forward from its cheeks, and a gold ring hangs from its snout.</summary>
internal sealed class BlueBull() : Spaceship("BlueBull")
{
    protected override void Describe()
    {
        // The levels shift this ship by about a quarter of its height; the pivot takes that back.
        Pivot = (0, 1.15, -0.1);
        var body = Add(Loft(0.85, (-1.7, 0.45, -0.25, 0.4),
            (-0.8, 0.62, -0.42, 0.6), (0.3, 0.66, -0.45, 0.72), (1.1, 0.58, -0.4, 0.55), (1.6, 0.42, -0.3, 0.3), (1.85, 0.2, -0.15, 0.1)), Blue.Glossy)
            .Paint(Box(0.3, 4, 6).At(0, 2, 0), White.Glossy).Paint(Below(-0.25), Navy.Glossy).Paint(InFrontOf(1.55), Navy.Glossy);
        // Nostrils on the snout: the clue that the front is a face.
        body.Carve(Sphere(0.09).At(0.16, -0.02, 1.82).Mirrored(), 0.02, Ink);
        Bubble((0, 0.55, 0.25), 0.36, 0.36, 0.7);

        var horn = Tube(((0.5, 0.45, 0.8), 0.2), ((1.05, 0.6, 0.8), 0.18), ((1.45, 0.95, 0.95), 0.14), ((1.6, 1.4, 1.25), 0.1), ((1.5, 1.75, 1.55), 0.06));
        Add(horn.Mirrored(), Cream.Satin).Paint(Above(1.45), Ink.Glossy);
        Add(Ring(0.2, 0.045).Turned(0, 0, 90).Turned(0, 90, 0).At(0, -0.25, 1.78), Gold).Detail(1.5);

        Add(Sheet(0.18, (0.55, -0.15, 0.3), (0.55, -0.15, -1.3), (1.7, -0.3, -1.2), (1.6, -0.3, -0.6)), Blue.Glossy)
            .Paint(Outboard(1.4), Yellow.Glossy).Mirrored();
        Add(Sheet(0.14, (0, 0.4, -0.9), (0, 0.35, -1.65), (0, 1.5, -1.8), (0, 1.5, -1.4)), Navy.Glossy).Paint(Above(1.2), Yellow.Glossy);
        Thruster((0.32, 0.05, -1.65), 0.26, Charcoal.Satin, flame: 1.6);
        Add(Box(0.26, 0.26, 0.9, 0.08).At(1.65, -0.3, -0.9).Mirrored(), Yellow.Glossy);
    }
}
