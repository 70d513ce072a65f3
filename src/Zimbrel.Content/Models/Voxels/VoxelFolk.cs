namespace Zimbrel.Content.Models;

/// <summary>
/// A voxel figure whose head is rounded off rather than a plain box, with brows and cheeks that stand out of the face so
/// that a profile still shows a face, and hair that falls in locks of its own lengths rather than as one slab.
/// </summary>
internal abstract class VoxelFolk(params string[] names) : VoxelHero(names)
{
    /// <summary>Takes the head's upright edges off a cube deep and its jaw two, so that it reads as a bun and not a box.</summary>
    protected void RoundHead()
    {
        var edges = Box((6, 1, 5), (7, 12, 6)) + Box((6, 1, -6), (7, 12, -5)) + Box((6, 11, -6), (7, 12, 6)) + Box((-7, 11, -6), (7, 12, -5))
            + Box((5, 0, -6), (7, 1, 6)) + Box((6, 1, -6), (7, 2, 6)) + Box((3, 0, 5), (7, 1, 6)) + Box((-7, 0, -6), (7, 1, -5));
        Body.Skull.Carve(edges.Mirrored().At(0, Chin, 0));
    }

    /// <summary>Brows a cube proud of the face, over the eyes. A positive tilt lowers their inner ends for a scowl; a negative one raises them.</summary>
    protected void Brows(Coat coat, int tilt = 0, int height = 8)
    {
        var (inner, outer) = (height - Math.Max(tilt, 0), height + Math.Min(tilt, 0));
        Wear(Box((-6, outer, 6), (-4, outer + 1, 7)) + Box((-4, inner, 6), (-2, inner + 1, 7)), coat).Mirrored();
    }

    /// <summary>Round rosy cheeks a cube proud of the face, under the outer corners of the eyes.</summary>
    protected void Cheeks(Coat coat, int height = 3) => Wear(Box((-6, height, 6), (-4, height + 1, 7)), coat).Mirrored();

    /// <summary>
    /// Locks down the back of the head, each three cubes wide and ending at its own height, every other one a cube
    /// proud, so that hair seen from behind has a hem and grooves of its own.
    /// </summary>
    protected Part Locks(Coat coat, params int[] ends)
    {
        var width = 18.0 / ends.Length;
        var locks = Group(ends.Length, i => Box((-9 + width * i, ends[i], -8 - i % 2), (-9 + width * (i + 1), 11, -5)));
        var grooves = Group(ends.Length, i => Box((-9 + width * i, ends[i], -10), (-8 + width * i, 11, -7)));
        return Wear(locks, coat).Paint(grooves.At(0, Chin, 0), coat.Darker(0.18));
    }

    /// <summary>
    /// Takes the top edges and back corners off a part of the hair in steps, so that from behind and above it is a dome
    /// and not a box, and combs strands over the crown.
    /// </summary>
    protected Part Crowned(Part hair, Coat coat)
    {
        var steps = Box((5, 13, -11), (9, 15, 8)).Mirrored() + Box((-9, 13, -11), (9, 15, -4)) + Box((-9, 13, 3), (9, 15, 8))
            + Box((7, 12, -11), (9, 13, 8)).Mirrored() + Box((-9, 12, -11), (9, 13, -6)) + Box((5, 12, -11), (9, 13, -5)).Mirrored()
            + Box((7, -30, -12), (10, 12, -7)).Mirrored() + Box((6, -30, -12), (10, 6, -8)).Mirrored();
        return hair.Carve(steps.At(0, Chin, 0)).Paint(Above(Chin + 11.5) & Stripes((1, 0, 0), 1, 3), coat.Darker(0.12));
    }

    /// <summary>
    /// A glint of half a cube in the lower right corner, as seen, of the face's cube at a row and each of two columns, counted as in
    /// the face's rows, so that the eyes look wet and alive.
    /// </summary>
    protected void Glints(int row, int left, int right) =>
        Add(OnHead(Group(new[] { left, right }.Select(column => Box((6 - column, 11 - row, 5), (6.5 - column, 11.5 - row, 6))))), White).Detail(2);

    /// <summary>A bow of two loops and a knot, tied on the back of the head at a height, with tails that hang down to another.</summary>
    protected Part Bow(Coat coat, int height, int tailsTo, int back = -9)
    {
        var loops = Box((1, height - 1, back - 1), (4, height + 2, back + 1)) + Box((3, height - 2, back - 1), (5, height + 3, back + 1));
        var tails = Box((1, tailsTo, back), (2, height, back + 1)) + Box((2, tailsTo - 1, back), (3, tailsTo + 1, back + 1));
        return Wear(loops.Mirrored() + Box((-1, height - 1, back - 2), (1, height + 2, back + 1)) + tails, coat)
            .Paint(Box((-1, height - 1, back - 3), (1, height + 2, back - 1)).At(0, Chin, 0), coat.Darker(0.2));
    }
}
