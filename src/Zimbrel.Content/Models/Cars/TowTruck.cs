/*
 * Builds the truck from a cab, a flat deck and a crane, then adds the underside and wheels. The
 * crane hangs together through named points: foot, elbow and end place the boom and its pins, and
 * hook is measured from end, so moving one point carries along what is attached to it. The cab and
 * deck are kept in variables because later steps glaze, letter or light them.
 */
namespace Zimbrel.Content.Models;

/// <summary>A yellow tow truck with a striped crane boom, a hook on its chain and a flashing beacon.</summary>
internal sealed class TowTruck() : Car("Cars1/Truck_1_Yellow")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xF5C518).Glossy;
        var cab = Add(Box((-0.78, 0.5, 0.35), (0.78, 2.05, 1.35), 0.16).Join(Box((-0.74, 0.5, 1.2), (0.74, 1.3, 2.15), 0.14), 0.1), paint)
            .Paint(Below(0.72), Charcoal.Satin);
        Glaze(cab, SideWindow((0.45, 1.42), (1.18, 1.42), (1.18, 1.88), (0.45, 1.88)) + EndWindow(0.62, 1.42, 1.9, 1.2, 2), Charcoal.Glossy);
        cab.Paint(FlankText("TOW", 0.26, 0.82, 1.16), Ink);
        Grille((0, 0.95, 2.1), 1.0, 0.42, Steel);
        Headlamps((0.58, 1.05, 2.05), 0.14, Steel);
        Mirrors((0.78, 1.7, 1.3), Steel);
        Add(Box(0.5, 0.18, 0.32, 0.08).At(0, 2.12, 0.85), Charcoal)
            .Join(Cylinder(0.13, 0.2, 0.04).At(0.28, 2.28, 0.85), 0.02).Paint(Above(2.2), Orange.Glossy);
        BumperBar(2.25, 0.62, 0.8, Charcoal.Glossy, "TOW 24");

        // The deck is 0.3 tall and coloured by height: charcoal up to 0.74, steel from 0.86, and
        // yellow paint left between them.
        var deck = Add(Box((-0.8, 0.62, -2.3), (0.8, 0.92, 0.3), 0.06), paint)
            .Paint(Above(0.86), Steel).Paint(Below(0.74), Charcoal.Satin);
        TailLamps(deck, 0.6, 0.76, Red);
        NumberPlate((0, 0.76, -2.31), "TOW 24");
        Add(Box((0.72, 0.92, -1.9), (0.8, 1.25, -0.1), 0.03), Charcoal.Satin).Mirrored();

        // The crane stands off the middle and swings a little to one side, so no two ends of the truck look alike.
        Xyz foot = (0.15, 0.92, -0.55), elbow = (0.2, 2.25, -1.25), end = (0.32, 2.55, -2.45);
        Add(Box(0.5, 0.3, 0.5, 0.06).At(foot + (0, 0.12, 0)), Charcoal);
        // Both prisms meet at elbow, where the first ends as thick as the second begins (0.12).
        Add(Prism(4, foot, elbow, 0.14, 0.12) + Prism(4, elbow, end, 0.12, 0.09), paint)
            .Paint(Stripes((1, 1, 0.3), 0.1, 0.2), Ink);
        // This pin and the next lie across the boom at its elbow and its tip, covering the joints.
        Add(Cylinder(elbow - (0.18, 0, 0), elbow + (0.18, 0, 0), 0.15), Steel);
        Add(Cylinder(end - (0.12, 0, 0), end + (0.12, 0, 0), 0.1), Steel);
        Xyz hook = end + (0, -1.05, 0);
        // The chain stops 0.2 above hook while the tube below starts at 0.22, so they overlap, and
        // the sphere hides the join.
        Add(Prism(6, end, hook + (0, 0.2, 0), 0.045, 0.045), Steel);
        Add(Tube(0.055, hook + (0, 0.22, 0), hook + (0, -0.05, 0), hook + (0, -0.15, 0.07), hook + (0, -0.13, 0.17), hook + (0, -0.02, 0.2)), Steel.Darker(0.8))
            .Join(Sphere(0.075).At(hook + (0, 0.22, 0)));
        // The box's underside is at 1.1 - 0.18 = 0.92, exactly the deck's top.
        Add(Box(0.44, 0.36, 0.5, 0.06).At(-0.45, 1.1, -1.6), Red.Satin).Paint(Band(1.22, 1.25), Charcoal);

        Underside(0.5, -2.1, 2, 0.5);
        var tyre = new Tyre(0.46, 0.36, Steel, Spokes: 6);
        foreach (var z in new[] { 1.55, -1.35 })
        {
            Axle(z, 0.72, tyre);
            Mudguards(z, 0.72, tyre, Charcoal.Glossy);
        }
    }
}
