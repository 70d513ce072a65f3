namespace Zimbrel.Content.Models;

/// <summary>A living bonfire: tongues of flame lick up its sides into a roaring crown, and its tail burns too.</summary>
internal sealed class ZevodurFiery() : ShapedZevodur("Variety1/Zevodur Fiery")
{
    protected override void Describe()
    {
        var imp = Hatch(Usual, hide: Red.Satin, limbs: Red.Darker(0.35), claws: Charcoal);
        Body.Fade(Below(0.62), Red.Darker(0.3), 0.3).Fade(Above(1.18), Orange, 0.3);

        // Tongues of flame rise out of the body at uneven heights all round, so every cut has its own ragged rim.
        (double Round, double Height)[] licks = [(55, 0.8), (100, 0.56), (150, 0.72), (205, 0.86), (255, 0.6), (305, 0.78)];
        var sides = Group(licks.Select(lick => Lick(imp, lick.Round, lick.Height, 1)));
        Mold(sides, 0.06);
        Body.Paint(sides.Grown(0.01) - Below(0.46), Orange.Satin).Paint(Group(licks.Select(lick => Lick(imp, lick.Round, lick.Height * 0.7, 0.7))), Yellow.Satin);

        imp.Maw(y: 0.84, width: 0.9, height: 0.3, teeth: 4);
        Eyes(imp.Body, 0.3, 1.08, 0.15, iris: Orange);
        Brows(imp.Body, 0.31, 1.27, 0.36, Red.Darker(0.55), frown: 0.6);

        // The tallest tongue stands off the middle, so that a wrong turn of the top slices shows.
        var blaze = Bone("Blaze", imp.Head, (0, imp.Top, 0));
        var tongues = Blend(
            0.1,
            Flame(1.1).Turned(0, 0, -8).At(0.22, -0.06, -0.04),
            Flame(0.7).Turned(0, 170, -20).At(-0.32, -0.06, 0.06),
            Flame(0.6).Turned(0, 20, -24).At(0.4, -0.06, 0.18),
            Flame(0.66).Turned(0, 80, -22).At(-0.1, -0.06, -0.32),
            Flame(0.5).Turned(0, 250, -24).At(-0.5, -0.08, -0.2));
        Burn(tongues.At(blaze.Position).On(blaze), foot: imp.Top, height: 0.9);

        var tail = Tail(0.6);
        Burn(Flame(0.8).Scaled(0.8, 1, 0.6).Turned(0, 0, -20).At(0.22, 0.46, -0.56).On(tail), foot: 0.5, height: 0.7);

        Meanwhile((pose, t) => pose.Scale(blaze, 1, 1 + 0.1 * Wave(t, 3), 1).Turn(blaze, 0, 0, 4 * Wave(t, 2)));
    }

    /// <summary>A tongue of flame that rises up the body's side from its lower edge, seen so many degrees round from the front.</summary>
    /// <remarks>Two tapers rather than a smooth cord, as six of them melt into the body and each is sampled wherever the body is.</remarks>
    private static Shape Lick(BoxMonster imp, double round, double height, double width)
    {
        var spot = imp.Body.Shape.Facing(round, -20).Raised(-0.06);
        var h = height * 1.3;
        var tongue = Blend(h * 0.1, Limb((0, h * 0.12, 0), (h * 0.05, h * 0.5, 0), h * 0.32, h * 0.2), Limb((h * 0.05, h * 0.5, 0), (h * 0.1, h, 0), h * 0.2, h * 0.03));
        return tongue.Scaled(width, 1, 0.55 * width).Turned(0, round, 0).At(spot.Position with { Y = 0.4 });
    }

    private static Shape Flame(double height) =>
        Tube(((0, 0.1, 0), 0.33), ((0.06, 0.42, 0), 0.25), ((-0.05, 0.72, 0), 0.12), ((0.08, 1, 0), 0.03)).Scaled(height);

    private void Burn(Shape flame, double foot, double height) => Add(flame, Yellow.Satin)
        .Fade(Above(foot + height * 0.4), Orange, height * 0.45).Fade(Above(foot + height * 0.8), Red, height * 0.35).Glowing();
}
