namespace Zimbrel.Content.Models;

/// <summary>A faceted body that swims towards +z: the trunk rides a body bone and the tail a bone of its own that sweeps.</summary>
internal sealed class Swimmer
{
    private readonly PolygonAnimal model;

    /// <param name="sections">The trunk from tail to snout, as for a loft.</param>
    /// <param name="tail">Where the tail bone sits, near the rear of the trunk.</param>
    public Swimmer(PolygonAnimal model, (double Z, double HalfWidth, double Bottom, double Top)[] sections, Xyz tail, Shape rear, Coat hide, double facet)
    {
        this.model = model;
        var middle = sections.Length / 2;
        Body = model.Bone("Torso", model.Root, (0, (sections[middle].Bottom + sections[middle].Top) / 2, 0));
        Tail = model.Bone(nameof(Tail), Body, tail);
        Trunk = model.Cut(Loft(0.85, sections).On(Body).Join(rear.On(Tail), 0.1), hide, facet);
    }

    public Bone Body { get; }

    public Bone Tail { get; }

    public Part Trunk { get; }

    /// <summary>A fin of flat facets, thick enough to see edge-on: a root line on the body, a tip, and its thickness as a vector.</summary>
    public Part Fin(Xyz rootFront, Xyz rootBack, Xyz tip, Xyz across, Coat coat, Bone? bone = null)
    {
        var bend = rootBack.Toward(tip, 0.55);
        var half = across * 0.5;
        var fin = Hull(rootFront + half, rootFront - half, rootBack + half, rootBack - half, bend + half * 0.7, bend - half * 0.7, tip + half * 0.4, tip - half * 0.4);
        return model.Add(fin.On(bone ?? Body), coat.Matt);
    }

    /// <summary>A fin of flat facets, an outline given a thickness and thinned towards its rim.</summary>
    public Part Blade(Xyz across, Coat coat, Bone? bone, params Xyz[] outline)
    {
        var half = across * 0.5;
        var fin = Hull(outline.SelectMany((corner, i) => i < 2 ? new[] { corner + half, corner - half } : [corner + half * 0.6, corner - half * 0.6]));
        return model.Add(fin.On(bone ?? Body), coat.Matt);
    }

    /// <summary>Sweeps the tail, from side to side or for a whale up and down, and lets the body answer it.</summary>
    public Pose Swim(Pose pose, double t, double sweep, bool upAndDown = false)
    {
        var (body, tail) = (-0.35 * sweep * Wave(t), sweep * Wave(t, 1, 0.15));
        return upAndDown
            ? pose.Turn(Body, body, 0, 0).Turn(Tail, tail, 0, 0).Move(0, 0.05 * Wave(t), 0)
            : pose.Turn(Body, 0, body, 0).Turn(Tail, 0, tail, 0).Move(0, 0.04 * Wave(t, 2), 0);
    }
}
