namespace Zimbrel.Content.Models;

/// <summary>A hunched coral prawn in banded shell plates: goggling eyes on stalks over a wide open mouth, a spiked nose, long whiskers, little pincers and a fanned tail.</summary>
internal sealed class ZevodurPrawn() : MouldedZevodur("BoxMonsters5/Zevodur Prawn")
{
    private static readonly Coat Shell = 0xF2774B;

    protected override void Describe()
    {
        Xyz frame = (1.24, 1.0, 1.1);
        var plates = Blend(0.04, 5, i => Segment(i));
        var carapace = Ellipsoid(0.56, 0.42, 0.6).Turned(-12, 0, 0).At(0, 1.38, 0.12);
        var prawn = Hatch(frame, plates.Join(carapace, 0.1), hide: Shell.Glossy, limbs: Shell.Darker(0.1), limb: 0.11);
        Body.Paint(Group(4, i => Segment(i).Shell(0.03)) - Above(1.24), Shell.Darker(0.3));
        Body.Fade(Below(0.9) & InFrontOf(0.1), Shell.Lighter(0.35), 0.3);
        prawn.Maw(y: 1.2, width: 0.56, height: 0.17, teeth: 0);

        // A short spiked nose juts between the eyes, which stand on stalks above the face and look ahead.
        var rostrum = Cone((0, 1.58, 0.5), (0, 1.72, 0.9), 0.08, 0.01);
        var saw = Group(3, i => Cone((0, 1.62 + 0.03 * i, 0.58 + 0.1 * i), (0, 1.72 + 0.03 * i, 0.6 + 0.1 * i), 0.03, 0.004));
        Wear(rostrum + saw, Shell.Glossy);
        foreach (var (x, lean) in ((double, double)[])[(0.2, 0.1), (-0.2, -0.06)])
        {
            Xyz tip = (x + lean, 1.86, 0.56);
            Wear(Limb((x * 0.8, 1.56, 0.46), tip, 0.055, 0.05), Shell.Darker(0.05));
            var ball = Wear(Ellipsoid(0.15, 0.12, 0.14).At(tip + (0, 0.04, 0)), Shell.Glossy);
            Eye(ball, ball.Shape.Front(tip.X, tip.Y + 0.05), 0.12, Ink.Lighter(0.2), squash: 0.8);
        }

        var whisker = Tube(((0.12, 1.56, 0.44), 0.03), ((0.4, 1.9, 0.5), 0.022), ((0.62, 2.2, 0.2), 0.016), ((0.62, 2.3, -0.3), 0.012));
        var other = Tube(((-0.12, 1.56, 0.44), 0.03), ((-0.34, 1.96, 0.46), 0.022), ((-0.4, 2.34, 0.1), 0.016), ((-0.22, 2.42, -0.28), 0.012));
        Wear(whisker + other, Shell.Darker(0.2));
        Wear(Group(4, i => Limb((0.3 - 0.2 * i, 0.74, 0.34), (0.34 - 0.2 * i, 0.54, 0.46), 0.04, 0.02)), Shell.Darker(0.1));

        // Small open pincers instead of fists.
        var grip = prawn.Grip + (0.1, 0, 0);
        var pincer = Limb(grip, grip + (0.26, 0.1, 0.04), 0.075, 0.03) + Limb(grip, grip + (0.22, -0.08, 0.04), 0.065, 0.025);
        Add(pincer.On(prawn.Hand), Shell.Darker(0.1)).Mirrored();

        var tail = Tail(0.6);
        var blade = Ellipsoid(0.1, 0.03, 0.26).At(0, 0, -0.26);
        Add(Group(5, i => blade.Turned(0, -40 + 20 * i, 0)).Turned(-60, 0, 8).At(0.06, 0.62, -0.5).On(tail), Shell.Glossy).Fade(Behind(-0.8).On(tail), Red.Darker(0.1), 0.2);
    }

    /// <summary>A plate of the tail, the lower ones further back, so that the body hunches like a curled prawn's.</summary>
    private static Shape Segment(int i) => Ellipsoid(0.6 - 0.02 * i, 0.2, 0.52 - 0.02 * i).Turned(40 - 14 * i, 0, 0).At(0, 0.54 + 0.2 * i, -0.3 + 0.1 * i);
}
