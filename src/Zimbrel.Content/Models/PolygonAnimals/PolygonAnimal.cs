namespace Zimbrel.Content.Models;

/// <summary>The family of faceted animals, true to life in their proportions.</summary>
internal abstract class PolygonAnimal(params string[] names) : Model(names)
{
    protected const double HeadFacet = 0.1;

    /// <summary>Whether paint may cross a facet. Otherwise each is of one colour, which would break up stripes and spots.</summary>
    protected virtual bool HasFineMarkings => false;

    /// <summary>How a coat shines. Matt by default; a dark coat may want a sheen, or its facets all look alike.</summary>
    protected virtual Coat Finish(Coat coat) => coat.Matt;

    /// <summary>Adds a solid of flat facets.</summary>
    public Part Cut(Shape shape, Coat coat, double facet)
    {
        var part = Add(shape, Finish(coat)).Faceted(facet).Detail(0.75);
        return HasFineMarkings ? part : part.Mosaic();
    }

    /// <summary>A four-sided point: a tuft of fur, a fang, a claw.</summary>
    protected static Shape Spike(Xyz root, Xyz tip, double radius) =>
        Prism(4, root, root.Toward(tip, 0.3), radius * 0.7, radius, 0.7 * Vector3.Distance(root, tip));

    /// <summary>A pair of six-sided eyes, their outer corners lifted by <paramref name="slant"/> degrees.</summary>
    /// <returns>Their pair of bones. Flattening those shuts them.</returns>
    protected Bone GemEyes(Bone head, Spot right, double radius, Coat iris, double slant = 0, double pupil = 0.5)
    {
        var eye = BonePair("Eye", head, right.Position);
        Gem(1.2, 0.92, 0.24, Ink);
        Gem(1.02, 0.78, 0.34, iris);
        Gem(pupil, 0.66, 0.44, Ink);
        Add(Fit(Prism(4, (0.22, 0.26, 0), (0.22, 0.26, 0.52), 0.22, 0.18)), White.Matt).Mirrored();
        return eye;

        void Gem(double width, double height, double rise, Coat coat) =>
            Add(Fit(Prism(6, (0, 0, -1), (0, 0, rise), 1.1, 1).Turned(0, 0, 90).Scaled(width, height, 1)), coat.Matt).Mirrored();

        Shape Fit(Shape shape) => shape.Turned(0, 0, slant).Scaled(radius).At(right).On(eye);
    }

    /// <summary>A wedge of a nose on the front of a muzzle.</summary>
    protected void Nose(Part head, double y, double width, Coat coat)
    {
        Xyz[] half = [(0.5, 0.3, -0.6), (0.42, 0.26, 0.2), (0.14, -0.3, 0.16), (0.2, -0.36, -0.6), (0.25, 0.45, -0.5)];
        Stick(head, Hull(half.Concat(half.Select(corner => corner.Mirrored))).Scaled(width).At(head.Shape.Front(0, y).Position), coat.Matt);
    }

    /// <summary>A pair of three-cornered ears with a lining.</summary>
    protected void PointedEars(Beast body, double width, double height, double splay, Coat outside, Coat inside)
    {
        var ear = Hull((-0.5, -0.3, 0.1), (0.5, -0.3, 0.1), (-0.5, 0.2, 0.14), (0.52, 0.25, 0.14), (0, -0.3, -0.55), (0, 0.3, -0.36), (0.04, 1, 0.1));
        Add(Fit(ear), outside.Matt).Mirrored();
        Add(Fit(Hull((-0.3, 0.1, 0.16), (0.32, 0.1, 0.16), (0.03, 0.76, 0.14), (0, 0.25, 0))), inside.Matt).Mirrored();

        Shape Fit(Shape shape) => shape.Scaled(width, height, width).Turned(0, 18, -splay).At(body.Ear.Position).On(body.Ear);
    }
}
