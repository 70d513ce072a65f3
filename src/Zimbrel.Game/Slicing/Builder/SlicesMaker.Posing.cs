using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Physics;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// Freezing a model in the level's pose, and bringing it back to life.
public sealed partial class SlicesMaker
{
    /// <summary>Gentle, so that capes and hair droop into place instead of whipping about.</summary>
    private static readonly Vector3 SettlingGravity = new(0, -1, 0);

    /// <summary>Puts an active model into the asset's poses, lets its jointed parts settle, and leaves its animators off.</summary>
    public static void FreezeAnimation(SceneObject model, LevelAsset asset)
    {
        foreach (var (animator, pose) in PosedAnimators(model, asset))
        {
            pose.initialAnimationCache = animator.Controller;
            if (pose.animationType != FrozenAnimation.AnimationType.Default)
                animator.Controller = pose.customAnimationCache;
            if (GetAnimationClip(animator, pose.AnimationClip) is { } clip)
                clip.Sample(animator.Object, pose.AnimationClipRatio * clip.Length);
        }

        SwitchAnimatorsOff(model);
        if (model.GetAllInSubtree<RigidBody>() is { Count: > 0 } bodies)
            Settle(bodies, model.GetAllInSubtree<CharacterJoint>(), asset.physicsSimulation);
    }

    private static void Settle(List<RigidBody> bodies, List<CharacterJoint> joints, float seconds)
    {
        var physics = App.Physics;
        var gravity = physics.Gravity;
        physics.Gravity = SettlingGravity;
        SnapToJoints(bodies, joints);
        for (; seconds > 0; seconds -= Clock.PhysicsStep)
            physics.Step();
        physics.Gravity = gravity;
    }

    /// <summary>Posing tears jointed parts from their pivots. One rigid step puts them back without flinging them.</summary>
    private static void SnapToJoints(List<RigidBody> bodies, List<CharacterJoint> joints)
    {
        var wasFrozen = bodies.ConvertAll(body => body.FreezeRotation);
        var slack = joints.ConvertAll(joint => (joint.ProjectionDistance, joint.ProjectionAngle));
        bodies.ForEach(body => body.FreezeRotation = true);
        foreach (var joint in joints)
        {
            joint.EnableProjection = true;
            if (joint.ConnectedBody is not null)
                (joint.ProjectionDistance, joint.ProjectionAngle) = (0, 0);
        }

        App.Physics.Step();

        foreach (var (body, frozen) in bodies.Zip(wasFrozen))
        {
            (body.Velocity, body.AngularVelocity, body.FreezeRotation) = (Vector3.Zero, Vector3.Zero, frozen);

            // Its joint then measures its limits from this pose.
            body.Object.SetActive(false);
            body.Object.SetActive(true);
        }

        foreach (var (joint, before) in joints.Zip(slack))
            (joint.ProjectionDistance, joint.ProjectionAngle) = before;
    }

    /// <summary>Gives each posed animator a clip player that holds the pose's clip, for the end animation.</summary>
    private static void PrepareNextAnimation(SceneObject model, LevelAsset asset)
    {
        foreach (var (animator, pose) in PosedAnimators(model, asset))
        {
            var player = animator.Object.Add<ClipPlayer>();
            if (GetAnimationClip(animator, pose.AnimationClip) is not { } clip)
                continue;

            clip.Events.Clear();
            var wrapMode = clip.IsLooping ? WrapMode.Loop : FrozenAnimation.GetAnimationTypeNonLoopingWrapMode(pose.animationType);
            player.Register(clip, FrozenAnimation.GetAnimationTypeSpeed(pose.animationType), wrapMode);
        }
    }

    private static AnimationClip? GetAnimationClip(Animator animator, string name) => animator.Controller?.Clips.FirstOrDefault(clip => clip.Name == name);

    private static IEnumerable<(Animator Animator, FrozenAnimation Pose)> PosedAnimators(SceneObject model, LevelAsset asset)
    {
        foreach (var (index, animator) in model.GetAllInSubtree<Animator>().Index())
        {
            if (asset.GetFrozenAnimationAtIndex(index, forceCreation: false) is { } pose)
                yield return (animator, pose);
        }
    }

    private static void SwitchAnimatorsOff(SceneObject item) => item.GetAllInSubtree<Animator>().ForEach(animator => animator.Enabled = false);
}
