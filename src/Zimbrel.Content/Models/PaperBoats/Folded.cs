namespace Zimbrel.Content.Models;

/// <summary>The facets of one piece of folded paper, which are printed and mirrored together.</summary>
internal sealed class Folded(Part[] facets)
{
    public Folded Print(Shape region, Coat ink)
    {
        foreach (var (i, facet) in facets.Index())
            facet.Paint(region, Shaded(ink, i));
        return this;
    }

    public Folded Mirrored()
    {
        Array.ForEach(facets, facet => facet.Mirrored());
        return this;
    }

    /// <summary>Every other facet is a little darker, so that a shallow crease shows in any light.</summary>
    public static Coat Shaded(Coat paper, int facet) => paper.Darker(facet % 2 * 0.09).Matt;
}
