namespace Zimbrel.Content.Kit;

/// <summary>One closed solid of a model, with its paint. Its methods change it and give it back, so they chain.</summary>
public sealed class Part(Shape shape, Coat coat)
{
    private bool mirrorsX;
    private bool mirrorsZ;

    public Shape Shape { get; private set; } = shape;

    internal List<(Shape Region, Coat Coat, float Softness)> Layers { get; private init; } = [];

    internal Piece? Piece { get; private set; }

    internal float Fineness { get; private set; } = 1;

    internal float FacetSize { get; private set; }

    internal bool IsMosaic { get; private set; }

    internal bool IsGlowing { get; private set; }

    /// <summary>Paints what lies inside a region, with a crisp border, over all earlier paint.</summary>
    public Part Paint(Shape region, Coat paint) => Fade(region, paint, 0);

    /// <summary>Airbrushes a region: the paint fades out over <paramref name="softness"/> around its border.</summary>
    public Part Fade(Shape region, Coat paint, double softness)
    {
        Layers.Add((region, paint, (float)softness));
        return this;
    }

    /// <summary>Melts more shape into the part. It takes whatever paint lies there.</summary>
    public Part Join(Shape more, double blend = 0) => Reshape(Shape.Join(more, blend));

    /// <summary>Carves the part, and paints the hollow if a <paramref name="lining"/> is given.</summary>
    public Part Carve(Shape tool, double blend = 0, Coat? lining = null)
    {
        Reshape(Shape.Carve(tool, blend));
        return lining is { } paint ? Paint(tool.Grown(blend / 3 + Shape.Bounds.Size.MaxComponent() / 400), paint) : this;
    }

    /// <summary>Ties the whole part rigidly to a bone. A part that is tied to none moves with the flesh nearest to it.</summary>
    public Part On(Bone bone) => Reshape(Shape.On(bone));

    /// <summary>Makes it part of a named child that turns by itself.</summary>
    public Part In(Piece piece)
    {
        Piece = piece;
        return this;
    }

    /// <summary>Adds its mirror image across x = 0, paint and all, tied to the twins of its bones.</summary>
    public Part Mirrored()
    {
        mirrorsX = true;
        return this;
    }

    /// <summary>Adds its mirror image across z = 0, for things that lie along x.</summary>
    public Part MirroredZ()
    {
        mirrorsZ = true;
        return this;
    }

    /// <summary>Meshes it that many times finer than the kit would, or coarser below 1.</summary>
    public Part Detail(double fineness)
    {
        Fineness = (float)fineness;
        return this;
    }

    /// <summary>Finishes it in flat triangles with sides of about that length.</summary>
    public Part Faceted(double facetSize)
    {
        FacetSize = (float)facetSize;
        return this;
    }

    /// <summary>Gives each facet one paint, the one at its middle, so that borders follow the facets' edges.</summary>
    public Part Mosaic()
    {
        IsMosaic = true;
        return this;
    }

    /// <summary>Keeps it bright however deep in a hollow it lies: a flame, a lit window.</summary>
    public Part Glowing()
    {
        IsGlowing = true;
        return this;
    }

    /// <summary>The part itself and the mirror images that it asked for.</summary>
    internal IEnumerable<Part> Images()
    {
        Part[] images = mirrorsX ? [this, Image(each => each.Flipped())] : [this];
        return mirrorsZ ? images.Concat(images.Select(image => image.Image(each => each.Scaled(1, 1, -1)))) : images;
    }

    internal Part Image(Func<Shape, Shape> move) => new(move(Shape), coat)
    {
        Layers = Layers.ConvertAll(layer => layer with { Region = move(layer.Region) }),
        Piece = Piece,
        Fineness = Fineness,
        FacetSize = FacetSize,
        IsGlowing = IsGlowing,
        IsMosaic = IsMosaic,
    };

    internal Coat CoatAt(Vector3 point) => CoatAt(CrispLayerAt(point), point);

    internal int CrispLayerAt(Vector3 point) => Layers.FindLastIndex(layer => layer.Softness == 0 && layer.Region.Distance(point) < 0) + 1;

    /// <param name="crisp">The topmost crisp layer at the point, counted from 1; 0 for the bare part.</param>
    internal Coat CoatAt(int crisp, Vector3 point)
    {
        var result = crisp == 0 ? coat : Layers[crisp - 1].Coat;
        for (var i = crisp; i < Layers.Count; i++)
        {
            if (Layers[i] is (var region, var paint, > 0 and var softness))
                result = result.Mixed(paint, Scalar.SmoothStep(softness / 2, -softness / 2, region.Distance(point)));
        }

        return result;
    }

    private Part Reshape(Shape changed)
    {
        Shape = changed;
        return this;
    }
}
