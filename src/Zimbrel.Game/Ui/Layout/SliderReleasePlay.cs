using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Gives a slider outside any list its release sound, when the pointer lets go over it.</summary>
public sealed class SliderReleasePlay : Component
{
    protected override void OnCreate() => Object.Require<Slider>().Released += Sound;

    private void Sound(bool over)
    {
        if (over)
            Object.Require<AudioSource>().Play();
    }
}
