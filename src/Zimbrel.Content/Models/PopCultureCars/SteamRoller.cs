/*
 * Builds a road roller whose front wheel is a drum made here and whose back wheels come from the
 * usual Axle call. Describe sets out the boiler, chimney, driver's end and canopy, then calls
 * Roller for the drum. Roller makes a separate piece centred on the hub and puts the cylinder in
 * it. The hub's height equals the drum's radius, 0.6, so the drum just reaches y 0, and the two
 * must change together.
 */
namespace Zimbrel.Content.Models;

/// <summary>A steam roller: a great drum at the front, a boiler with a tall chimney, a canopy on posts and big spoked back wheels.</summary>
internal sealed class SteamRoller() : Car("PopCultureCars2/Car2")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x2E8B57).Glossy;
        Add(Cylinder(0.42, 2.2, 0.1).Turned(90, 0, 0).At(0, 1.25, 0.3), paint).Detail(0.9)
            .Paint(Band(0.95, 1.0) + (InFrontOf(1.35)), Gold).Paint(Stripes((0, 0, 1), 0.05, 0.55), Gold);
        Add(Cylinder(0.45, 0.08, 0.03).Turned(90, 0, 0).At(0, 1.25, 1.42), Charcoal);
        Add(Prism(10, (0, 1.6, 1.05), (0, 2.9, 1.1), 0.13, 0.11) + Prism(10, (0, 2.9, 1.1), (0, 3.05, 1.1), 0.18, 0.18), Ink)
            .Paint(Above(2.85), Gold);
        Add(Box((-0.45, 0.85, 1.25), (0.45, 1.55, 1.75), 0.06), paint);
        // The side arms begin at x 0.77, just outside the drum's end at 0.75, so a wider drum
        // needs them moved out.
        Add(Box(1.7, 0.12, 0.3, 0.04).At(0, 1.28, 1.45) + Box(0.1, 0.55, 0.2, 0.03).At(0.82, 1.0, 1.45).Mirrored() + Box(0.3, 0.45, 0.3, 0.05).At(0, 1.5, 1.45), Charcoal);

        Add(Box((-0.72, 0.55, -1.9), (0.72, 1.6, -0.9), 0.1), paint).Paint(Band(0.9, 0.96), Gold);
        Add(Box(0.8, 0.3, 0.6, 0.08).At(0, 1.75, -1.4), Cocoa);
        // The index splits into i % 2 for the side and i / 2 for the end, giving posts at x -0.65
        // or 0.65 and z -1.8 or 0.8. Their tops at 2.65 meet the canopy's underside.
        Add(Group(4, i => Prism(6, ((i % 2 - 0.5) * 1.3, 1.55, -1.8 + 2.6 * (i / 2)), ((i % 2 - 0.5) * 1.3, 2.65, -1.8 + 2.6 * (i / 2)), 0.045, 0.045)), Gold);
        Add(Box(1.55, 0.1, 3.1, 0.05).At(0, 2.7, -0.5), paint).Paint(Above(2.72) & Stripes((0, 0, 1), 0.2, 0.4), White.Satin);
        Add(Cylinder((0.45, 1.4, -0.6), (0.45, 1.95, -0.6), 0.12), Gold);
        Add(Ring(0.13, 0.035).Turned(0, 0, 90).At(-0.5, 1.55, -0.9), Steel);
        Add(Ellipsoid(0.35, 0.25, 0.35).At(0.1, 3.35, 1.15) + Sphere(0.22).At(0.35, 3.75, 1.05) + Sphere(0.16).At(0.6, 4.05, 0.9), White.Matt);
        NumberPlate((0, 0.7, -1.91), "ROLL 2");

        Underside(0.7, -1.8, 0.6, 0.5);
        Roller((0, 0.6, 1.45), 0.6, 1.5);
        Axle(-1.25, 0.95, new Tyre(0.8, 0.32, Red.Glossy, Spokes: 10));
    }

    /// <summary>The drum rolls like a wheel: its painted spokes show it turning.</summary>
    private void Roller(Xyz hub, double radius, double width)
    {
        var drum = Piece("wheels roller", hub);
        // Each bar crosses the whole drum, so four bars 45 degrees apart show as eight spokes.
        var spokes = Group(4, i => Box(9, 0.09, 2 * radius).Turned(45 * i, 0, 0)).At(hub);
        // For width 1.5 the paint starts at 0.72, so only the last 0.03 of each end is coloured
        // and the rolling face stays steel. Red goes first, or it would hide the spokes and hub.
        Add(Cylinder(radius, width, 0.06).Turned(0, 0, 90).At(hub), Steel.Darker(0.85)).In(drum)
            .Paint(Outboard(width / 2 - 0.03), Red.Glossy).Paint(Outboard(width / 2 - 0.03) & spokes, Gold)
            .Paint(Outboard(width / 2 - 0.03) & Sphere(0.14).At(hub), Gold);
    }
}
