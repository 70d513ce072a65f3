namespace Zimbrel.Content.Models;

/// <summary>A pink axolotl: a broad flat head with a wide smile, feathery gills fanning from its cheeks and a finned tail.</summary>
internal sealed class ZevodurAmphimon() : MouldedZevodur("BoxMonsters5/Zevodur Amphimon")
{
    private static readonly Coat Skin = 0xF4A3B8;
    private static readonly Coat Gill = 0xE0457B;

    protected override void Describe()
    {
        Xyz frame = (1.44, 0.9, 1.1);
        var head = Ellipsoid(0.74, 0.6, 0.6).At(0, 1.08, 0.04).Join(Ellipsoid(0.6, 0.42, 0.52).At(0, 0.62, -0.14), 0.16);
        Hatch(frame, head, hide: Skin.Satin, limbs: Skin.Darker(0.05), claws: Skin.Lighter(0.3), limb: 0.13);
        Body.Fade(Below(0.66), White, 0.4);
        Dapple(12, 0.06, Skin.Darker(0.15));
        Eyes(Body, 0.4, 1.2, 0.075);
        Smile(Body, 0.98, 0.62, 0.12, Skin.Darker(0.5));
        Cheeks(Body, 0.5, 1.0, 0.09, Gill.Lighter(0.3));

        foreach (var (side, lengths) in new[] { (1, new[] { 0.52, 0.44, 0.34 }), (-1, new[] { 0.46, 0.5, 0.3 }) })
        {
            for (var i = 0; i < 3; i++)
            {
                Xyz root = (side * 0.6, 1.34 - 0.15 * i, -0.12);
                var tip = root + (side * lengths[i] * 0.6, lengths[i] * (1.0 - 0.5 * i), -0.16);
                var stalk = Tube(((root), 0.07), ((root.Toward(tip, 0.5)), 0.055), ((tip), 0.04));
                var fronds = Group(4, k => Sphere(0.06 - 0.006 * k).At(root.Toward(tip, 0.35 + 0.2 * k) + (0, 0.05, 0.03)));
                Wear(stalk.Join(fronds, 0.03), Gill.Satin);
            }
        }

        // A frilled fin runs from the crown down the back, its root sunk in the skin and its edge well clear of it.
        var crest = SmoothExtrude(0.09, 0.03, (-0.12, 1.5), (-0.1, 1.72), (0.04, 1.86), (0.22, 1.88), (0.38, 1.76), (0.5, 1.62),
            (0.62, 1.34), (0.7, 1.08), (0.74, 0.84), (0.56, 0.84), (0.42, 1.24), (0.2, 1.46));
        Wear(crest.Turned(0, 90, 0).Turned(0, 0, 4), Gill.Lighter(0.25).Satin).Fade(Below(1.5), Skin.Satin, 0.3);
        var tail = Tail(0.64);
        var tube = Tube(((0, 0.62, -0.5), 0.2), ((0.1, 0.52, -0.86), 0.13), ((0.36, 0.5, -1.02), 0.08), ((0.56, 0.56, -1.0), 0.03)).Scaled(0.7, 1, 1);
        Add(tube.Join(Limb((0.0, 0.62, -0.6), (0.3, 0.56, -1.0), 0.18, 0.03).Scaled(0.2, 1.4, 1).At(0, -0.26, 0), 0.04).On(tail), Skin.Satin).Fade(Above(0.7).On(tail), Skin.Lighter(0.3), 0.2);

        // A reed grows up beside it, bent over at the top, so that no turn of a cut looks like another.
        Add(Tube(((-0.85, 0, 0.05), 0.07), ((-0.9, 0.9, 0.05), 0.06), ((-0.85, 1.5, 0.1), 0.05), ((-0.7, 1.75, 0.15), 0.03)).On(Root), Green.Darker(0.1).Satin);
        Add(Ellipsoid(0.1, 0.28, 0.1).At(-0.88, 1.25, 0.07).On(Root), Brown.Satin);
    }
}
