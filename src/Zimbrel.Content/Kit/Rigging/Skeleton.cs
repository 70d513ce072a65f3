using Zimbrel.Engine.Meshes;

namespace Zimbrel.Content.Kit;

/// <summary>A model's bones, and which of them move each point of its skin.</summary>
internal sealed class Skeleton
{
    /// <summary>How far from a joint the skin still bends, as a share of the thinner limb's radius.</summary>
    private const float JointSoftness = 0.9f;

    private readonly List<Bone> bones = [];
    private (Bone Bone, Shape Shape)[] flesh = [];

    public IReadOnlyList<Bone> Bones => bones;

    public Bone Add(string name, Bone? parent, Xyz position)
    {
        if (bones.Count == Skin.MaxBones || bones.Exists(bone => bone.Name == name))
            throw new InvalidOperationException($"The bone '{name}' is named twice, or is one more than {Skin.MaxBones}.");

        // A clip finds a part by name among the model's own children first, so a bone named as the skin would never move.
        if (name == Model.SkinName)
            throw new InvalidOperationException($"A bone may not be named '{name}', as the skin is.");

        bones.Add(new Bone(name, parent, position, bones.Count));
        return bones[^1];
    }

    /// <summary>Learns where the flesh of each bone is, for the parts that are tied to none.</summary>
    public void Cover(IEnumerable<Part> parts) => flesh = [.. parts.SelectMany(part => part.Shape.Limbs)];

    public (Bone Bone, Shape Shape)[] LimbsFor(Part part) => part.Shape.Limbs.Length > 0 ? part.Shape.Limbs : flesh;

    /// <summary>The nearest limb's bone, shared with its parent and children as far as their limbs are nearly as near.</summary>
    public BoneWeights Weigh(Vector3 point, (Bone Bone, Shape Shape)[] limbs)
    {
        if (limbs.Length <= 1)
            return BoneWeights.Rigid(limbs.Length == 0 ? 0 : limbs[0].Bone.Index);

        Span<float> distances = stackalloc float[limbs.Length];
        var nearest = 0;
        for (var i = 0; i < limbs.Length; i++)
        {
            var shape = limbs[i].Shape;
            distances[i] = i > 0 && shape.Gap(point) > MathF.Abs(distances[nearest]) + shape.Grain ? float.MaxValue : shape.Distance(point);
            nearest = distances[i] < distances[nearest] ? i : nearest;
        }

        Span<float> shares = stackalloc float[bones.Count];
        var (main, mainShape) = limbs[nearest];
        for (var i = 0; i < limbs.Length; i++)
        {
            var (bone, shape) = limbs[i];
            var closeness = 1 - (distances[i] - distances[nearest]) / (JointSoftness * MathF.Min(shape.Grain, mainShape.Grain));
            if (closeness > 0 && (bone == main || bone == main.Parent || bone.Parent == main))
                shares[bone.Index] = MathF.Max(shares[bone.Index], closeness * closeness);
        }

        return Strongest(shares);
    }

    private static BoneWeights Strongest(Span<float> shares)
    {
        Span<byte> chosen = stackalloc byte[4];
        var weights = Vector4.Zero;
        for (var slot = 0; slot < chosen.Length; slot++)
        {
            for (var bone = 0; bone < shares.Length; bone++)
                chosen[slot] = shares[bone] > shares[chosen[slot]] ? (byte)bone : chosen[slot];
            (weights[slot], shares[chosen[slot]]) = (shares[chosen[slot]], 0);
        }

        return new BoneWeights(chosen[0], chosen[1], chosen[2], chosen[3], weights / Vector4.Sum(weights));
    }
}
