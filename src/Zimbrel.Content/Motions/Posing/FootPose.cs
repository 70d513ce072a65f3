namespace Zimbrel.Content.Motions;

/// <summary>Where a foot is, from its place when standing straight.</summary>
/// <param name="Place">Outward, up and ahead, in leg lengths.</param>
/// <param name="Toe">The degrees by which the toes point down. On the ground that lifts the heel.</param>
/// <param name="Splay">The degrees by which knee and toes turn out.</param>
internal readonly record struct FootPose(Vector3 Place, float Toe, float Splay)
{
    public static FootPose operator +(FootPose a, FootPose b) => new(a.Place + b.Place, a.Toe + b.Toe, a.Splay + b.Splay);

    public static FootPose operator *(FootPose a, float factor) => new(a.Place * factor, a.Toe * factor, a.Splay * factor);
}
