/*
 * Makes a frozen world of two nested globes, a smooth sea inside a rough shell of snow that is cut
 * open to show the water. Ground adds both but returns the shell, and Landmarks then sets figures,
 * trees and ice about it by degrees round and up. Each figure is drawn near the origin by its own
 * method and scaled where it is placed, which lets the penguin serve three times.
 */
namespace Zimbrel.Content.Models;

/// <summary>Snowfields and a cold sea, with a snowman, an igloo, penguins and spires of ice.</summary>
internal sealed class IcePlanet() : Planet("TinyPlanets1/ice", levelTurn: (-90, 0, 0))
{
    private static readonly Coat Snow = 0xF2F8FF;

    protected override Part Ground()
    {
        Add(Sphere(0.93), Blue.Mixed(Sky, 0.3).Glossy).Detail(0.5);
        // The centres lie 1.15 out, so the cuts reach in to 0.53, 0.65 and 0.5, all deeper than
        // the sea's surface at 0.93. A ball too small to reach 0.93 would leave a dry hollow.
        var seas = Sphere(0.62).At(Globe(15, -22) * 1.15) + Sphere(0.5).At(Globe(55, -5) * 1.15) + Sphere(0.65).At(Globe(-160, 5) * 1.15);
        // Painting inside 0.955 tints only the foot of the cut walls, just above the water.
        return Add(Sphere(1.02).Rough(0.07, 0.45).Carve(seas.Rough(0.12, 0.3)), Snow).Faceted(0.22).Detail(0.7).Paint(Sphere(0.955), Sky.Lighter(0.3).Glossy);
    }

    protected override void Landmarks()
    {
        Stand(Snowman, 80, 82, 1.05, spin: -80);
        Stand(Igloo, -52, 30, 0.95, spin: 35);
        Stand(Penguin, 48, 38, 0.72, spin: -35);
        Stand(Penguin, 105, -22, 0.6, spin: -100);
        Stand(Fluke, 22, -26, 0.85, spin: 30);
        Stand(() => Flag(Red), -95, 5, 0.6);
        Stand(Penguin, -175, 32, 0.6);
        Stand(() => Crystals(Sky), -60, -78, 1.25);
        Dot(() => Crystals(Sky.Mixed(Purple, 0.25)), (-80, -30, 0.55), (140, -55, 0.7), (-130, -8, 0.42));
        Dot(() => Fir(Teal.Darker(0.3), Snow), (125, 42, 0.85), (-125, 48, 0.8), (100, 15, 0.55), (-30, -52, 0.6), (70, -55, 0.8), (-150, -48, 0.75));
        Dot(() => Boulder(Snow), (-165, 0, 0.55), (50, -8, 0.3), (165, -20, 0.35));
    }

    private void Snowman()
    {
        // Buttons, eyes and mouth are found on the surface of this part, so they follow its shape.
        // The nose, scarf, arms and hat have fixed positions and must be moved by hand.
        var body = Add(Blend(0.04, Sphere(0.4).At(0, 0.26, 0), Sphere(0.3).At(0, 0.78, 0)), Snow.Matt);
        body.Paint(Group(2, i => Sphere(0.045).At(body.Shape.Front(0, 0.22 + 0.17 * i))), Ink);
        body.Paint(Sphere(0.04).At(body.Shape.Front(0.11, 0.87)).Mirrored(), Ink.Glossy);
        body.Paint(body.Shape.Line(0.02, (-0.12, 0.73), (0, 0.68), (0.12, 0.73)), Ink);
        Add(Prism(7, (0, 0.79, 0.25), (0, 0.79, 0.42), 0.06, 0.035, tip: 0.16), Orange);
        Add(Ring(0.25, 0.07).At(0, 0.58, 0).Join(Limb((0.18, 0.56, 0.22), (0.3, 0.32, 0.3), 0.06, 0.075), 0.02), Red.Matt);
        Add(Prism(5, (0.3, 0.42, 0), (0.72, 0.72, 0), 0.04, 0.03) + Prism(5, (0.56, 0.6, 0), (0.58, 0.8, 0), 0.03, 0.025)
            + Prism(5, (-0.3, 0.42, 0), (-0.72, 0.5, 0.1), 0.04, 0.03), Brown);
        // The hat is drawn upright at the origin, its yellow band measured there, and then tilted
        // and set on the head as a whole.
        Place(hat => hat.Turned(-6, 0, 14).At(-0.05, 1, -0.02), () =>
            Add(Cylinder(0.32, 0.06, 0.03) + Cylinder(0.2, 0.34, 0.03).At(0, 0.17, 0), Charcoal).Paint(Band(0.04, 0.13), Yellow));
    }

    private void Igloo()
    {
        var (dome, porch) = (Sphere(0.48), Cylinder((0, 0.02, 0), (0, 0.02, 0.66), 0.23, 0.03));
        // Upright joints are staggered like brickwork. Five planes through the axis give a joint
        // every 36 degrees, and the middle course uses planes a quarter turn away: 90 is two and a
        // half steps, so its joints fall halfway between the others.
        var joints = Stripes((0, 1, 0), 0.025, 0.14)
            + (Box(0.025, 2, 2).Around(5) & (Band(0, 0.14) + Band(0.28, 0.42))) + (Box(2, 2, 0.025).Around(5) & Band(0.14, 0.28));
        Add(dome & Above(-0.2), Snow).Paint(joints, Sky.Darker(0.1));
        Add(porch, Snow).Paint(Stripes((0, 0, 1), 0.025, 0.14), Sky.Darker(0.1)).Carve(Cylinder((0, 0.02, 0.56), (0, 0.02, 0.8), 0.15), 0, Navy);
    }

    private void Penguin()
    {
        var flippers = Limb((0.2, 0.44, 0), (0.38, 0.26, 0), 0.06, 0.05).Mirrored();
        var body = Add(Limb((0, 0.24, 0), (0, 0.6, 0), 0.26, 0.19).Join(flippers, 0.03), Navy.Darker(0.3).Satin)
            .Paint(Ellipsoid(0.19, 0.24, 0.2).At(0, 0.27, 0.18) + Sphere(0.1).At(0.07, 0.62, 0.16).Mirrored(), White);
        // The eyes go on after the white cheeks, which would otherwise cover them.
        body.Paint(Sphere(0.035).At(body.Shape.Front(0.075, 0.64)).Mirrored(), Ink);
        Add(Prism(4, (0, 0.55, 0.16), (0, 0.55, 0.24), 0.07, 0.05, tip: 0.11), Orange);
        Add(Hull((0.1, -0.05, 0), (0.1, 0.1, 0.1), (0.02, 0.03, 0.34), (0.22, 0.03, 0.3)).Mirrored(), Orange);
    }

    private void Fluke()
    {
        // The lobe is tilted about its own centre before it is moved out; the other order would
        // swing it round the origin.
        var lobes = Ellipsoid(0.25, 0.11, 0.06).Turned(0, 0, 28).At(0.19, 0.66, 0).Mirrored();
        Add(Limb((0, -0.05, 0.05), (0, 0.55, 0), 0.2, 0.08).Join(lobes, 0.08), Charcoal.Mixed(Purple, 0.25).Glossy);
        Add(Ring(0.23, 0.06).At(0, 0.04, 0.04), Snow);
    }
}
