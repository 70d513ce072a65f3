namespace Zimbrel.Content.Kit;

// Bodies that lie along z, described as they are seen from the side.
public static partial class Shapes
{
    /// <summary>A polygon in z and y, given a width about x = 0.</summary>
    public static Shape Profile(double width, double round, params (double Z, double Y)[] corners) => Extrude(width, round, corners).Turned(0, -90, 0);

    /// <summary>A body that flows through cross-sections, listed from back to front: a fuselage, a bonnet.</summary>
    /// <param name="roundness">From near 0 for boxy sections to 1 for elliptical ones.</param>
    public static Shape Loft(double roundness, params (double Z, double HalfWidth, double Bottom, double Top)[] sections)
    {
        var round = (float)roundness;
        var stations = Array.ConvertAll(sections, section => (float)section.Z);
        var sizes = Array.ConvertAll(sections, section => new Xyz(section.HalfWidth, section.Bottom, section.Top).Vector);
        var last = sections.Length - 1;
        var slopes = sizes.Select((_, i) => (Before: Math.Max(i - 1, 0), After: Math.Min(i + 1, last)))
            .Select(span => (sizes[span.After] - sizes[span.Before]) / (stations[span.After] - stations[span.Before])).ToArray();

        var samples = Enumerable.Range(0, 65).Select(i => SizeAt(float.Lerp(stations[0], stations[last], i / 64f))).ToList();
        var (low, high) = (samples.Aggregate(Vector3.Min), samples.Aggregate(Vector3.Max));
        var bounds = Bounds.FromMinMax(new Vector3(-high.X, low.Y, stations[0]), new Vector3(high.X, high.Z, stations[last]));
        var rim = 0.8f * MathF.Min(Girth(sizes[0]), Girth(sizes[last]));
        return new Shape(Distance, bounds, sizes.Max(Girth) / 2);

        static float Girth(Vector3 size) => MathF.Min(size.X, (size.Z - size.Y) / 2);

        Vector3 SizeAt(float z)
        {
            var i = 0;
            while (i < last - 1 && z > stations[i + 1])
                i++;
            var length = stations[i + 1] - stations[i];
            var t = Math.Clamp((z - stations[i]) / length, 0, 1);
            return Vector3.Lerp(sizes[i], sizes[i + 1], t * t * (3 - 2 * t)) + (slopes[i] * (1 - t) - slopes[i + 1] * t) * (length * t * (1 - t));
        }

        float Distance(Vector3 p)
        {
            // Measured on a section stretched to a square, and brought back by how steeply that measure grows.
            var size = SizeAt(p.Z);
            var half = new Vector2(size.X, (size.Z - size.Y) / 2);
            var q = Vector2.Abs(new Vector2(p.X, p.Y - size.Y - half.Y)) / half - new Vector2(1 - round);
            var outward = Vector2.MaxNative(q, new Vector2(1e-4f));
            var around = (outward.Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - round) * outward.Length() / (outward / half).Length();
            return Corner(around, MathF.Max(stations[0] - p.Z, p.Z - stations[last]), rim);
        }
    }
}
