using Zimbrel.Engine.Animation;

namespace Zimbrel.Game.Levels;

/// <summary>The pose in which one animator of a model is frozen before the model is cut.</summary>
public sealed partial class FrozenAnimation(FrozenAnimation.AnimationType type, string clip, float clipRatio)
{
    public const AnimationType Default_animationType = AnimationType.Default;
    public const string Default_AnimationClip = "";
    public const float Default_AnimationClipRatio = 0;
    public const int AnimationType_StartRandom = (int)AnimationType.Dance_YmcaDance;
    public const int AnimationType_StopRandom = (int)AnimationType.Sport_ArmStretching;

    public FrozenAnimation() : this(Default_animationType, Default_AnimationClip, Default_AnimationClipRatio)
    {
    }

    public FrozenAnimation(FrozenAnimation other) : this(other.animationType, other.AnimationClip, other.AnimationClipRatio) =>
        (customAnimationCache, initialAnimationCache) = (other.customAnimationCache, other.initialAnimationCache);

    /// <summary>Empty samples nothing, though the controller is still swapped.</summary>
    public string AnimationClip { get; set; } = clip;

    /// <summary>A share of the clip's length.</summary>
    public float AnimationClipRatio { get; set; } = clipRatio;

    public AnimationType animationType { get; set; } = type;

    /// <summary>The shared controller, once it is loaded.</summary>
    public AnimatorController? customAnimationCache { get; set; }

    /// <summary>The controller that the animator had before it was posed.</summary>
    public AnimatorController? initialAnimationCache { get; set; }

    /// <summary>The key of the shared controller; null when the model keeps its own.</summary>
    public static string? GetAnimationTypeAddressable(AnimationType fac) => SharedControllers.KeyOf(fac);

    public static float GetAnimationTypeSpeed(AnimationType fac) => fac switch
    {
        AnimationType.Female_Punch or AnimationType.Male_Punch => 0.3f,
        AnimationType.Ninja_Attack1 => 0.5f,
        _ => 1,
    };

    public static WrapMode GetAnimationTypeNonLoopingWrapMode(AnimationType fac) => fac == AnimationType.Default ? WrapMode.PingPong : WrapMode.Loop;
}
