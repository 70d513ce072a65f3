namespace Zimbrel.Content.Models;

/// <summary>A hunchbacked grave-digging ghoul in rags, its eyes glowing green, with a scythe held high.</summary>
internal sealed class ZevodurGhoul() : DarkZevodur("BoxMonsters10/Zevodur Ghoul")
{
    protected override void Describe()
    {
        Coat skin = 0x8FA38A;
        Hatch((1.2, 1.04, 0.96), skin.Satin, limbs: skin.Darker(0.1), claws: Charcoal, limb: 0.13, corner: 0.24);
        Brandish();
        Mold(Ellipsoid(0.56, 0.5, 0.42).At(-0.12, 1.34, -0.28), 0.2);
        Body.Fade(Above(1.3), skin.Darker(0.15), 0.3);
        Body.Carve(Group(3, i => Box(0.5, 0.035, 0.2, 0.015).At(0, 0.86 - 0.1 * i, 0.5)), 0.02, lining: skin.Darker(0.35));
        Glare(0.26, 1.14, 0.12, Lime, slant: -12);
        Brows(Body, 0.28, 1.28, 0.3, skin.Darker(0.4), frown: -0.3);
        Gape(0.05, 0.98, 0.4, 0.1, teeth: 3, tongue: Purple.Darker(0.2));
        Wear(Ellipsoid(0.1, 0.14, 0.1).At(Body.Shape.Front(0, 1.04).Position), skin.Darker(0.15));
        Wear(Tube(0.03, (0.12, 1.41, 0.1), (0.2, 1.62, 0.12), (0.3, 1.7, 0.1)) + Tube(0.025, (-0.08, 1.41, 0.18), (-0.14, 1.58, 0.24), (-0.26, 1.62, 0.2)), Charcoal);

        var ear = Prism(3, (0, 0, 0), (0.34, 0.1, 0), 0.12, 0.01).Scaled(1, 1, 0.4);
        Wear(ear.Turned(0, 10, 8).At(0.56, 1.16, 0.1), skin).Paint(InFrontOf(0.12), Blush.Darker(0.3)).Mirrored();
        Body.Carve(Ellipsoid(0.1, 0.14, 0.08).At(Body.Shape.Front(0.42, 0.96).Position).Mirrored(), 0.06, lining: skin.Darker(0.25));
        Tattered(0.74, 0.6, 0x4E4A5E, points: 10, depth: 0.22);
        Wrap(Band(0.7, 0.78), Brown.Darker(0.3), 0.07);
        Wear(Box(0.24, 0.26, 0.06, 0.02).Turned(0, 0, 12).At(Body.Shape.Front(0.3, 0.6).Position + (0, 0, 0.06)), 0x5A6A4A).Paint(Stripes((1, 1, 0), 0.02, 0.1), 0x3E3A4A);

        // A scythe, its blade high over the head, so that it reads as a weapon at a glance.
        Add(Held(Limb((0, -0.45, 0), (0, 1.12, 0), 0.045, 0.04) + Limb((0, 0.16, 0), (0.2, 0.2, 0), 0.035)), Brown.Darker(0.3));
        var blade = SmoothExtrude(
            0.05, 0.018, (0.06, 1.04), (0.06, 1.18), (-0.18, 1.24), (-0.42, 1.18), (-0.62, 1.02), (-0.76, 0.8), (-0.56, 0.92), (-0.36, 1.0), (-0.16, 1.02));
        var edge = Below(1.02) + Beyond((-0.6, 0, 0), (-1, 0, 0));
        Add(Held(blade.Turned(0, -90, 0)), Steel.Glossy).Paint(Held(edge.Turned(0, -90, 0)), Steel.Lighter(0.45).Glossy);
    }
}
