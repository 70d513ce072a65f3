namespace Zimbrel.Content.Models;

/// <summary>The jackal god: black, with tall ears, a long pointed snout and a striped headcloth, holding a shepherd's crook.</summary>
internal sealed class ZevodurAnubis() : TempleZevodur("BoxMonsters8/Zevodur Anubis")
{
    protected override void Describe()
    {
        Coat coat = 0x26242E;
        Enthrone((1.06, 1.08, 0.94), coat.Satin, corner: 0.32);
        Mold(Box(0.9, 0.5, 0.7, 0.2).At(0, 1.26, -0.1), 0.1);
        var snout = Hull((0.2, 1.26, 0.4), (-0.2, 1.26, 0.4), (0.2, 0.9, 0.4), (-0.2, 0.9, 0.4), (0.07, 1.1, 1.0), (-0.07, 1.1, 1.0), (0.06, 0.98, 0.98), (-0.06, 0.98, 0.98));
        Wear(snout, coat.Satin).Paint(Beyond((0, 1.01, 0), (0, -1, 0.12)) & Beyond((0, 0.99, 0), (0, 1, -0.12)) & InFrontOf(0.6), Ink);
        Wear(Sphere(0.08).At(snout.Hit((0, 1.1, 1.2), (0, 0, -1)).Position), Ink.Glossy);
        Stare(0.22, 1.3, 0.11, Gold, lids: coat.Lighter(0.1), open: 0.3, frown: 0.4);
        Body.Paint(Body.Shape.Line(0.025, (0.34, 1.28), (0.46, 1.24)) + Body.Shape.Line(0.025, (-0.34, 1.28), (-0.46, 1.24)), Gold);

        var ear = Prism(4, (0, 0, 0), (0, 0.62, 0), 0.16, 0.02).Scaled(1, 1, 0.5);
        Wear(ear.Turned(0, 0, -6).At(0.26, 1.44, -0.06), coat.Satin).Paint(InFrontOf(-0.04), Gold.Satin).Mirrored();

        // The headcloth falls in two striped flaps at the front, one tucked behind the shoulder.
        var flap = Box(0.26, 0.56, 0.07, 0.03);
        Wear(flap.At(0.44, 0.96, 0.5) + flap.Turned(18, 0, 0).At(-0.44, 1.0, 0.44), Gold.Satin).Paint(Stripes((0, 1, 0), 0.04, 0.09), Lapis.Satin);
        Wear(Body.Shape.Grown(0.04).Within(Behind(0.1) & Above(1.0), 0.03), Gold.Satin).Paint(Stripes((0, 1, 0), 0.04, 0.09), Lapis.Satin);

        Collar(0.64);
        Kilt(0.52);

        Add(Held(Limb((0, -0.4, 0), (0, 0.7, 0), 0.045)), Gold.Satin).Paint(Held(Stripes((0, 1, 0), 0.04, 0.12)), Lapis);
        Add(Held(Tube(0.05, (0, 0.68, 0), (0, 0.82, 0.02), (-0.08, 0.92, 0.04), (-0.2, 0.86, 0.04), (-0.2, 0.76, 0.02))), Gold.Glossy);
    }
}
