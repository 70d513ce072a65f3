namespace Zimbrel.Content.Kit;

/// <summary>A joint of a model's skeleton. As the model is described, every bone's axes are the model's own.</summary>
public sealed class Bone
{
    internal Bone(string name, Bone? parent, Xyz position, int index) => (Name, Parent, Position, Index, Twin) = (name, parent, position, index, this);

    public string Name { get; }

    public Bone? Parent { get; }

    public Xyz Position { get; }

    /// <summary>The same bone on the other side of the body; itself for one in the middle.</summary>
    public Bone Twin { get; internal set; }

    internal int Index { get; }

    /// <summary>Clips address bones by name, so a bone may be given wherever its name is wanted.</summary>
    public static implicit operator string(Bone bone) => bone.Name;

    public override string ToString() => Name;
}
