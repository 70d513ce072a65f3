namespace Zimbrel.Content.Models;

/// <summary>A stout, spotted mushroom with gills and a frill, standing upright with a young one at its foot.</summary>
internal sealed class Mushroom() : Treat("Food1/mushroom.FBX")
{
    protected override void Describe()
    {
        // Its levels tip it by this much, so it is made tipped the other way and stands upright in them.
        Lie = (Rotations.Euler(0, -20, 0) * Quaternion.Conjugate(Rotations.Euler(0, 0, -21.86f))).ToEuler();
        var stalk = Tube(((0, 0.42, 0), 0.46), ((0.1, 0.95, 0), 0.35), ((0.04, 1.7, 0), 0.27));
        var sprout = Tube(((-0.3, 0.22, 0.15), 0.21), ((-0.62, 0.4, 0.3), 0.16), ((-0.78, 0.75, 0.36), 0.125));
        Add(stalk.Join(sprout, 0.08), Cream.Lighter(0.3).Satin).Fade(Below(0.15), Tan, 0.5);

        var frill = Limb((0.24, 0.1, 0), (0.4, -0.12, 0), 0.07, 0.075).Around(14, 0.06);
        Add(frill.Turned(0, 0, 8).At(0.085, 1.17, 0), White.Satin);

        Cap(shape => shape.Turned(-6, 0, 5).At(0.04, 1.55, 0), spots: 17);
        Cap(shape => shape.Scaled(0.38, 0.44, 0.38).Turned(8, 0, 24).At(-0.77, 0.7, 0.36), spots: 7);

        for (var i = 0; i < 4; i++)
        {
            var (foot, lean) = (Round(40 + 22 * i, 0.42, 0.1), Round(20 + 35 * i, 0.3, 0.4 + 0.3 * Chance(i)));
            Add(Tube((foot, 0.075), (foot + (lean.X * 0.35, lean.Y * 0.6, lean.Z * 0.35), 0.06), (foot + lean, 0.02)), Greenery.Mixed(Lime, 0.2 * i));
        }
    }

    private void Cap(Func<Shape, Shape> place, int spots)
    {
        var dome = Ellipsoid(1.15, 0.92, 1.1).Within(Above(-0.06), 0.22);
        var hollow = Ellipsoid(0.95, 0.2, 0.9).At(0, -0.08, 0);
        Add(place(dome.Carve(hollow, 0.05)), new Coat(Color.Hex(0xD8352A), 0.9f))
            .Fade(place(Below(0.12)), new Coat(Color.Hex(0xF2702E), 0.9f), 0.35)
            .Paint(place(hollow.Grown(0.05)), Cream)
            .Paint(place(Box(1.9, 0.4, 0.035).Around(11) & hollow.Grown(0.03)), Tan);

        // Raised warts, each meshed finely by itself, stay round where paint would follow the cap's coarser mesh.
        foreach (var (i, spot) in dome.Scatter(spots, Above(0.25), seed: spots).Index())
        {
            var radius = 0.11 + 0.08 * Chance(i);
            Add(place(Ellipsoid(radius, 0.3 * radius, radius).StandingOn(spot.Raised(-0.02))), White.Satin).Detail(1.6);
        }
    }
}
