/*
 * Assembles the lorry from the cab backwards: cab and its fittings, a flat chassis, then the drum
 * with its supports and chute, and finally three axles. The points back and front fix the drum's
 * axis, and the mouth is built outwards from back. Supports and chute have their own fixed
 * coordinates, so they must be adjusted by hand if that axis moves.
 */
namespace Zimbrel.Content.Models;

/// <summary>A cement mixer lorry: a striped drum tilted up at the back, a chute below its mouth and a blunt orange cab.</summary>
internal sealed class CementMixer() : Car("PopCultureCars3/Car1")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xF08A24).Glossy;
        var cab = Add(Box((-0.82, 0.6, 1.05), (0.82, 2.1, 2.2), 0.2), paint).Paint(Below(0.85), Charcoal.Satin);
        Glaze(cab, SideWindow((1.2, 1.55), (1.95, 1.55), (1.95, 1.95), (1.35, 1.95)) + EndWindow(0.66, 1.5, 1.95, 1.8, 3), Charcoal.Glossy);
        Grille((0, 1.0, 2.2), 1.0, 0.42, Steel);
        Headlamps((0.6, 0.9, 2.14), 0.12, Steel);
        Mirrors((0.8, 1.75, 2.1), Charcoal);
        BumperBar(2.3, 0.62, 0.85, Charcoal.Glossy, "MIX 1");
        Add(Box((-0.62, 0.6, -2.4), (0.62, 0.92, 1.1), 0.05), Charcoal.Satin);

        // The drum leans up towards the tail, where its mouth and chute are.
        Xyz back = (0, 1.95, -2.05), front = (0, 1.55, 0.85);
        var drum = Limb(front, back, 0.78, 0.55).Join(Cone(back, back + (0, 0.12, -0.45), 0.5, 0.3), 0.1);
        // Order matters: the stripes run over the whole drum, then steel covers whatever lies
        // behind its back point, leaving the mouth plain.
        Add(drum, White.Glossy).Detail(0.9).Paint(Stripes((0.3, -0.5, 1), 0.16, 0.5), paint).Paint(Beyond(back, (0, 0, -1)), Steel);
        // Both blocks start below the chassis top at 0.92. The rear one ends at 1.375, just inside
        // the drum, whose underside there is at about 1.35.
        Add(Box(1.1, 0.7, 0.2, 0.05).At(0, 1.15, 0.85) + Box(1.1, 0.55, 0.2, 0.05).At(0, 1.1, -1.8), Charcoal);
        Add(Sheet(0.06, (0.2, 1.8, -2.55), (-0.2, 1.8, -2.55), (-0.35, 1.1, -3.05), (0.35, 1.1, -3.05)), Steel);
        Add(Chain(0.06, (0.7, 0.95, -0.3), (0.7, 2.1, -0.3)) + Limb((0.7, 2.1, -0.3), (0.2, 2.3, -0.3), 0.05), Steel);
        Add(Cylinder((-0.5, 0.95, 0.35), (-0.5, 1.7, 0.35), 0.18), Steel);
        NumberPlate((0, 0.78, -2.41), "MIX 1");

        Underside(0.6, -2.2, 2.0, 0.5);
        var tyre = new Tyre(0.5, 0.4, Steel, Spokes: 6);
        foreach (var z in new[] { 1.6, -0.95, -1.9 })
        {
            Axle(z, 0.76, tyre);
            Mudguards(z, 0.74, tyre, Charcoal.Glossy);
        }
    }
}
