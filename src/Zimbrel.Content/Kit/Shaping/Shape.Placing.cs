namespace Zimbrel.Content.Kit;

public sealed partial class Shape
{
    /// <summary>Moves the shape by that much, so one made at the origin ends up there.</summary>
    public Shape At(double x, double y, double z) => At((x, y, z));

    public Shape At(Xyz place) => Placed(Matrix4x4.CreateTranslation(place));

    /// <summary>Lays the shape on a surface with its +z pointing out and its +y as near up as can be: an eye, a button, a badge.</summary>
    public Shape At(Spot spot) => Turned(Rotations.Look(spot.Normal, Vector3.UnitY)).At(spot.Position);

    /// <summary>Plants the shape on a surface with its +y pointing out: a spike, a tree on a planet.</summary>
    public Shape StandingOn(Spot spot) => Aimed(spot.Normal).At(spot.Position);

    /// <summary>Turns about the origin in degrees: z (+x towards +y), then x (+y towards +z), then y (+z towards +x).</summary>
    public Shape Turned(double x, double y, double z) => Turned(Rotations.Euler((float)x, (float)y, (float)z));

    public Shape Turned(double x, double y, double z, Xyz about) => At(-about).Turned(x, y, z).At(about);

    public Shape Turned(Quaternion turn) => Placed(Matrix4x4.CreateFromQuaternion(turn));

    /// <summary>Turns about the origin so that what was +y points that way.</summary>
    public Shape Aimed(Xyz direction) => Turned(Rotations.FromTo(Vector3.UnitY, direction));

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Placed(Matrix4x4.CreateScale(new Xyz(x, y, z)));

    /// <summary>The mirror image across x = 0, tied to the twins of its bones.</summary>
    public Shape Flipped() => Placed(Matrix4x4.CreateScale(-1, 1, 1), twinBones: true);

    /// <summary>The shape and its mirror image across x = 0: both ears, both legs.</summary>
    public Shape Mirrored(double blend = 0) => Join(Flipped(), blend);

    /// <summary>The shape and its mirror image across z = 0, for things that lie along x.</summary>
    public Shape MirroredZ(double blend = 0) => Join(Scaled(1, 1, -1), blend);

    /// <summary>Copies spaced evenly around the y axis.</summary>
    public Shape Around(int count, double blend = 0) => Blend(blend, count, i => Turned(0, 360.0 * i / count, 0));

    /// <summary>Copies in a row, each a step from the last.</summary>
    public Shape Repeated(int count, Xyz step, double blend = 0) => Blend(blend, count, i => At(step * i));

    private Shape Placed(Matrix4x4 matrix, bool twinBones = false)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var shrink = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length()).MinComponent();
        var distance = Distance;
        return new Shape(point => distance(Vector3.Transform(point, inverse)) * shrink, Bounds.Transformed(matrix), Grain * shrink)
        {
            Limbs = Array.ConvertAll(Limbs, limb => (twinBones ? limb.Bone.Twin : limb.Bone, limb.Shape.Placed(matrix))),
            Panels = Panels is null ? null : () => Panels().Transform(matrix),
        };
    }
}
