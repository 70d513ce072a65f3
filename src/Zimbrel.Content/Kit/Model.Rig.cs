using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Physics;

namespace Zimbrel.Content.Kit;

public abstract partial class Model
{
    private readonly Skeleton skeleton = new();
    private readonly List<(Bone? Owner, string Name, double Seconds, bool Loops, Motion Motion)> clips = [];

    /// <summary>The first bone, at the origin of the description. Asking for it, or for any bone, makes the model a skinned one.</summary>
    public Bone Root => skeleton.Bones.Count > 0 ? skeleton.Bones[0] : skeleton.Add(Pose.Root, null, default);

    /// <summary>The unit in which clips move bones: the height of the hips, for a body plan.</summary>
    public double Stride { get; set; } = 1;

    /// <summary>How the model stands when no clip poses it, and what its own clips start from.</summary>
    public Action<Pose>? Stance { get; set; }

    /// <summary>What is done to the finished template of a model with bones, such as adding components to them.</summary>
    public event Action<SceneObject>? Finishing;

    /// <summary>Adds a joint at a point of the description.</summary>
    public Bone Bone(string name, Bone parent, Xyz position) => skeleton.Add(name, parent, position);

    /// <summary>Adds "Right" and "Left" joints of that name and gives the right one, which is the one described, at +x.</summary>
    public Bone BonePair(string name, Bone parent, Xyz position)
    {
        var right = Bone(Pose.Sided(name, Side.Right), parent, position);
        var left = Bone(Pose.Sided(name, Side.Left), parent.Twin, position.Mirrored);
        (right.Twin, left.Twin) = (left, right);
        return right;
    }

    /// <summary>Adds a chain of bones through the points that swings freely under physics: a plait, a cape, a tassel.</summary>
    /// <returns>A bone for each point but the last.</returns>
    public Bone[] Dangle(string name, Bone parent, double swingLimit, params Xyz[] points)
    {
        var chain = new Bone[points.Length - 1];
        for (var i = 0; i < chain.Length; i++)
            chain[i] = Bone($"{name}{i + 1}", i == 0 ? parent : chain[i - 1], points[i]);

        Finishing += model =>
        {
            var anchor = model.Subtree().First(item => item.Name == parent.Name);
            var above = anchor.Get<RigidBody>() ?? anchor.Add(new RigidBody { IsKinematic = true, UseGravity = false });
            for (var i = 0; i < chain.Length; i++)
            {
                var (link, along) = (above.Object.Find(chain[i].Name)!, (points[i + 1] - points[i]).Vector);
                var body = link.Add(new RigidBody { Drag = 1, AngularDrag = 2 });
                link.Add(new SphereCollider { Center = along * 0.7f, Radius = along.Length() / 4 });
                link.Add(new CharacterJoint { ConnectedBody = above, Axis = along.Normalized(), SwingLimit = (float)swingLimit, TwistLimit = 10 });
                above = body;
            }
        };
        return chain;
    }

    /// <summary>Adds a clip that loops.</summary>
    /// <param name="owner">A bone that gets an animator of its own for the clip, which can then move only the bones below that one.</param>
    public void Loop(string name, double seconds, Motion motion, Bone? owner = null) => clips.Add((owner, name, seconds, true, motion));

    /// <summary>Adds a clip that plays once. An end animation runs it back and forth.</summary>
    public void Once(string name, double seconds, Motion motion, Bone? owner = null) => clips.Add((owner, name, seconds, false, motion));

    /// <summary>The bones' objects, under one that carries the model's pivot, lie and units so that clips need not know of them.</summary>
    private Transform[] BuildBones(SceneObject model)
    {
        var rig = new SceneObject("Rig", model);
        (rig.Transform.LocalPosition, rig.Transform.LocalEulerAngles, rig.Transform.LocalScale) = (Frame.Translation, Lie, new Vector3((float)Units));
        var joints = new Transform[skeleton.Bones.Count];
        foreach (var bone in skeleton.Bones)
        {
            joints[bone.Index] = new SceneObject(bone.Name, bone.Parent is null ? rig : joints[bone.Parent.Index].Object).Transform;
            joints[bone.Index].LocalPosition = bone.Position - (bone.Parent?.Position ?? default);
        }

        return joints;
    }

    private void Animate(SceneObject model, Transform[] joints)
    {
        var owners = clips.Select(clip => clip.Owner).OfType<Bone>().Distinct().ToList();
        foreach (var owner in owners.Prepend(null))
        {
            var target = owner is null ? model : joints[owner.Index].Object;
            var own = clips.Where(clip => clip.Owner == owner).Select(clip => Pose.Clip(clip.Name, clip.Seconds, clip.Loops, clip.Motion));
            target.Add(new Animator { Controller = new AnimatorController(own) });
            target.Add(new AnimationBinding { Size = (float)Stride });
        }

        Finishing?.Invoke(model);

        // Through a binding of its own, or the stance would be remembered as a sample and undone by the first clip.
        var passing = model.Add(new AnimationBinding { Size = (float)Stride });
        Stance?.Invoke(new Pose(passing));
        passing.DestroyNow();
    }
}
