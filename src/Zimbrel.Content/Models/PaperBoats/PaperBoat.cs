namespace Zimbrel.Content.Models;

/// <summary>A boat of folded paper. It is described with its bow to +z, and is finished with its bow to -x.</summary>
internal abstract class PaperBoat : Model
{
    /// <summary>Stout card, so that a slice seen edge-on still shows.</summary>
    protected const double Card = 0.045;

    protected PaperBoat(string name)
        : base("PaperBoats1/" + name) => Lie = (0, -90, 0);

    /// <summary>Puts the pivot below the keel, as the level expects that takes an offset back after fitting the boat.</summary>
    /// <param name="middle">The height of the boat's middle.</param>
    /// <param name="depth">How far below that the pivot lies. The deeper, the smaller the boat is shown.</param>
    protected void Moor(double offset, double middle, double depth) => (Pivot, Units) = ((0, middle - depth, 0), offset / depth);

    /// <summary>The solid around the points and their mirror images.</summary>
    protected static Shape Block(params Xyz[] right) => Hull(right.Concat(right.Select(point => point.Mirrored)));

    /// <summary>Triangles from a hub to each pair of neighbouring rim points.</summary>
    protected Folded Fan(Coat paper, Xyz hub, params Xyz[] rim) => Facets(paper, rim.Zip(rim.Skip(1), (a, b) => Sheet(Card, hub, a, b)));

    /// <summary>A ribbon of triangles, each made of a point and the two before it.</summary>
    protected Folded Ribbon(Coat paper, params Xyz[] points) =>
        Facets(paper, Enumerable.Range(0, points.Length - 2).Select(i => Sheet(Card, points[i], points[i + 1], points[i + 2])));

    /// <summary>The two sides of a hull, with the paper's back turned over along the top, and a deck between them.</summary>
    /// <param name="zigzag">The right side from bow to stern, by turns on the gunwale and on the bottom.</param>
    protected Folded Sides(Coat paper, Coat cuff, Coat deck, params Xyz[] zigzag)
    {
        Xyz[] gunwale = [.. zigzag.Where((_, i) => i % 2 == 0)];
        Xyz[] bottom = [.. zigzag.Where((_, i) => i % 2 == 1)];
        Ribbon(cuff, [.. gunwale.SelectMany(point => new[] { point + (0.015, 0.03, 0), point + (point.X > 0 ? 0.08 : 0.04, -0.14, 0) })]).Mirrored();

        var level = 0.7 * gunwale.Min(point => point.Y);
        var waterline = zigzag.Zip(zigzag.Skip(1), (a, b) => a.Toward(b, (level - a.Y) / (b.Y - a.Y)));
        Add(Block([.. bottom.Concat(waterline).Select(point => point with { X = point.X * 0.92 })]), deck.Matt).Paint(Below(level - 0.03), paper.Matt);
        return Ribbon(paper, zigzag).Mirrored();
    }

    /// <summary>A paper straw, with its spiral stripe.</summary>
    protected void Straw(Xyz from, Xyz to, Coat stripe, double radius = 0.055) =>
        Add(Prism(6, from, to, radius, radius), White.Matt)
            .Paint(Stripes((Xyz)Vector3.Normalize(to - from) + (0.5, 0.1, 0.3), 0.11, 0.22), stripe.Matt);

    /// <summary>A square sail under a yard, creased from its corners to its belly, and braced round so that it shows from the side.</summary>
    protected Folded SquareSail(Coat paper, Coat yard, Xyz head, double halfWidth, double drop, double brace)
    {
        Straw(At(-1.08, 0, 0.06), At(1.08, 0, 0.06), yard, 0.04);
        return Fan(paper, At(0, 0.5, 0.42), At(-1, 0, 0.06), At(1, 0, 0.06), At(1.06, 0.5, 0.22), At(1.08, 1, 0.1), At(0, 0.92, 0.26),
            At(-1.08, 1, 0.1), At(-1.06, 0.5, 0.22), At(-1, 0, 0.06));

        Xyz At(double across, double down, double ahead) =>
            head + (Xyz)Rotations.Euler(0, (float)brace, 0).Rotate(new Xyz(across * halfWidth, -down * drop, ahead));
    }

    /// <summary>A pleated pennant that streams aft from the top of its hoist.</summary>
    protected Folded Pennant(Coat paper, Xyz top, double length)
    {
        Xyz[] pleats = [(0, 0, 0),
            (0, -0.4, 0), (0.1, -0.03, -0.35), (0.1, -0.33, -0.35), (-0.06, -0.1, -0.65), (-0.06, -0.28, -0.65), (0.08, -0.16, -1)];
        return Ribbon(paper, [.. pleats.Select(pleat => top + pleat * length)]);
    }

    private Folded Facets(Coat paper, IEnumerable<Shape> sheets) => new([.. sheets.Select((sheet, i) => Add(sheet, Folded.Shaded(paper, i)))]);
}
