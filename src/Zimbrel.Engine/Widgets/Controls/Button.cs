using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Audio;

namespace Zimbrel.Engine.Widgets;

/// <summary>A control that is clicked. It plays the sound source beside it, if there is one.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The state that the animator beside the button plays, from now on and whenever the button is switched on.</summary>
    public string NormalAnimation
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                PlayNormalAnimation();
        }
    } = "Normal";

    protected override void OnEnable() => PlayNormalAnimation();

    protected override void OnClick()
    {
        Object.Get<AudioSource>()?.Play();
        Clicked?.Invoke();
    }

    private void PlayNormalAnimation() => Object.Get<Animator>()?.Play(NormalAnimation);
}
