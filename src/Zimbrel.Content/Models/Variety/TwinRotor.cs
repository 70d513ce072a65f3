/*
 * Models a helicopter whose two rotors are separate named pieces, so each can be turned apart from
 * the body. Describe sets Units, has Fuselage build the hull and tail, adds skids, engines, mast
 * and lifebuoy, then calls Rotor once per rotor. Both rotors share the mast's axis at x = 0, z = 0
 * and differ in height, heading and tip colour.
 */
namespace Zimbrel.Content.Models;

/// <summary>A plump rescue helicopter with two rotors on one mast.</summary>
internal sealed class TwinRotor() : Model("vA/Heli_2")
{
    protected override void Describe()
    {
        // Its levels shift it by a third of a unit, which at this size leaves it on their axis.
        Units = 20;

        Fuselage();
        var skid = Tube(0.06, (0.56, 0.06, -0.6), (0.56, 0.06, 0.3), (0.56, 0.07, 0.85), (0.56, 0.22, 1.12));
        Add(skid + Limb((0.56, 0.06, -0.25), (0.34, 0.5, -0.15), 0.05) + Limb((0.56, 0.06, 0.62), (0.34, 0.5, 0.55), 0.05), Steel).Mirrored();
        // The dark cylinder is longer than the pod but thinner, so it shows at the two ends as
        // openings that are painted, not cut.
        Add(Cylinder((0.22, 1.52, -0.75), (0.22, 1.55, 0.42), 0.18, 0.07), White.Glossy)
            .Paint(Cylinder((0.22, 1.52, -2), (0.22, 1.55, 2), 0.115), Charcoal).Mirrored();
        Add(Cone((0, 1.5, 0), (0, 1.85, 0), 0.24, 0.1) + Cylinder((0, 1.7, 0), (0, 2.2, 0), 0.07), Charcoal);
        Add(Ring(0.19, 0.065).Turned(0, 0, 90).At(0.62, 0.92, -0.28), White)
            .Paint(Box(2, 0.13, 1).At(0, 0.92, -0.28) + Box(2, 2, 0.13).At(0, 0.92, -0.28), Red).Mirrored();
        Add(Cylinder((0, 0.5, 0.95), (0, 0.44, 1.22), 0.13, 0.04), Charcoal).Paint(Sphere(0.1).At(0, 0.44, 1.22), Cream.Glossy);

        // Both heights must stay on the mast, which ends at 2.2. Opposite headings set the blades
        // 56 degrees apart at rest.
        Rotor("Rotor_Twin_Lower", 1.92, 28, Red);
        Rotor("Rotor_Twin_Upper", 2.18, -28, Yellow);
    }

    private void Fuselage()
    {
        var cabin = Ellipsoid(0.64, 0.6, 1.02).At(0, 0.95, 0.25).Join(Sphere(0.32).At(0, 0.76, 1.05), 0.25);
        var boom = Limb((0, 1.05, -0.5), (0, 1.28, -2.05), 0.32, 0.11);
        // A volume used for painting: the swollen copy lays down white first, the glass covers all
        // but its edge, and the thin box held back leaves a white bar down the middle.
        var canopy = (Ellipsoid(0.9, 0.52, 0.66).At(0, 1.2, 1.05) & Above(0.95)) + Box((-1, 0.98, 0.02), (1, 1.3, 0.34), 0.08);
        Add(cabin.Join(boom, 0.25), Yellow.Glossy)
            .Paint(Below(0.6) + (Stripes((0, 0.5, 1), 0.18, 0.4) & Behind(-0.85)), Red.Glossy).Paint(Band(0.6, 0.68), White.Glossy)
            .Paint(canopy.Grown(0.035), White.Glossy).Paint(canopy - Box(0.05, 4, 4), Pane.Mixed(Sky, 0.35));
        Add(Box(1.1, 0.08, 0.32, 0.04).At(0, 1.28, -1.92), White.Glossy);
        var fin = Extrude(0.09, 0.04, (-0.2, -0.22), (0.12, -0.26), (0.34, 0.48), (0.1, 0.48), (-0.22, 0)).Turned(0, 90, 0);
        Add(fin.At(0.55, 1.28, -1.95), Red.Glossy).Paint(Band(1.5, 1.6), White).Mirrored();
    }

    private void Rotor(string name, double height, double heading, Coat tips)
    {
        // The piece's origin and the shapes' positions use the same height and axis, so that the
        // blades spin about their hub.
        var rotor = Piece(name, (0, height, 0));
        // The blades start 0.28 from the axis; the crossbar reaches 0.35 each way and bridges the
        // gap.
        var blades = Box((-0.15, -0.045, 0.28), (0.15, 0.045, 1.42), 0.045).Turned(0, 0, 12).Around(2) + Box(0.1, 0.07, 0.7, 0.03);
        // Above(0) takes in the whole blade and the cylinder removes all within 1.1 of the axis,
        // which leaves just the tips coloured.
        Add(blades.Turned(0, heading, 0).At(0, height, 0), Charcoal.Satin)
            .Paint(Above(0) - Cylinder(1.1, 9), tips).Paint(Cylinder(1.05, 9).Shell(0.1), White).In(rotor);
        Add(Ellipsoid(0.18, 0.11, 0.18).At(0, height, 0), Steel).In(rotor);
    }
}
