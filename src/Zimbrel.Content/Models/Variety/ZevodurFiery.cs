namespace Zimbrel.Content.Models;

/// <summary>
/// A fire imp whose whole body is one flame: a fat drop that burns white-hot yellow in its middle and red at its edges,
/// rising into three licking tongues, with a fierce face that juts out of it under a heavy brow.
/// </summary>
internal sealed class ZevodurFiery() : MouldedZevodur("Variety1/Zevodur Fiery")
{
    private static readonly Coat Ember = 0xE5432A;
    private static readonly Coat Core = 0xFFE45C;
    private static readonly Coat Char = 0x7A1E14;

    protected override void Describe()
    {
        var drop = SmoothLathe((0.02, 0.3), (0.6, 0.34), (0.72, 0.56), (0.7, 0.86), (0.58, 1.18), (0.42, 1.46), (0.26, 1.72), (0.04, 1.9))
            .Scaled(1, 1, 0.84).Leaning(0, -0.1);

        // Tongues rise from the crown, the tallest curling over to the left; two flick from the back at uneven heights.
        var crown = Blend(
            0.1,
            Tube(((0.04, 1.5, -0.06), 0.3), ((-0.14, 1.86, -0.1), 0.2), ((0.02, 2.18, -0.1), 0.1), ((0.2, 2.38, -0.08), 0.02)),
            Tube(((0.28, 1.36, -0.08), 0.22), ((0.54, 1.64, -0.1), 0.13), ((0.6, 1.9, -0.08), 0.06), ((0.5, 2.02, -0.06), 0.02)),
            Tube(((-0.32, 1.24, -0.14), 0.2), ((-0.62, 1.46, -0.18), 0.11), ((-0.7, 1.72, -0.16), 0.05), ((-0.62, 1.82, -0.14), 0.02)));
        var licks = Blend(
            0.08,
            Tube(((-0.3, 0.56, -0.42), 0.17), ((-0.5, 0.78, -0.62), 0.1), ((-0.44, 1.04, -0.72), 0.02)),
            Tube(((0.34, 0.9, -0.36), 0.14), ((0.52, 1.08, -0.5), 0.08), ((0.5, 1.3, -0.56), 0.02)));

        // The face stands proud: a frowning brow ridge, round cheeks and a jutting jaw that the grin is cut into.
        var front = drop.Front(0, 1.0).Position.Z;
        var ridge = Ellipsoid(0.22, 0.075, 0.14).Turned(0, 0, 24).At(0.19, 1.3, front - 0.08).Mirrored();
        var face = Blend(
            0.08,
            ridge,
            Ellipsoid(0.16, 0.12, 0.14).At(0.34, 1.0, front - 0.1).Mirrored(),
            Ellipsoid(0.38, 0.2, 0.18).At(0, 0.9, front - 0.02));
        var body = drop.Join(crown, 0.14).Join(licks, 0.1).Join(face, 0.08);

        var imp = Hatch(Usual, body, hide: Ember.Satin, limbs: Ember.Satin, claws: Char, limb: 0.15);
        Body.Fade(Above(1.7), Red.Darker(0.1), 0.35)
            .Fade(Ellipsoid(0.56, 0.8, 0.8).At(0, 0.95, 0.06), Orange.Satin, 0.3)
            .Fade(Ellipsoid(0.4, 0.56, 0.5).At(0, 1.0, 0.3), Core.Satin, 0.22)
            .Glowing();
        Monster.Arms.Fade(Outboard(0.9), Orange.Satin, 0.2);
        Tips(Orange.Satin);

        Body.Paint(ridge.Grown(0.02) & InFrontOf(front - 0.1), Char.Satin);
        Stare(0.19, 1.15, 0.135, Orange, lids: Ember.Darker(0.1), open: 0.35, frown: 0.5);
        imp.Maw(y: 0.95, width: 0.62, height: 0.22, teeth: 5);
    }
}
