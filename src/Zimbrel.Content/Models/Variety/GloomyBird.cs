namespace Zimbrel.Content.Models;

/// <summary>What the birds that got out of bed on the wrong side have in common.</summary>
internal abstract class GloomyBird(string name) : Model(name)
{
    /// <summary>Big eyes under heavy lids.</summary>
    protected void WearyEyes(Bird bird, double round, double radius, Coat iris, Coat lids)
    {
        Xyz outward = Rotations.Euler(-14, (float)round, 0).Rotate(Vector3.UnitZ);
        var spot = bird.Body.Shape.Hit(bird.HeadCentre + outward * (2 * bird.Build.HeadRadius), -outward);
        Eyes(bird.Body, spot, radius, iris);
        var lid = Ellipsoid(1.25, 1.42, 0.9).Within(Above(0.25), 0.1).Scaled(radius).At(spot.Raised(-0.3 * radius));
        Add(lid.On(bird.Head), lids).Mirrored();
    }
}
