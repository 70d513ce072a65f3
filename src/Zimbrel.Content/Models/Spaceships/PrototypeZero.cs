namespace Zimbrel.Content.Models;

/// <summary>A sleek test craft: a smooth white lifting body with gull wings, test-pattern markings and a big zero on its fin.</summary>
internal sealed class PrototypeZero() : Spaceship("PrototypeZero")
{
    protected override void Describe()
    {
        Pivot = (0, 1.3, 0.1);
        var body = Add(Loft(0.7, (-1.8, 0.5, -0.12, 0.2),
            (-0.8, 0.62, -0.2, 0.32), (0.3, 0.5, -0.2, 0.34), (1.3, 0.3, -0.14, 0.2), (2.2, 0.06, -0.04, 0.03)), White.Glossy)
            .Paint(Below(-0.1), Ink.Glossy).Paint(InFrontOf(1.75), Ink.Glossy)
            .Paint(Box(2, 4, 0.14).At(0, 0, -0.55) & Stripes((1, 0, 0), 0.14, 0.28), Ink.Glossy);
        Bubble((0, 0.25, 0.55), 0.22, 0.2, 0.65);

        Add(Sheet(0.09, (0.45, 0.05, 0.1), (0.45, 0.05, -1.5), (1.2, 0.4, -1.25), (1.2, 0.4, -0.5)), White.Glossy).Mirrored();
        Add(Sheet(0.09, (1.18, 0.4, -0.5), (1.18, 0.4, -1.25), (1.8, 0.0, -1.6), (1.8, 0.0, -1.2)), White.Glossy)
            .Paint(Outboard(1.55), Orange.Glossy).Mirrored();
        var fin = Add(Sheet(0.12, (0, 0.25, -0.7), (0, 0.2, -1.75), (0, 1.7, -2.0), (0, 1.7, -1.55)), White.Glossy)
            .Paint(Above(1.42), Orange.Glossy);
        foreach (var side in new[] { 1, -1 })
        {
            var spot = fin.Shape.Hit((side * 2, 0.85, -1.5), (-side, 0, 0));
            fin.Paint(Numerals.Of(0, 0.08).Scaled(0.55).At(spot), Ink.Glossy);
        }

        Thruster((0.28, 0.02, -1.7), 0.16, Charcoal.Satin, flame: 1.8);
        Add(Limb((0, 0, 2.05), (0, 0, 2.2), 0.05, 0.035), Orange.Glossy);
    }
}
