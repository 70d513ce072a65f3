namespace Zimbrel.Content.Models;

/// <summary>A creature of the dark: dusky hide and eyes that glow out of deep sockets.</summary>
internal abstract class DarkZevodur(params string[] names) : ShapedZevodur(names)
{
    /// <summary>Carves a pair of sockets and sets a glowing eye in each, slanted by <paramref name="slant"/>.</summary>
    protected void Glare(double x, double y, double radius, Coat glow, double slant = 0)
    {
        foreach (var side in (int[])[1, -1])
        {
            var spot = Body.Shape.Front(side * x, y).Position;
            var socket = Ellipsoid(radius * 1.3, radius * 0.8, radius).Turned(0, 0, side * slant).At(spot + (0, 0, 0.02));
            Body.Carve(socket, 0.03, lining: Ink);
            Wear(Ellipsoid(radius, radius * 0.55, radius * 0.5).Turned(0, 0, side * slant).At(spot + (0, 0, -radius * 0.45)), glow.Glossy).Glowing();
        }
    }

    /// <summary>A layer of cloth about the body from <paramref name="top"/> down to a hem at <paramref name="y"/>, torn into hanging points.</summary>
    protected Part Tattered(double top, double y, Coat cloth, int points = 9, double depth = 0.16) => Wrap(
        Band(y, top) + Group(
            from i in Enumerable.Range(0, points)
            let at = Body.Shape.Facing(360.0 * (i + 0.3) / points, 0).Position
            select Cone(at with { Y = y + 0.02 }, at with { Y = y - depth * (0.5 + 0.25 * (i * 7 % 3)) }, 0.16)),
        cloth,
        0.045);
}
