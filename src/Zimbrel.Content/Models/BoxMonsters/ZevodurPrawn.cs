namespace Zimbrel.Content.Models;

/// <summary>
/// A pink prawn curled into a C: a smooth shell over the head with a saw-toothed spike and eyes on stalks, six banded
/// plates arching down its back and curling forward under its belly to a fanned tail, long whip feelers and stubby
/// swimming legs.
/// </summary>
internal sealed class ZevodurPrawn() : MouldedZevodur("BoxMonsters5/Zevodur Prawn")
{
    private static readonly Coat Shell = 0xF79A90;
    private static readonly Coat Ridge = 0xDE4F62;
    private static readonly Coat Under = 0xFCD9CF;

    // The tail's plates follow an arc about this point, from high on the back round to under the belly.
    private static readonly Xyz Curl = (0, 0.88, 0.3);
    private const double Reach = 0.4;
    private const int Plates = 6;

    protected override void Describe()
    {
        TriangleBudget = 14_000;
        Xyz frame = (1.0, 1.0, 1.1);
        var carapace = Ellipsoid(0.46, 0.3, 0.46).Turned(10, 0, 0).At(0, 1.32, 0.36);
        var tail = Blend(0.025, Plates, Plate);
        var prawn = Hatch(frame, carapace.Join(tail, 0.04), hide: Shell.Glossy, limbs: Shell.Darker(0.05).Satin, claws: Under.Satin, limb: 0.11);
        Body.Fade(Sphere(Reach).At(Curl) - carapace, Under.Satin, 0.06);
        Body.Paint(Group(Plates - 1, i => Seam(i + 1)), Ridge.Satin);
        prawn.Maw(y: 1.18, width: 0.42, height: 0.13, teeth: 0);

        Rostrum();
        Stalks();
        Feelers();
        Swimmerets();

        // The last plate ends in a fan of five blades that opens forward and to the right, reddening towards their tips.
        var end = Along(Plates);
        var blade = Ellipsoid(0.1, 0.035, 0.28).At(0, 0, 0.22);
        var fan = Blend(0.02, 5, i => blade.Scaled(i == 2 ? 1.15 : 1).Turned(0, -56 + 28 * i, 0));
        var root = end.Position + (0.1, -0.04, 0);
        Wear(fan.Turned(-62, 32, 0).At(root), Shell.Glossy).Fade(Above(-9) - Sphere(0.3).At(root), Ridge.Satin, 0.08);
    }

    /// <summary>A point on the arc of the tail and the way out from the curl, at <paramref name="place"/> plates along.</summary>
    private static Spot Along(double place)
    {
        var angle = (28 + 30 * place) * Math.PI / 180;
        Xyz way = (0, Math.Cos(angle), -Math.Sin(angle));
        return new Spot(Curl + way * Reach + (0.015 * place, 0, 0), way);
    }

    private static double Thickness(double place) => 0.31 - 0.026 * place;

    /// <summary>A plate of the tail: a broad hoop whose front edge laps over the end of the one before.</summary>
    private static Shape Plate(int i) =>
        Limb(Along(i).Position, Along(i + 1).Position, Thickness(i), Thickness(i + 1) * 0.8).Scaled(1.55, 1, 1);

    /// <summary>A thin slice across the tail over the crease where a plate laps over the one before.</summary>
    private static Shape Seam(int i)
    {
        var (at, next) = (Along(i - 0.1), Along(i + 0.2));
        var across = next.Position - at.Position;
        return (Beyond(at.Position, across) - Beyond(next.Position, across)) & Sphere(0.6).At(at.Position);
    }

    /// <summary>A long spike with teeth along its top, jutting forward and up from the brow.</summary>
    private void Rostrum()
    {
        var spike = Hull((0, 1.58, 0.5), (0.05, 1.5, 0.6), (-0.05, 1.5, 0.6), (0, 1.44, 0.6), (0.01, 1.72, 1.14));
        var teeth = Group(4, i => Cone((0, 1.56 + 0.04 * i, 0.66 + 0.11 * i), (0, 1.66 + 0.04 * i, 0.63 + 0.11 * i), 0.035, 0.004));
        Wear(spike + teeth, Shell.Glossy).Fade(InFrontOf(0.96), Ridge.Satin, 0.1);
    }

    /// <summary>Eyes on short stalks either side of the spike, one a little taller.</summary>
    private void Stalks()
    {
        foreach (var (x, rise) in ((double, double)[])[(0.19, 1.76), (-0.2, 1.72)])
        {
            Xyz tip = (x * 1.25, rise, 0.58);
            Wear(Limb((x * 0.8, 1.5, 0.48), tip, 0.06, 0.055), Shell.Darker(0.05).Satin);
            var ball = Wear(Ellipsoid(0.14, 0.11, 0.13).At(tip + (0, 0.05, 0.02)), Shell.Glossy);
            Eye(ball, ball.Shape.Front(tip.X, tip.Y + 0.05), 0.11, Ink.Lighter(0.2), squash: 0.8);
        }
    }

    /// <summary>Two long whips that rise from under the eyes and sweep back over the shoulders, each its own way.</summary>
    private void Feelers()
    {
        var right = Tube(((0.12, 1.4, 0.66), 0.055), ((0.42, 1.78, 0.74), 0.047), ((0.78, 2.02, 0.3), 0.04), ((0.98, 1.94, -0.22), 0.036), ((1.02, 1.64, -0.6), 0.032));
        var left = Tube(((-0.12, 1.4, 0.66), 0.055), ((-0.36, 1.86, 0.7), 0.047), ((-0.58, 2.1, 0.12), 0.04), ((-0.62, 2.0, -0.4), 0.036), ((-0.5, 1.78, -0.74), 0.032));
        Wear(right + left, Ridge.Satin);
    }

    /// <summary>Three stubby paddles down the inside of the curl, staggered from side to side.</summary>
    private void Swimmerets()
    {
        foreach (var (place, x, length) in ((double, double, double)[])[(2.7, -0.2, 0.2), (3.5, 0.16, 0.17), (4.3, -0.14, 0.15)])
        {
            var at = Along(place);
            var root = at.Position - at.Normal * (Thickness(place) * 0.8) + (x, 0, 0);
            var tip = root + (x * 0.3, -length, 0.5 * length);
            Wear(Limb(root, tip, 0.08, 0.065).Join(Ellipsoid(0.085, 0.1, 0.045).At(tip), 0.02), Shell.Satin);
        }
    }
}
