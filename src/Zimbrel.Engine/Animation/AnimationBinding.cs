namespace Zimbrel.Engine.Animation;

/// <summary>
/// What a clip writes onto: the parts of the animated object, by name or path ("" is the object itself). Turns, moves
/// and stretches add up from the part's rest pose, which is where it was when a clip first touched it. A part that the
/// object lacks is ignored, so one clip serves many rigs.
/// </summary>
public sealed class AnimationBinding : Component
{
    private readonly Dictionary<string, SceneObject?> parts = [];
    private readonly Dictionary<Transform, RestPose> restPoses = [];

    /// <summary>The unit of <see cref="Move"/>: a rig's own measure, so that a hop suits a giant and a mouse alike.</summary>
    public float Size { get; set; } = 1;

    public static AnimationBinding Of(SceneObject target) => target.Get<AnimationBinding>() ?? target.Add<AnimationBinding>();

    /// <summary>The part at that path, or else the first of that name at any depth. The answer is remembered.</summary>
    public SceneObject? Find(string part)
    {
        if (!parts.TryGetValue(part, out var found))
            parts[part] = found = Search(part);
        return found;
    }

    /// <summary>A component of a part, for clips that write other things than poses. Those are not put back between samples.</summary>
    public T? Get<T>(string part = "") where T : class => Find(part)?.Get<T>();

    /// <summary>Turns a part about its own axes by Euler angles.</summary>
    public void Turn(string part, float x, float y, float z) => Turn(part, Rotations.Euler(x, y, z));

    public void Turn(string part, Quaternion turn) => Touch(part)?.LocalRotation *= turn;

    /// <summary>Moves a part along its parent's axes, in units of <see cref="Size"/>.</summary>
    public void Move(string part, float x, float y, float z) => Move(part, new Vector3(x, y, z));

    public void Move(string part, Vector3 move) => Touch(part)?.LocalPosition += move * Size;

    public void Stretch(string part, float factor) => Stretch(part, new Vector3(factor));

    public void Stretch(string part, Vector3 factors) => Touch(part)?.LocalScale *= factors;

    /// <summary>Undoes the last sample. Only what clips have touched is put back.</summary>
    internal void ReturnToRest()
    {
        foreach (var (transform, rest) in restPoses)
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = rest;
    }

    private SceneObject? Search(string part) =>
        part.Length == 0 ? Object : Object.Find(part) ?? Object.Subtree().Skip(1).FirstOrDefault(item => item.Name == part);

    private Transform? Touch(string part)
    {
        var transform = Find(part)?.Transform;
        if (transform is not null)
            restPoses.TryAdd(transform, new RestPose(transform.LocalPosition, transform.LocalRotation, transform.LocalScale));
        return transform;
    }

    private readonly record struct RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
