/*
 * Turns a description into a finished template. Make runs Describe to fill the parts, skeleton and
 * settings, meshes and thins the result, then gives each piece, and the remaining skin, a child
 * object with one combined mesh. Shapes, bounds, occlusion and bone weights stay in the
 * description's space; only Combine carries vertices into a child's space, through Frame.
 */
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Content.Kit;

public abstract partial class Model
{
    /// <summary>From the description's space into the finished model's.</summary>
    private Matrix4x4 Frame =>
        Matrix4x4.CreateTranslation(-Pivot) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Lie)) * Matrix4x4.CreateScale((float)Units);

    /// <summary>Makes the template. A description is good for one making.</summary>
    public SceneObject Make(int variant = 0)
    {
        // Set before Describe runs, so that a description can branch on it.
        Variant = variant;
        Describe();
        var all = parts.SelectMany(part => part.Images()).ToList();
        // There is no seed, so a description that adds no part throws here.
        var bounds = all.Select(part => part.Shape.Bounds).Aggregate((whole, each) => whole.Including(each));
        skeleton.Cover(all);

        var mesher = new Mesher(bounds.Size.MaxComponent());
        var solids = VoxelSize > 0 ? Cubes(all) : mesher.Mesh(all);
        mesher.Thin(solids, TriangleBudget);

        var model = SceneObject.Template(Path.GetFileName(names[variant]));
        var joints = skeleton.Bones.Count > 0 ? BuildBones(model) : [];
        var occlusion = new Occlusion(all, bounds.Size.MaxComponent());
        var material = new Material("Painted").SetColor(Material.MainColor, Color.White).SetColor("_SpecColor", Color.White);
        foreach (var group in solids.GroupBy(solid => solid.Piece))
        {
            var child = new SceneObject(group.Key?.Name ?? SkinName, model);
            // With Pivot (0, 1, 0), Units 2 and no Lie, a piece pivoted at (0, 3, 0) lands at (0,
            // 4, 0). This must be set before WorldToLocal is read below.
            if (group.Key is { } piece)
                (child.Transform.LocalPosition, child.Transform.LocalRotation) = (Vector3.Transform(piece.Pivot, Frame), piece.Axes);

            // Only the skin of a model with bones is weighted; pieces stay rigid meshes.
            var weights = group.Key is null && joints.Length > 0 ? new List<BoneWeights>() : null;
            var mesh = Combine(group, bounds, occlusion, Frame * child.Transform.WorldToLocal, weights);
            // The joints' WorldToLocal matrices are taken while they still stand as described,
            // before Animate applies the stance.
            Renderer renderer = weights is null
                ? new MeshRenderer { Mesh = mesh }
                : new SkinnedMeshRenderer { Mesh = mesh, Bones = joints, Skin = new Skin([.. weights], [.. joints.Select(joint => joint.WorldToLocal)]) };
            child.Add(renderer).SharedMaterials = [material];
        }

        if (joints.Length > 0)
            Animate(model, joints);
        return model;
    }

    private List<Solid> Cubes(List<Part> all)
    {
        var grid = new VoxelGrid((float)VoxelSize, skeleton);
        all.ForEach(grid.Fill);
        return [.. grid.Solids()];
    }

    private Mesh Combine(IEnumerable<Solid> solids, Bounds bounds, Occlusion occlusion, Matrix4x4 toLocal, List<BoneWeights>? weights)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var finished in SideBySide.Map([.. solids], Finish))
        {
            // Each solid numbers its corners from 0. After 24 earlier vertices, its corner 0
            // becomes 24, so the count is read before its own are added.
            var first = vertices.Count;
            indices.AddRange(Array.ConvertAll(finished.Corners, corner => corner + first));
            vertices.AddRange(finished.Vertices);
            weights?.AddRange(finished.Weights!);
        }

        return new Mesh([.. vertices], [.. indices]);

        (List<Vertex> Vertices, int[] Corners, List<BoneWeights>? Weights) Finish(Solid solid)
        {
            var (shaded, corners) = solid.Shade();
            var limbs = solid.Part is null ? [] : skeleton.LimbsFor(solid.Part);
            // Weights run parallel to the vertices, and both are worked out from the unmoved
            // positions, where the skeleton lies.
            return (shaded.ConvertAll(Place), corners, weights is null ? null : shaded.ConvertAll(Weigh));

            BoneWeights Weigh(Vertex vertex) => solid.Bone is { } bone ? BoneWeights.Rigid(bone.Index) : skeleton.Weigh(vertex.Position, limbs);
        }

        // Anchor divides by the longest side, so proportions survive: in bounds 2 wide and 4 tall,
        // x spans -0.25 to 0.25 and y -0.5 to 0.5.
        Vertex Place(Vertex vertex) => vertex with
        {
            Position = Vector3.Transform(vertex.Position, toLocal),
            Normal = Vector3.TransformNormal(vertex.Normal, toLocal).Normalized(),
            Anchor = (vertex.Position - bounds.Center) / bounds.Size.MaxComponent(),
            Occlusion = occlusion.At(vertex.Position, vertex.Normal),
        };
    }
}
