using Zimbrel.Engine.Animation;

namespace Zimbrel.Content.Kit;

/// <summary>
/// The skeleton of everything that stands on two legs and has arms, so that one motion plays on them all. The body is
/// described with its legs straight down and its arms straight out along x, palms down; left alone, it lowers them.
/// Of each pair of bones the property is the right one.
/// </summary>
public class BipedRig
{
    private static readonly string[] Middle = [Pose.Root, nameof(Hips), nameof(Spine), nameof(Chest), nameof(Head)];

    /// <param name="hip">The top of the right leg.</param>
    /// <param name="ankle">The height of the ankle.</param>
    /// <param name="shoulder">Where the right arm starts.</param>
    /// <param name="armLength">From shoulder to wrist.</param>
    /// <param name="neck">The height about which the head turns.</param>
    /// <param name="armsOnHead">For a body that is all head.</param>
    public BipedRig(Model model, Xyz hip, double ankle, Xyz shoulder, double armLength, double neck, Physique physique, bool armsOnHead = false)
    {
        Model = model;
        Hips = model.Bone(nameof(Hips), model.Root, (0, hip.Y, 0));
        Spine = model.Bone(nameof(Spine), Hips, (0, double.Lerp(hip.Y, neck, 0.25), 0));
        Chest = model.Bone(nameof(Chest), Spine, (0, double.Lerp(hip.Y, neck, 0.55), 0));
        Head = model.Bone(nameof(Head), Chest, (0, neck, 0));
        UpperArm = model.BonePair(nameof(UpperArm), armsOnHead ? Head : Chest, shoulder);
        Forearm = model.BonePair(nameof(Forearm), UpperArm, shoulder + (armLength / 2, 0, 0));
        Hand = model.BonePair(nameof(Hand), Forearm, shoulder + (armLength, 0, 0));
        Thigh = model.BonePair(nameof(Thigh), Hips, hip);
        Shin = model.BonePair(nameof(Shin), Thigh, hip with { Y = (hip.Y + ankle) / 2 });
        Foot = model.BonePair(nameof(Foot), Shin, hip with { Y = ankle });
        Grip = Hand.Position;
        model.Stride = hip.Y;
        model.Stance = pose => pose.Arms(8, 0, 15);
        model.Finishing += root => root.Add(physique);
    }

    public Bone Hips { get; }

    public Bone Spine { get; }

    public Bone Chest { get; }

    public Bone Head { get; }

    public Bone UpperArm { get; }

    public Bone Forearm { get; }

    public Bone Hand { get; }

    public Bone Thigh { get; }

    public Bone Shin { get; }

    public Bone Foot { get; }

    /// <summary>The middle of the right fist.</summary>
    public Xyz Grip { get; protected init; }

    protected Model Model { get; }

    /// <summary>A clip for any biped. Whatever the model's stance, it starts from standing straight with the arms hanging.</summary>
    public static AnimationClip SharedClip(string name, double seconds, bool loops, Motion motion) => Pose.Clip(name, seconds, loops, (pose, t) =>
    {
        foreach (var bone in Middle)
            pose.Set(bone, Quaternion.Identity);
        motion(pose.Arms(0, 0, 10).Legs(0, 0), t);
    });

    /// <summary>Puts a prop, made upright with its grip at the origin, in a fist. It points ahead while the arm hangs, and up once the elbow bends.</summary>
    public Shape Held(Shape prop, Side side = Side.Right) =>
        side == Side.Right ? prop.Turned(90, 0, 0).At(Grip).On(Hand) : Held(prop).Flipped();
}
