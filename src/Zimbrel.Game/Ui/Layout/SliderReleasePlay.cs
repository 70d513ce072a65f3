using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Gives a slider outside any list its release sound.</summary>
public sealed class SliderReleasePlay : Component
{
    protected override void OnCreate() => Object.Require<Slider>().Released += Object.Require<AudioSource>().Play;
}
