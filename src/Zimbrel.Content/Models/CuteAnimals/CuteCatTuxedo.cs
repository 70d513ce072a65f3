namespace Zimbrel.Content.Models;

/// <summary>A black cat with a white bib and socks, sitting up with one paw on a ball of red yarn.</summary>
internal sealed class CuteCatTuxedo() : CuteCat("CuteAnimals7/CatB")
{
    private static readonly Coat Black = 0x2C2A32;

    protected override void Describe()
    {
        var cat = Grow(Kitten with { Length = 0.6 }, Black, White, White, Yellow.Mixed(Green, 0.35));
        cat.Body.Paint(Ellipsoid(0.22, 0.4, 0.3).At(0, 0.62, 0.36) + Ellipsoid(0.2, 0.16, 0.5).At(0, 0.32, 0.05), White);
        cat.Skull.Paint(Ellipsoid(0.08, 0.34, 0.3).At(cat.HeadCentre + (0, 0.05, 0.34)), White);
        cat.AddTail(Black, ((0, 0, 0), 0.08), ((0.1, -0.3, -0.16), 0.075), ((0.32, -0.56, -0.02), 0.07), ((0.42, -0.6, 0.26), 0.06), ((0.36, -0.58, 0.44), 0.045));
        Collar(cat, 0.2, 0.22, Red.Satin);

        // The yarn rests on the ground in front, under the raised left forepaw, with a loose end trailing.
        Xyz ball = (-0.24, 0.2, 0.82);
        var yarn = Add(Sphere(0.2).At(ball).On(Root), Red.Matt).Paint(Stripes((1, 1, 0.3), 0.012, 0.06) + Stripes((-1, 1, 0.5), 0.012, 0.07), Red.Darker(0.25));
        Stick(yarn, Tube(0.022, ball + (0.1, -0.14, 0.1), ball + (0.3, -0.18, 0.12), ball + (0.42, -0.18, 0.3)), Red.Matt);

        Stance = pose => pose.Turn(cat.Hips, -46).TurnBoth(cat.BackLeg, -42).TurnBoth(cat.BackShin, 90).TurnBoth(cat.FrontLeg, 42)
            .TurnOne(cat.FrontLeg, Side.Left, -26).Turn(cat.Neck, 18).Turn(cat.Head, 22, 0, 12).Turn(cat.Tail, 40, 0);
        QuadrupedClips();
    }
}
