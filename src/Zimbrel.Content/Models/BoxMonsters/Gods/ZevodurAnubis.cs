namespace Zimbrel.Content.Models;

/// <summary>
/// The jackal god: a lean black body with broad shoulders, a jackal's head on a long neck with tall pointed ears and a
/// long tapered snout, gold about his eyes and ears, a striped headcloth, and a shepherd's crook and a flail.
/// </summary>
internal sealed class ZevodurAnubis() : BeastGod("BoxMonsters8/Zevodur Anubis")
{
    private static readonly Coat Coat = 0x26242E;

    protected override void Describe()
    {
        TriangleBudget = 14_000;

        // Broad shoulders over a narrow waist, and a neck that leans forward into a narrow skull with a long snout.
        var snout = Tube(((0, 0.1, 0.14), 0.14), ((0, 0.05, 0.4), 0.085), ((0, 0, 0.6), 0.045)).Scaled(1, 0.8, 1).At(0, 1.12, 0);
        var form = Blend(
            0.1,
            Ellipsoid(0.4, 0.2, 0.27).At(0, 0.8, 0.02),
            Limb((-0.36, 0.86, -0.02), (0.36, 0.86, -0.02), 0.12),
            Ellipsoid(0.24, 0.22, 0.22).At(0, 0.54, 0),
            Limb((0, 0.9, -0.02), (0, 1.12, 0.06), 0.13, 0.12),
            Ellipsoid(0.22, 0.17, 0.24).At(0, 1.26, 0.02),
            snout);
        var god = Incarnate((0.86, 0.92, 0.76), form, Coat.Satin, limb: 0.1);
        Body.Paint(Below(1.15) & InFrontOf(0.28) & Above(1.0), Coat.Lighter(0.12));
        Wear(Sphere(0.05).At(Body.Shape.Front(0, 1.13).Position), Ink.Glossy);
        Stare(0.1, 1.3, 0.07, Gold, lids: Coat.Lighter(0.1), open: 0.3, frown: 0.5);
        Body.Paint(Body.Shape.Line(0.018, (0.13, 1.27), (0.19, 1.25)) + Body.Shape.Line(0.018, (-0.13, 1.27), (-0.19, 1.25)), Gold);
        Smile(Body, 1.1, 0.08, -0.1, Ink);

        var ear = Prism(4, (0, 0, 0), (0, 0.46, 0), 0.11, 0.01).Scaled(1, 1, 0.45);
        Wear(ear.Turned(-8, 0, -8).At(0.13, 1.34, -0.04), Coat.Satin).Paint(InFrontOf(-0.02), Gold.Satin).Mirrored();

        // A striped headcloth over the back of the skull, falling in a flap to each shoulder.
        var cloth = Hull((0.16, 1.42, 0.0), (-0.16, 1.42, 0.0), (0.23, 1.3, 0.1), (-0.23, 1.3, 0.1), (0.3, 0.96, -0.06), (-0.3, 0.96, -0.06), (0.22, 0.94, -0.26), (-0.22, 0.94, -0.26), (0.12, 1.36, -0.22), (-0.12, 1.36, -0.22));
        Wear(cloth - Ellipsoid(0.21, 0.2, 0.24).At(0, 1.2, 0.22), Gold.Satin).Paint(Stripes((0, 1, 0), 0.03, 0.08), Lapis.Satin);
        var flap = Box(0.16, 0.34, 0.05, 0.02).Tapered(1.3, 1);
        Wear(flap.Turned(-8, 0, 4).At(0.22, 1.04, 0.14) + flap.Turned(-8, 0, -4).At(-0.22, 1.04, 0.14), Gold.Satin).Paint(Stripes((0, 1, 0), 0.03, 0.08), Lapis.Satin);

        Collar(0.9, 0.16);
        Kilt(0.5);
        Armbands();
        Hands(0.04, 0.03, Gold.Satin);
        Monster.Legs.Paint(Below(0.28) & Above(0.22), Gold.Satin);
        Feet(Coat.Satin, Gold.Satin, 0.26);

        // The crook stands tall in the right fist; the flail hangs from the left, its three strings of beads swinging.
        Add(Held(Limb((0, -0.4, 0), (0, 0.9, 0), 0.04)), Gold.Satin).Paint(Held(Stripes((0, 1, 0), 0.04, 0.12)), Lapis);
        Add(Held(Tube(0.045, (0, 0.88, 0), (0, 1.02, 0.02), (-0.09, 1.12, 0.04), (-0.2, 1.06, 0.04), (-0.21, 0.96, 0.02))), Gold.Glossy);
        // The left fist hangs, so in its frame up is -z and ahead is +y.
        Xyz top = (0, 0.06, -0.3);
        Add(god.Held(Limb((0, 0, 0.1), top, 0.03) + Sphere(0.045).At(top), Side.Left), Gold.Glossy);
        var beads = Enumerable.Range(0, 3).SelectMany(i => Enumerable.Range(1, 5).Select(j => (Bead: j, At: top + (0.05 * (i - 1) * (1 + 0.2 * j), 0.045 * j, 0.045 * j))));
        Add(god.Held(Group(beads.Where(b => b.Bead % 2 == 1).Select(b => Sphere(0.036).At(b.At))), Side.Left), Gold.Glossy);
        Add(god.Held(Group(beads.Where(b => b.Bead % 2 == 0).Select(b => Sphere(0.032).At(b.At))), Side.Left), Lapis.Glossy);
    }
}
