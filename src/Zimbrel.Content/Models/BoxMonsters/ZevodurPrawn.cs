namespace Zimbrel.Content.Models;

/// <summary>A hunched coral prawn in banded shell plates, with a spiked nose, eyes on stalks, long whiskers and a fanned tail.</summary>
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
        Smile(Body, 1.14, 0.26, 0.22, Shell.Darker(0.55));

        var rostrum = Cone((0, 1.6, 0.42), (0.04, 1.9, 0.98), 0.12, 0.01);
        var saw = Group(3, i => Cone((0.02, 1.7 + 0.07 * i, 0.54 + 0.13 * i), (0.02, 1.84 + 0.07 * i, 0.56 + 0.13 * i), 0.04, 0.005));
        Wear(rostrum + saw, Shell.Glossy);
        foreach (var (x, lean) in ((double, double)[])[(0.24, 0.1), (-0.24, -0.06)])
        {
            Wear(Limb((x * 0.8, 1.56, 0.4), (x + lean, 1.84, 0.5), 0.05, 0.045), Shell.Darker(0.05));
            var ball = Wear(Sphere(0.12).At(x + lean, 1.9, 0.52), Ink.Glossy);
            ball.Paint(Sphere(0.035).At(x + lean + 0.03, 1.96, 0.62), White.Glossy);
        }

        var whisker = Tube(((0.12, 1.56, 0.44), 0.03), ((0.4, 1.9, 0.5), 0.022), ((0.62, 2.2, 0.2), 0.016), ((0.62, 2.3, -0.3), 0.012));
        var other = Tube(((-0.12, 1.56, 0.44), 0.03), ((-0.34, 1.96, 0.46), 0.022), ((-0.4, 2.34, 0.1), 0.016), ((-0.22, 2.42, -0.28), 0.012));
        Wear(whisker + other, Shell.Darker(0.2));
        Wear(Group(4, i => Limb((0.3 - 0.2 * i, 0.74, 0.34), (0.34 - 0.2 * i, 0.54, 0.46), 0.04, 0.02)), Shell.Darker(0.1));

        var tail = Tail(0.6);
        var blade = Ellipsoid(0.1, 0.03, 0.26).At(0, 0, -0.26);
        Add(Group(5, i => blade.Turned(0, -40 + 20 * i, 0)).Turned(-60, 0, 8).At(0.06, 0.62, -0.5).On(tail), Shell.Glossy).Fade(Behind(-0.8).On(tail), Red.Darker(0.1), 0.2);
    }

    /// <summary>A plate of the tail, the lower ones further back, so that the body hunches like a curled prawn's.</summary>
    private static Shape Segment(int i) => Ellipsoid(0.6 - 0.02 * i, 0.2, 0.52 - 0.02 * i).Turned(40 - 14 * i, 0, 0).At(0, 0.54 + 0.2 * i, -0.3 + 0.1 * i);
}
