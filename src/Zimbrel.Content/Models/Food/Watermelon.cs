/*
 * Cuts a ball down to a thin wedge and colours it by depth from the ball's surface. Describe
 * shapes the wedge, paints the layers through Rind, takes the bite and sets the pips. The tip lies
 * at the origin with the rind towards -y, and both layers and pips rely on that.
 */
namespace Zimbrel.Content.Models;

/// <summary>A wedge of watermelon with a bite out of its side. It is cut thin, since levels that show it alone thicken it.</summary>
internal sealed class Watermelon() : Treat("Food1/watermelon.FBX")
{
    private const double Radius = 2.4;

    protected override void Describe()
    {
        Lie = (-8, -8, 9);
        var sector = Beyond(default, (1, -0.62, 0)).Within(Beyond(default, (-1, -0.62, 0)), 0.1);
        // The faces spread towards the rind: half the thickness is 0.16 at the tip and about 0.29
        // at y -2.4.
        var faces = Beyond((0, 0, 0.16), (0, -0.055, -1)) & Beyond((0, 0, -0.16), (0, -0.055, 1));
        var melon = Sphere(Radius).Within(Box(2.7, Radius, 0.66).At(0, -Radius / 2, 0)).Within(sector, 0.06).Within(faces, 0.06);
        var mouthful = Bite(0.5, 0.95).Turned(90, 0, 0).At(-0.58, -0.76, 0);
        var flesh = Add(melon, new Coat(Color.Hex(0xF5364B), 0.75f))
            .Fade(Rind(0.5), new Coat(Color.Hex(0xFF8583), 0.7f), 0.4)
            .Paint(Rind(0.33), new Coat(Color.Hex(0xF4F8D0), 0.5f))
            .Fade(Rind(0.19), Lime.Satin, 0.14)
            .Paint(Rind(0.12), Green.Glossy)
            .Paint(Rind(0.12) & Stripes((1, 0, 0), 0.2, 0.42).Rough(0.05, 0.12), Forest.Darker(0.2).Glossy);
        Bitten(flesh.Detail(1.2), mouthful, new Coat(Color.Hex(0xC81E34), 0.85f), 0.035);

        var pip = Limb((0, -0.05, 0), (0, 0.09, 0), 0.068, 0.022).Scaled(1, 1, 0.55);
        foreach (var (degrees, reach) in new[] { (8, 0.72), (19, 1.15), (0, 1.2), (-22, 1.64), (-8, 1.68), (7, 1.62), (21, 1.68) })
        {
            var place = Round(degrees, reach, 0);
            Add(pip.Turned(0, 0, -degrees).At(melon.Front(place.X, -place.Z)), Ink.Glossy).MirroredZ();
        }
    }

    /// <summary>
    /// A greater depth reaches further in: Rind(0.5) starts at radius 1.9. The layers therefore go
    /// on deepest first, each shallower one covering the outer part of the last.
    /// </summary>
    private static Shape Rind(double depth) => Below(0) - Sphere(Radius - depth);
}
