namespace Zimbrel.Content.Models;

/// <summary>The cat goddess: tall ears, a gold ring in one of them, a long dress and a tail that curls up behind, with an ankh.</summary>
internal sealed class ZevodurBastet() : TempleZevodur("BoxMonsters8/Zevodur Bastet")
{
    protected override void Describe()
    {
        Coat fur = 0xD89A4E;
        Enthrone((1.08, 1.06, 0.92), fur, corner: 0.3);
        Mold(Ellipsoid(0.62, 0.3, 0.46).At(0, 1.02, 0.04), 0.16);
        Body.Paint(Stripes((0.3, 1, 0), 0.04, 0.16) & Behind(0.1) & Above(0.78), fur.Darker(0.3));
        Stare(0.24, 1.17, 0.14, Green, lids: Ink, open: 0.3, frown: -0.1);
        Body.Paint(Body.Shape.Line(0.022, (0.36, 1.17), (0.46, 1.2)) + Body.Shape.Line(0.022, (-0.36, 1.17), (-0.46, 1.2)), Ink);
        Muzzle(0.98, 0.42, Cream, nose: Pink);
        Smile(Body, 0.92, 0.16, 0.3, Ink);
        foreach (var side in (int[])[1, -1])
            Wear(Group(2, i => Limb((side * 0.16, 0.98 - 0.04 * i, 0.6), (side * 0.5, 1.02 - 0.1 * i, 0.62), 0.012)), Ink);

        var ear = Prism(3, (0, 0, 0), (0, 0.5, 0), 0.2, 0.02).Scaled(1, 1, 0.45);
        var ears = Wear(ear.Turned(0, 0, -12).At(0.3, 1.36, 0), fur).Paint(InFrontOf(0.02), Pink.Matt).Mirrored();

        // The earring hangs through the rim of the left ear, upright across it.
        var rim = ears.Shape.Hit((-2, 1.5, 0), (1, 0, 0)).Position;
        Wear(Ring(0.06, 0.018).Turned(0, 0, 90).At(rim + (0.02, -0.04, 0)), Gold.Glossy);

        Collar(0.7);
        Wrap(Below(0.62), Linen.Matt, 0.05).Paint(Stripes((1, 0, 0), 0.016, 0.1), Linen.Darker(0.12).Matt);
        Wrap(Band(0.56, 0.62), Lapis.Satin, 0.06);

        var tail = Tail(0.5);
        Add(Tube(((0, 0.52, -0.42), 0.09), ((0.1, 0.36, -0.7), 0.08), ((0.36, 0.5, -0.78), 0.07), ((0.5, 0.98, -0.66), 0.06), ((0.42, 1.34, -0.5), 0.05)).On(tail), fur)
            .Paint(Above(1.1), Ink);

        Add(Held(Ankh), Gold.Glossy);
    }
}
