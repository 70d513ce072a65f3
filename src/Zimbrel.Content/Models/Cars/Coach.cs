/*
 * Builds the bus from one rounded box, on which windows, door and flank lettering are paint. Later
 * coats cover earlier ones, so the door must be glazed after the side windows. Axle takes the body
 * at the end to carve the wheel arches out of it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A long silver bus with a route sign over its windscreen and a folding door on one side only.</summary>
internal sealed class Coach() : Car("Cars2/Bus_Silver")
{
    protected override void Describe()
    {
        var silver = Steel.Lighter(0.15).Glossy;
        var body = Add(Box((-0.9, 0.4, -3.1), (0.9, 2.5, 3.1), 0.25), silver).Detail(1.5)
            .Paint(Band(0.4, 0.62), Charcoal.Satin).Paint(Band(1.06, 1.14), Red.Glossy).Paint(Above(2.42), White.Glossy);
        var windows = Band(1.3, 2.1) & Box(9, 9, 5.2).At(0, 0, -0.2);
        // Posts 0.12 wide stand 0.85 apart, from z = -2.4 to 1.85. Glaze grows a frame of 0.04
        // over both edges of a post, so 0.04 of silver is left between panes.
        var posts = Group(6, i => Box(9, 9, 0.12).At(0, 0, -2.4 + 0.85 * i));
        var door = Box((0.6, 0.55, 1.95), (1.2, 2.15, 2.65), 0.05);
        Glaze(body, (windows - posts) & Outboard(0.5), Charcoal.Glossy);
        // The last side pane ends at z = 2.4, within the door's span, and this coat covers it on
        // the door's flank alone.
        Glaze(body, door & Beyond((0.6, 0, 0), (1, 0, 0)), Charcoal.Glossy);
        // The dark line lies at z = 2.3, halfway between the door's edges at 1.95 and 2.65.
        body.Paint(Box((0.85, 0.5, 2.28), (1.2, 2.2, 2.32)) & Beyond((0.6, 0, 0), (1, 0, 0)), Charcoal);
        Glaze(body, EndWindow(0.78, 1.1, 2.05, 2.8, 4), Charcoal.Glossy);
        Glaze(body, EndWindow(0.7, 1.5, 2.1, -4, -2.8), Charcoal.Glossy);
        body.Paint(FlankText("CITY LINE", 0.25, 0.05, 0.8), Navy);
        Add(Box(1.3, 0.26, 0.1, 0.04).At(0, 2.26, 3.1), Ink).Detail(2)
            .Paint(Lettering.Of("12 PARK", 0.15, 0.2).At(0, 2.26, 3.16), Orange.Glossy).Glowing();
        Grille((0, 0.78, 3.08), 1.0, 0.22, Steel);
        Headlamps((0.62, 0.78, 3.02), 0.12, Steel);
        TailLamps(body, 0.65, 0.8, Red);
        Mirrors((0.88, 2.1, 2.95), Charcoal);
        Add(Box(1.2, 0.26, 0.22, 0.06).At(0, 0.5, 3.15) + Box(1.2, 0.26, 0.22, 0.06).At(0, 0.5, -3.15), Charcoal.Glossy);
        NumberPlate((0, 0.78, 3.27), "BUS 12");
        NumberPlate((0, 0.78, -3.27), "BUS 12");
        Add(Box(1.1, 0.35, 0.05, 0.02).At(0, 1.0, -3.12), Charcoal).Paint(Stripes((0, 1, 0), 0.04, 0.09), Ink);

        // One pod on the roof, towards the back and off the middle.
        Add(Box(0.8, 0.22, 1.3, 0.1).At(-0.2, 2.6, -1.6), White.Satin).Paint(Stripes((0, 0, 1), 0.05, 0.18) & Above(2.68), Steel);
        Add(Prism(6, (0.5, 2.5, 1.8), (0.55, 3.1, 1.7), 0.05, 0.04), Charcoal);

        // This floor height equals the bottom of the body box, so change both together.
        Underside(0.4, -2.8, 2.8, 0.6);
        var tyre = new Tyre(0.45, 0.36, Steel, Spokes: 6);
        Axle(2.05, 0.78, tyre, body);
        Axle(-1.9, 0.78, tyre, body);
    }
}
