using Zimbrel.Engine.Animation;

namespace Zimbrel.Content.Kit;

/// <summary>
/// A skeleton being posed for one moment of a clip. It starts in the model's stance, and turns add up.
/// A bone that the model lacks is passed over. Angles are in degrees.
/// </summary>
public readonly struct Pose(AnimationBinding binding)
{
    /// <summary>The first bone of every skeleton, on the ground under the model.</summary>
    public const string Root = "Root";

    internal AnimationBinding Binding => binding;

    public static AnimationClip Clip(string name, double seconds, bool loops, Motion motion) =>
        new(name, (float)seconds, loops, (target, phase) => motion(new Pose(target), phase));

    /// <summary>The name of one of a pair of bones.</summary>
    public static string Sided(string pair, Side side) => SidedNames.Of(pair, side);

    /// <summary>Turns a bone: +x tips what is above it forwards, +y turns its front to the right (+x), +z lifts its right side.</summary>
    public Pose Turn(string bone, double x, double y = 0, double z = 0)
    {
        binding.Turn(bone, (float)x, (float)y, (float)z);
        return this;
    }

    /// <summary>Turns one of a pair. The angles are as for the right one, and are mirrored for the left.</summary>
    public Pose TurnOne(string pair, Side side, double x, double y = 0, double z = 0) => Turn(Sided(pair, side), x, y * (int)side, z * (int)side);

    /// <summary>Turns the right one of a pair by these angles, and the left one as its mirror image.</summary>
    public Pose TurnBoth(string pair, double x, double y = 0, double z = 0) => TurnOne(pair, Side.Right, x, y, z).TurnOne(pair, Side.Left, x, y, z);

    /// <summary>Gives a bone this turn from how it was described, in place of whatever turn it had.</summary>
    public Pose Set(string bone, Quaternion turn)
    {
        if (binding.Find(bone) is { } found)
            binding.Turn(bone, Quaternion.Conjugate(found.Transform.LocalRotation) * turn);
        return this;
    }

    /// <summary>Moves a bone, in units of the rig's stride: the height of its hips.</summary>
    public Pose Move(string bone, double x, double y, double z)
    {
        binding.Move(bone, new Xyz(x, y, z).Vector);
        return this;
    }

    /// <summary>Moves the whole body.</summary>
    public Pose Move(double x, double y, double z) => Move(Root, x, y, z);

    /// <summary>Scales a bone and all that hangs on it.</summary>
    public Pose Scale(string bone, double x, double y, double z)
    {
        binding.Stretch(bone, new Xyz(x, y, z).Vector);
        return this;
    }

    /// <summary>Makes the whole body taller and thinner by that share, or squatter if it is negative.</summary>
    public Pose Stretch(double share) => Scale(Root, 1 - share / 2, 1 + share, 1 - share / 2);
}
