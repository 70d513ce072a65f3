/*
 * Assembles the ship from the hull upwards: printed sides, a raised stern, masts, two braced
 * square sails, two fore-and-aft sails and a pennant. The folding comes from the base class, and
 * Describe supplies the points and prints. The skull is drawn flat around its own origin, and
 * OnSail carries it to the main sail, so it depends on that sail's position and turn.
 */
namespace Zimbrel.Content.Models;

/// <summary>A pirate ship of dark paper under red sails, the largest with a skull on it.</summary>
internal sealed class PaperGalleon() : PaperBoat("black_perl")
{
    protected override void Describe()
    {
        // This puts the pivot at y -0.95 and makes Units about 48.
        Moor(offset: 124.7, middle: 1.65, depth: 2.6);
        var slate = Charcoal.Mixed(Navy, 0.3).Lighter(0.13);
        var ports = Box(3, 0.17, 0.2).At(0, 0.5, -0.8).Repeated(4, (0, 0, 0.52));
        // The yellow ports are 0.035 larger and go on first, so the ink leaves a frame around
        // each.
        Sides(slate, Yellow, Tan, (0, 1.2, 2),
            (0, 0, 1.2), (0.6, 0.86, 0.95), (0.36, 0, 0.35), (0.74, 0.8, -0.2), (0.36, 0, -0.7), (0.62, 0.95, -1.15), (0, 0, -1.4), (0, 1.2, -1.95))
            .Print(ports.Grown(0.035), Yellow).Print(ports, Ink);
        Add(Block((0.42, 0.6, -1), (0.5, 1.35, -1), (0.44, 1.55, -1.95), (0.2, 0.7, -1.6)), slate.Matt)
            .Paint(Beyond((0, 1.27, -1), (0, 1, 0.21)), Red.Matt)
            .Paint(Box(3, 0.17, 0.13).At(0, 1.2, -1.6).Repeated(2, (0, -0.04, 0.26)) + Box(0.14, 0.2, 1).At(0.14, 1.22, -2.2).Mirrored(), Yellow.Matt);

        Straw((0, 0.4, -0.3), (0, 3.3, -0.3), Cocoa);
        Straw((0, 0.4, 0.95), (0, 2.6, 0.95), Cocoa);
        Straw((0, 1.3, -1.45), (0, 2.55, -1.45), Cocoa, 0.045);
        Straw((0, 0.9, 1.5), (0, 1.45, 2.45), Cocoa, 0.045);

        // The sails and the emblem share this turn; with different angles the skull would slide
        // across the cloth.
        const double Brace = 48;
        var bone = Limb((-0.42, -0.5, 0), (0.42, -0.12, 0), 0.05) + Sphere(0.08).At(-0.42, -0.5, 0) + Sphere(0.08).At(0.42, -0.12, 0);
        var skull = Sphere(0.27).At(0, 0.17, 0) + Box(0.28, 0.24, 0.4, 0.05).At(0, -0.1, 0) + bone.Mirrored();
        var sockets = Sphere(0.075).At(0.11, 0.13, 0).Mirrored() + Sphere(0.035).At(0, 0, 0);
        SquareSail(Red, Cocoa, (0, 2.75, -0.3), 0.85, 1.5, Brace).Print(OnSail(skull), White).Print(OnSail(sockets), Ink);
        SquareSail(Cream, Cocoa, (0, 2.35, 0.95), 0.55, 1.05, Brace).Print(Stripes((0, 1, 0), 0.17, 0.34), Red);
        // The rim ends on its first point to close the sail, and the hub stands 0.14 aside to give
        // it a belly.
        Fan(Cream, (0.14, 1.9, -1.7), (0, 2.5, -1.48), (0, 1.62, -1.48), (0, 1.7, -2.3), (0, 2.5, -1.48));
        Fan(Cream, (-0.14, 1.65, 1.85), (0, 2.2, 1.5), (0, 1.45, 2.4), (0, 1.25, 1.7), (0, 2.2, 1.5));
        Add(Prism(4, (0, 2.6, 0.97), (0, 1.45, 2.42), 0.025, 0.025), Cocoa);
        Pennant(slate, (0, 3.3, -0.3), 1);

        // The great stretch in z drives the emblem through the bellied cloth. Its height of 2.12
        // is 0.42 of the way down a sail that hangs 1.5 from 2.75.
        static Shape OnSail(Shape emblem) => emblem.Scaled(1.1, 1.1, 40).At(0, 0, 0.3).Turned(0, Brace, 0).At(0, 2.12, -0.3);
    }
}
