/*
 * Builds the ambulance from two overlapping solids, a cab and a taller rear box, then adds
 * fittings to each. Later steps paint or carve the parts kept in cab and box, so those must exist
 * first. The front axle is given the cab and the rear axle the box, matching the part above each
 * wheel.
 */
namespace Zimbrel.Content.Models;

/// <summary>A white ambulance: a tall box behind a short cab, red crosses, a light bar and a stretcher door that stands open.</summary>
internal sealed class Ambulance() : Car("PopCultureCars4/Car8")
{
    protected override void Describe()
    {
        var cab = Add(Profile(1.5, 0.05, (0.6, 0.5), (2.1, 0.5), (2.1, 1.05), (1.5, 1.2), (1.05, 1.85), (0.6, 1.85)).Grown(0.12), White.Glossy)
            .Paint(Below(0.65), Charcoal.Satin);
        Glaze(cab, SideWindow((0.8, 1.25), (1.3, 1.25), (1.05, 1.75), (0.8, 1.75)) + EndWindow(0.65, 1.25, 1.8, 1.1, 3), Charcoal.Glossy);
        Grille((0, 0.78, 2.2), 0.9, 0.3, Steel);
        Headlamps((0.55, 0.9, 2.15), 0.13, Steel);
        Mirrors((0.82, 1.3, 1.3), White.Glossy);
        BumperBar(2.3, 0.45, 0.8, Charcoal.Glossy, "AMB 8");

        var box = Add(Box((-0.92, 0.45, -2.2), (0.92, 2.45, 0.75), 0.14), White.Glossy).Detail(0.9)
            .Paint(Band(1.02, 1.2), Red.Glossy).Paint(Below(0.62), Charcoal.Satin);
        // The bars are 9 wide against a box of 1.84, so a single paint call marks both flanks.
        box.Paint((Box(9, 0.5, 0.16) + Box(9, 0.16, 0.5)).At(0, 1.85, -0.75), Red.Glossy);
        box.Paint((Box(0.5, 9, 0.16) + Box(0.16, 9, 0.5)).Turned(90, 0, 0).At(0, 2.45, -0.75) & Above(2.3), Red.Glossy);
        TailLamps(box, 0.7, 0.75, Red);
        Add(Box(1.6, 0.14, 0.4, 0.06).At(0, 2.52, 0.45), Charcoal);
        Add(Box(0.6, 0.2, 0.34, 0.08).At(0.4, 2.66, 0.45) + Box(0.6, 0.2, 0.34, 0.08).At(-0.4, 2.66, 0.45), Blue.Glossy).Glowing();

        // One back door stands open on its hinge at the right, showing the stretcher inside.
        box.Carve(Box((-0.8, 0.6, -2.4), (0.8, 2.3, -2.0), 0.05), 0.03, Cream.Satin);
        // The pivot is the door's own edge at x 0.4, so after the move the hinge stays at 0.8, the
        // edge of the carved opening, whatever the angle.
        Add(Box(0.8, 1.65, 0.06, 0.04).Turned(0, -100, 0, (0.4, 0, 0)).At(0.4, 1.45, -2.2), White.Glossy).Paint(Band(1.02, 1.2), Red.Glossy);
        Add(Box(0.8, 1.65, 0.06, 0.04).At(-0.4, 1.45, -2.2), White.Glossy).Paint(Band(1.02, 1.2), Red.Glossy);
        // The top lies at 1.01, so white covers only the uppermost 0.01.
        Add(Box(0.55, 0.12, 1.5, 0.05).At(0.2, 0.95, -1.35), Sky.Satin).Paint(Above(1.0), White);
        NumberPlate((0, 0.55, -2.21), "AMB 8");

        Underside(0.36, -1.9, 1.9, 0.55);
        var tyre = new Tyre(0.42, 0.34, Steel, Spokes: 6);
        Axle(1.45, 0.8, tyre, cab);
        Axle(-1.4, 0.8, tyre, box);
    }
}
