namespace Zimbrel.Content.Models;

internal sealed class ZevodurFiery() : ShapedZevodur("Variety1/Zevodur Fiery")
{
    protected override void Describe()
    {
        var imp = Hatch((1.44, 1.05, 1.1), hide: Red.Satin, limbs: Red.Darker(0.25), claws: Cream);
        Mold(Ellipsoid(0.58, 0.5, 0.4).At(-0.1, 0.98, -0.3), 0.18);
        var licks = Group(
            from i in Enumerable.Range(0, 8)
            let spot = imp.Body.Shape.Facing(round: 58 + 35 * i, up: -28)
            select Flame(0.5 + 0.14 * (i % 3)).Scaled(1, 1, 2).Turned(0, 58 + 35 * i, 0).At(spot.Position with { Y = 0.36 }));
        imp.Body.Paint(licks + Below(0.46), Orange.Satin);
        imp.Maw(y: 0.82, width: 0.92, height: 0.3, teeth: 4);
        Eyes(imp.Body, 0.31, 1.07, 0.15, iris: Yellow);
        Brows(imp.Body, 0.31, 1.26, 0.36, Cocoa, frown: 0.6);

        var horn = Tube(((0.55, 1.3, 0.1), 0.14), ((0.8, 1.45, 0.12), 0.11), ((0.84, 1.7, 0.16), 0.03));
        Stick(imp.Body, horn, Cream.Satin).Paint(Above(1.58), Cocoa);
        Stick(imp.Body, horn.Flipped().Within(Beyond((-0.8, 1.52, 0), (-0.4, -1, 0)), 0.02), Cream.Satin);

        // The tallest tongue stands off the middle, so that a wrong turn of the top slices shows.
        var blaze = Bone("Blaze", imp.Head, (0, imp.Top, 0));
        var tongues = Blend(
            0.08,
            Flame(0.95).At(0.24, 0, -0.05),
            Flame(0.55).Turned(0, 170, -18).At(-0.3, 0, 0.08),
            Flame(0.46).Turned(0, 20, -20).At(0.3, 0, 0.16),
            Flame(0.52).Turned(0, 80, -20).At(-0.08, 0, -0.3));
        Burn(tongues.At(blaze.Position).On(blaze), foot: imp.Top, height: 0.75);

        // The spikes run down its back, so that no cut of the square body looks the same turned about.
        for (var i = 0; i < 4; i++)
            Stick(imp.Body, Limb((0, 0, 0), (0, 0.27, 0), 0.16, 0.03).StandingOn(imp.Body.Shape.Back(-0.3 + 0.08 * i, 1.3 - 0.24 * i)), Yellow.Satin);
        var tail = Tail(0.6);
        Add(Tube(((0, 0.6, -0.5), 0.14), ((0.12, 0.52, -0.76), 0.1), ((0.32, 0.68, -0.86), 0.07)).On(tail), Red.Darker(0.25));
        Burn(Flame(0.42).At(0.33, 0.72, -0.86).On(tail), foot: 0.62, height: 0.45);

        Meanwhile((pose, t) => pose.Scale(blaze, 1, 1 + 0.1 * Wave(t, 3), 1).Turn(blaze, 0, 0, 4 * Wave(t, 2)));
    }

    private static Shape Flame(double height) =>
        Tube(((0, 0.1, 0), 0.33), ((0.06, 0.42, 0), 0.25), ((-0.05, 0.72, 0), 0.12), ((0.08, 1, 0), 0.03)).Scaled(height);

    private void Burn(Shape flame, double foot, double height) => Add(flame, Yellow.Lighter(0.15).Satin)
        .Fade(Above(foot + height * 0.45), Orange, height * 0.5).Fade(Above(foot + height * 0.85), Red, height * 0.4);
}
