namespace Zimbrel.Content.Models;

/// <summary>A dweller of the snowy woods: snow lies on its head and it wraps up in knitted wool.</summary>
internal abstract class ForestZevodur(params string[] names) : ShapedZevodur(names)
{
    /// <summary>A cap of fresh snow over everything above <paramref name="y"/>, running down in drops.</summary>
    protected Part Snow(double y, params (double Round, double Length)[] drops) => Wrap(Dripping(y, drops), White.Matt, 0.06);

    /// <summary>A knitted scarf about the body between two heights, with one end hanging over the left of the chest.</summary>
    protected void Scarf(double from, double to, Coat wool, Coat stripe)
    {
        var stripes = Stripes((1, 0, 0.7), 0.07, 0.22);
        Wrap(Band(from, to), wool.Matt, 0.06).Paint(stripes, stripe.Matt);
        var knot = Body.Shape.Front(-0.36, (from + to) / 2).Position;
        var end = Box(0.2, 0.36, 0.07, 0.03).Turned(-12, 0, -10).At(knot + (-0.04, -0.2, 0.1));
        Wear(Ellipsoid(0.13, 0.1, 0.09).At(knot + (0, 0, 0.06)).Join(end, 0.03), wool.Matt).Paint(Band(knot.Y - 0.28, knot.Y - 0.2), stripe.Matt);
    }
}
