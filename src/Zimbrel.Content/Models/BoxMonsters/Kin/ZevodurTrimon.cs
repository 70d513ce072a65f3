/*
 * Hatches a box, melts a belly, broad hips and a hump into it, and only then paints, carves and
 * fits parts, since the navel is placed by looking up the body's surface as it stands.
 */
namespace Zimbrel.Content.Models;

/// <summary>The three-eyed one: a pot-bellied monster that looks three ways at once from eyes on stalks.</summary>
internal sealed class ZevodurTrimon() : ShapedZevodur("BoxMonsters7/Zevodur Trimon")
{
    protected override void Describe()
    {
        Coat hide = 0x8A5BD6;
        Hatch((1.3, 1.0, 1.0), hide: hide, limbs: hide.Darker(0.15), claws: Yellow, corner: 0.4);
        Mold(Ellipsoid(0.56, 0.46, 0.42).At(0.04, 0.72, 0.24), 0.16);
        Mold(Ellipsoid(0.76, 0.36, 0.6).At(0, 0.62, -0.04), 0.2);
        Mold(Ellipsoid(0.42, 0.5, 0.36).At(-0.28, 1.02, -0.36), 0.2);
        Body.Paint(Ellipsoid(0.46, 0.4, 0.4).At(0.04, 0.7, 0.42), Lime.Mixed(Cream, 0.5));
        Body.Carve(Sphere(0.04).At(Body.Shape.Front(0.04, 0.64).Position), 0.02, lining: hide.Darker(0.2));
        Dapple(14, 0.09, hide.Darker(0.2));

        Monster.Maw(y: 1.12, width: 0.86, height: 0.22, teeth: 5);
        // An eyeball's centre sits 0.55 of its radius above the stalk's tip, so the middle one is
        // at 2.1 + 0.2 * 0.55 = 2.21, against about 1.89 and 1.68 beside it. The lags differ so
        // that the stalks don't sway in unison.
        Stalk("Stalk Right", (0.38, 1.3, 0.1), (0.52, 1.62, 0.14), (0.62, 1.8, 0.16), 0.06, 0.17, hide, Green, lag: 0);
        Stalk("Stalk Middle", (0, 1.34, 0.02), (0.04, 1.8, 0), (-0.02, 2.1, 0.04), 0.07, 0.2, hide, Orange, lag: 0.33);
        Stalk("Stalk Left", (-0.38, 1.3, 0.1), (-0.46, 1.5, 0.14), (-0.56, 1.6, 0.18), 0.06, 0.14, hide, Blue, lag: 0.66);

        var tail = Tail(0.55);
        Add(Tube(((0, 0.58, -0.45), 0.12), ((-0.12, 0.45, -0.75), 0.09), ((-0.3, 0.55, -0.95), 0.06)).On(tail), hide.Darker(0.15));
        // The spikes step sideways, down and back to follow the tail's bend, and share its bone so
        // that they swing with it.
        Add(Group(3, i => Prism(4, (-0.05 - 0.1 * i, 0.57 - 0.02 * i, -0.7 - 0.09 * i), (-0.05 - 0.1 * i, 0.72 - 0.02 * i, -0.7 - 0.09 * i), 0.06, 0.02)).On(tail), Yellow.Satin);
    }
}
