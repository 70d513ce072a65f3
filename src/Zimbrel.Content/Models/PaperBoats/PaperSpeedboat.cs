/*
 * Builds the boat from folded sheets and a few solid prisms, all in one override. The bow points
 * to +z, y is up and x runs across, so paired parts are written for +x and doubled by Mirrored.
 * Neighbouring parts meet only because they repeat the same coordinates, so a point moved in one
 * call must be moved in the others too.
 */
namespace Zimbrel.Content.Models;

/// <summary>A red speedboat with its outboard motor, throwing up folded waves.</summary>
internal sealed class PaperSpeedboat() : PaperBoat("speedy")
{
    protected override void Describe()
    {
        Moor(offset: 180, middle: 0.7, depth: 2.1);
        var flash = Profile(3, 0, (1.6, 0.7), (0.55, 0.6), (0.7, 0.5), (-0.4, 0.4), (0.95, 0.36), (0.85, 0.47));
        // After the bow point the points alternate low and high, (0, 0.15, 1.2) then (0.58, 0.8,
        // 0.9), so they are added or removed in pairs.
        Sides(Red, White, Sand, (0, 0.95, 2.2),
            (0, 0.15, 1.2), (0.58, 0.8, 0.9), (0.36, 0, 0.2), (0.72, 0.7, -0.4), (0.46, 0, -1.4), (0.64, 0.64, -1.55)).Print(flash, White);
        // Closes the stern: its corners are the last pair given to Sides, as they stand and with x
        // negated.
        Ribbon(Red, (0.64, 0.64, -1.55), (0.46, 0, -1.4), (-0.64, 0.64, -1.55), (-0.46, 0, -1.4));
        Fan(White, (0, 1.02, 0.85), (0, 0.96, 2.2), (0.58, 0.82, 0.9), (0.65, 0.77, 0.25), (0, 0.95, 0.4)).Print(Box(0.3, 4, 6), Red).Mirrored();
        Ribbon(Sky, (0, 0.98, 0.85), (0, 1.34, 0.5), (0.48, 0.84, 0.6), (0.44, 1.28, 0.3), (0.68, 0.74, -0.2))
            .Print(Stripes((1, -0.8, 0), 0.07, 0.5), White).Mirrored();
        Ribbon(Yellow, (0.08, 0.56, 0), (0.48, 0.56, 0), (0.08, 0.52, -0.4), (0.48, 0.52, -0.4), (0.1, 1.05, -0.6), (0.46, 1.05, -0.6)).Mirrored();
        Ribbon(Yellow, (-0.5, 0.56, -0.8), (0.5, 0.56, -0.8), (-0.5, 0.5, -1.1), (0.5, 0.5, -1.1), (-0.5, 0.9, -1.28), (0.5, 0.9, -1.28));

        // The motor hangs on the transom, and its propeller turns on a hub at the foot of its leg.
        Add(Prism(5, (0, 0.6, -1.72), (0, 1.12, -1.76), 0.26, 0.31, tip: 0.12), Navy.Matt).Paint(Band(0.85, 0.97), Yellow.Matt);
        Add(Prism(4, (0, 0.7, -1.68), (0, -0.02, -1.75), 0.13, 0.09), Grey.Matt);
        Add(Prism(6, (0, 0.03, -1.62), (0, 0.03, -1.9), 0.08, 0.06, tip: 0.07), Grey.Matt);
        // The blades are spread about the y axis first; the 90 degree turn then lays that axis
        // along the hub, and the move comes last.
        Add(Sheet(Card, (0, 0, 0), (0.3, 0.07, -0.1), (0.26, -0.05, 0.13)).Around(3).Turned(90, 0, 0).At(0, 0.03, -1.86), Yellow.Matt);
        Add(Prism(4, (0, 0.96, -1.5), (0.1, 0.9, -1.05), 0.04, 0.035), Charcoal.Matt);

        // A pennant on the bow, well clear of the motor.
        Straw((0, 0.9, 1.7), (0, 1.85, 1.55), Red, 0.04);
        Pennant(Teal, (0, 1.85, 1.55), 0.8);

        Xyz[] troughs = [(0.1, 0.12, 1.1), (0.36, 0, 0.3), (0.42, 0, -0.45), (0.46, 0, -1.3)];
        for (var i = 0; i < 3; i++)
        {
            var (ahead, behind) = (troughs[i], troughs[i + 1]);
            // Four troughs bound three waves. With each rear trough at y = 0, the crests rise
            // towards the stern: 0.36, 0.45, 0.54.
            var crest = behind + (0.46, 0.36 + 0.09 * i, -0.15);
            Fan(Blue.Mixed(Sky, 0.5), behind + (0.34, 0.03, 0.2), ahead, crest, behind + (0, 0, -0.1), ahead)
                .Print(Sphere(0.26).At(crest), White).Mirrored();
        }
    }
}
