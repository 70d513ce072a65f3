/*
 * Covers tweens of values that are not part of a transform: plain values, material and light
 * colours, and sound. Each test launches on Thing or its children, lets Finish run the tween out
 * and compares the end with the start or with a known middle. The From kinds apply their start
 * value during the call, so it can be checked before any step.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Rendering;
using static Zimbrel.Game.Tween.TazmoTween;

namespace Zimbrel.Tests.Tween;

public sealed class PropertyTweenTests : TweenTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public static TheoryData<object, object, object> Values => new()
    {
        { 0f, 10f, 5f },
        { Vector2.Zero, new Vector2(2, 4), new Vector2(1, 2) },
        { Vector3.Zero, new Vector3(2, 4, 6), new Vector3(1, 2, 3) },
        { default(Rect), new Rect(2, 4, 6, 8), new Rect(1, 2, 3, 4) },
        { Red, Color.Clear, new Color(0.5f, 0, 0, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void AValueTweenReportsEachStepAndThenItsEnd(object from, object to, object halfway)
    {
        // A first step gives the clock a frame time to measure the tween by. A run of two such
        // frames reports the start, the exact middle and the end; the middle is exact because
        // ValueTo is linear when no ease type is given.
        Game.Step();
        ValueTo(Thing, Hash("from", from, "to", to, "time", 2 * App.Clock.DeltaTime, "onupdate", "Note"));
        Finish();

        Assert.Equal([from, halfway, to], Heard.Notes);
    }

    [Fact]
    public void AFlashOnTwoChannelsReturnsEachMaterialToItsOwnColours()
    {
        var shared = new Material("Painted").SetColor("_Color", Red).SetColor("_SpecColor", Blue);
        var part = new SceneObject("Part", Thing).Add(new MeshRenderer { SharedMaterials = [new Material("Bare"), shared] });
        ColorFrom(Thing, Hash("color", Color.White, "oncomplete", "Note", "oncompletetarget", Thing, "oncompleteparams", "done"));
        // This second tween is of the same kind but on another channel, so it must not replace the
        // first.
        ColorFrom(Thing, Hash("colorb", Color.Black, "namedColorValue", NamedValueColor._SpecColor));
        var own = part.Materials[1];
        Assert.Equal((Color.White, Color.Black, Red), (own.Color, own.GetColor("_SpecColor"), shared.Color));

        // 31 steps bring a tween of one second to its middle, here halfway from white to red.
        Game.Step(31);
        Near.Equal(new Color(1, 0.5f, 0.5f), own.Color);
        Finish();
        Assert.Equal((Red, Blue), (own.Color, own.GetColor("_SpecColor")));
        Assert.False(part.Materials[0].Has("_Color"));
        // Thing listens and is named as the target, yet the callback stays silent for a flash that
        // colours a child.
        Assert.Empty(Heard.Notes);
    }

    [Fact]
    public void AFadeChangesOnlyAlphaAndReachesLights()
    {
        var renderer = Thing.Add(new MeshRenderer { SharedMaterials = [new Material("Painted") { Color = Red }] });
        var light = new SceneObject("Lamp", Thing).Add(new Light { Color = Blue });
        FadeTo(Thing, 0.5f, 1);
        Finish();

        Assert.Equal((Red.WithAlpha(0.5f), Blue.WithAlpha(0.5f)), (renderer.Material.Color, light.Color));

        // The amount is where the fade starts at once, and alpha is where it ends: at 0.25, not at
        // the 0.5 left by the fade before.
        FadeFrom(Thing, Hash("amount", 0, "alpha", 0.25f, "includechildren", false));
        Assert.Equal(Color.Clear, renderer.Material.Color);
        Finish();
        Assert.Equal(Red.WithAlpha(0.25f), renderer.Material.Color);
    }

    [Fact]
    public void AStabLastsAsLongAsItsClipAndAudioFromReturnsToTheSourcesOwnVolume()
    {
        // The clip has two seconds of samples in one channel, and pitch 2 plays them in one.
        Stab(Thing, Hash("audioclip", new AudioClip("Beep", new short[2 * AudioClip.SampleRate], 1), "pitch", 2, "volume", 0.8));
        Assert.Equal(1, SecondsToFinish(), tolerance: 0.06);
        Assert.Equal("Beep", Assert.Single(Game.Audio.Voices).Clip);

        var source = Thing.Require<AudioSource>();
        AudioFrom(Thing, Hash("volume", 0));
        Assert.Equal(0, source.Volume);
        Finish();
        Assert.Equal((0.8f, 2f), (source.Volume, source.Pitch));
    }
}
