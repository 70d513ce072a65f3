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
}
