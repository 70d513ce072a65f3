/*
 * Builds a van model, with its serving hatches and roof cornet, from solids and layered paint.
 * Describe makes the cabin first and keeps it as body, since glazing, hatch, tail lamps and axles
 * need it. Cornet draws the roof piece in coordinates of its own, and the Place call in Describe
 * turns, shrinks and moves the result. Strawberry is shared by the trim, the tyres and the
 * sprinkles, so changing it alters them together.
 */
namespace Zimbrel.Content.Models;

/// <summary>An ice-cream van, dripping with strawberry sauce from the giant cornet on its roof.</summary>
internal sealed class IceCreamVan() : Car("PopCultureCars1/Car7")
{
    private const string Plate = "3177";

    private static readonly Coat Mint = ((Coat)0x6FD6BC).Glossy;
    private static readonly Coat Strawberry = ((Coat)0xF56F9F).Glossy;
    private static readonly Coat[] Sprinkles = [Strawberry, Sky, Yellow];

    protected override void Describe()
    {
        var cabin = Profile(1.26, 0.06, (-1.65, 0.56), (1.05, 0.56), (1, 1.17), (0.74, 1.9), (-1.65, 1.9)).Grown(0.2);
        // The term i * 2 % 3 runs 0, 2, 1 and repeats, so the drips hang at heights 2.01, 1.91 and
        // 1.96 in turn and look uneven without random numbers.
        var drips = Group(7, i => Box(3, 0.4, 0.18, 0.09).At(0, 2.01 - 0.05 * (i * 2 % 3), -1.62 + 0.36 * i));
        var body = Add(cabin.Join(Box(1.56, 0.86, 1.1, 0.32).At(0, 0.79, 1.35), 0.12), Cream.Lighter().Glossy).Detail(0.8)
            .Paint(InFrontOf(1.27), Mint).Paint(Below(1.02), Mint).Paint(Band(1, 1.07), Strawberry).Paint(Above(1.94).Join(drips, 0.08), Strawberry);
        Glaze(body, SideWindow((0.22, 1.3), (0.82, 1.3), (0.7, 1.64), (0.22, 1.64)) + EndWindow(0.56, 1.33, 1.83, 0.85, 1.5)
            + EndWindow(0.5, 1.3, 1.72, -3, -1.7), Steel);
        body.Carve(Box((0.55, 1.15, -1.42), (1.2, 1.75, -0.1), 0.08).Mirrored(), 0.03, Cocoa);

        var awning = Sheet(0.05, (0.8, 1.86, -1.5), (0.8, 1.86, -0.02), (1.12, 1.68, -0.02), (1.12, 1.68, -1.5))
            + Prism(10, (1.09, 1.66, -1.405), (1.14, 1.66, -1.405), 0.092, 0.092).Repeated(8, (0, 0, 0.185));
        // The awning's scallops are 0.185 apart from z -1.405. Red stripes 0.185 wide at twice
        // that spacing, shifted to the same start, colour every second scallop, so these numbers
        // must change together.
        Add(awning, White).Paint(Stripes((0, 0, 1), 0.185, 0.37).At(0, 0, -1.405), Red).Mirrored();
        Add(Box((0.6, 1.09, -1.46), (1.02, 1.17, -0.06), 0.035), White.Satin).Mirrored();
        foreach (var (z, flavour) in new[] { (-1.12, Lime), (-0.76, Pink), (-0.4, Yellow) })
        {
            Add(Prism(8, (0.84, 1.15, z), (0.84, 1.36, z), 0.03, 0.08), Tan).Mirrored();
            // The ball's lowest point is 1.31 and the cone's rim is at 1.36, so the two overlap
            // and no gap shows.
            Add(Sphere(0.1).At(0.84, 1.41, z), flavour).Detail(0.6).Mirrored();
        }

        // The scoops ride at the back: one level lays another car across the middle of the roof.
        Place(cornet => cornet.Turned(0, 180, 0).Scaled(0.8).At(0, 0.42, -1.2), () => Cornet((0, 2.2, -1.75), (0, 2.58, -0.15)));
        Grille((0, 0.76, 1.82), 0.62, 0.42, Steel);
        Headlamps((0.53, 0.88, 1.82), 0.18, Steel);
        TailLamps(body, 0.55, 0.8, Red);
        Mirrors((0.78, 1.25, 0.98), Steel);
        Bumper(1.98, 0.44, 0.82, Steel, Plate);
        Bumper(-1.92, 0.46, 0.82, Steel, Plate);

        Underside(0.36, -1.6, 1.55, 0.45);
        var tyre = new Tyre(0.42, 0.32, Strawberry, Spokes: 6, Wall: White);
        Axle(1.12, 0.72, tyre, body);
        Axle(-1.1, 0.72, tyre, body);
    }

    /// <summary>
    /// Takes points from before Place moves them. The mouth at z -0.15 becomes 0.15 when turned,
    /// 0.12 when scaled by 0.8, and -1.08 after the shift, which is behind the tip at 0.2.
    /// </summary>
    private void Cornet(Xyz tip, Xyz mouth)
    {
        // The cut at the mouth keeps the side towards the tip, which takes off the limb's rounded
        // end.
        Add(Limb(tip, mouth, 0.06, 0.43) & Beyond(mouth, tip - mouth), 0xE3A857)
            .Paint(Stripes((0, 1, 0.8), 0.05, 0.26), Brown.Lighter(0.2)).Paint(Stripes((0, -1, 1.3), 0.05, 0.26), Brown.Lighter(0.2));
        Add(Prism(6, (0, 2, -0.5), (0, 2.3, -0.5), 0.2, 0.1), Steel);

        // Nine balls on a circle of radius 0.4 lie about 0.27 apart, just under their 0.28 width,
        // so they meet as an unbroken frill.
        var frill = Sphere(0.14).At(0.4, 0, 0).Around(9).Aimed(mouth - tip).At(mouth);
        Add(Sphere(0.46).At(mouth + (0, 0.05, 0.2)).Join(frill, 0.08), Brown.Darker(0.1).Satin);
        var scoop = Sphere(0.42).At(mouth + (0, 0.2, 0.72));
        var vanilla = Add(scoop, White.Satin);
        // Spots are limited to the part of the scoop clear of the chocolate one. The index picks
        // the colour in rotation and turns each sprinkle 67 degrees further than the last.
        foreach (var (i, spot) in scoop.Scatter(14, InFrontOf(mouth.Z + 0.55)).Index())
            Stick(vanilla, Prism(5, (-0.06, 0, 0), (0.06, 0, 0), 0.028, 0.028).Turned(0, 0, 67 * i).At(spot), Sprinkles[i % Sprinkles.Length]);
        // The cherry is placed from the scoop itself, so it follows if the scoop moves. Its stalk
        // starts at its centre and so cannot come loose.
        var cherry = scoop.Facing(0, 40).Raised(0.09).Position;
        Add(Sphere(0.15).At(cherry), Red.Glossy);
        Add(Tube(0.022, cherry, cherry + (0, 0.22, 0.05), cherry + (0.03, 0.32, -0.06)), Forest);
    }
}
