/*
 * Builds the animator controllers of the menus as poses computed from time, not from stored key
 * frames. Controllers maps a key to a factory; Still, Once and Loop wrap a pose function into a
 * clip, and the pose gets the clip's progress from 0 to 1. Poses find their targets by name below
 * the animated widget, with "" for the widget itself, so renaming a child in a layout breaks them.
 * Each pose sets its values from the progress alone and keeps no state between frames.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>The animator controllers of the menus, under "Animations/".</summary>
internal sealed class WidgetMotions : IContentShelf
{
    private const float CurtainSeconds = 0.38f;

    /// <summary>The share of a curtain's time by which its last band lags behind its first.</summary>
    private const float CurtainLag = 0.35f;

    private const float LogoSeconds = 0.7f;

    /// <summary>
    /// Names of the child widgets, not of the sprites, which are "Sprites/Title0" and so on.
    /// </summary>
    private static readonly string[] TitleSlices = [.. Enumerable.Range(0, TitleShelf.Slices).Select(slice => $"Slice{slice}")];

    /// <summary>
    /// Clip names are plain strings, so a renamed clip must be renamed wherever it is played.
    /// Hiding runs PopUp backwards from 0.6, not 1: there the panel is already opaque and its scale
    /// is about 1.02, so it leaves at once without swinging through the overshoot. In "Transition"
    /// the names speak of the screen: "State_screen_hide" closes the curtain.
    /// </summary>
    private static readonly Dictionary<string, Func<AnimatorController>> Controllers = new()
    {
        ["Button"] = () => new(Still("Normal", _ => { }), Loop("ButtonGrowing", 1.1f, (it, t) => it.Stretch("", 1 + Swell(it, 4.5f) * Bump(t)))),
        ["Unplayed"] = () => new(Loop("UnplayedLevel_animated", 1.6f, (it, t) => it.Stretch("", 1 + Swell(it, 3) * Bump(t)))),
        ["PopUp"] = () => new(Once("Show", 0.28f, PopUp), Once("Hide", 0.14f, (it, t) => PopUp(it, 0.6f * (1 - t)))),
        // A short toast lasts no longer than the back key waits for its second press.
        ["Toast"] = () => new(Once("Show", 2f, Toast), Once("Linger", 5.5f, Toast)),
        ["DifficultyMenu"] = () => new(
            Still("Closed", it => PopUp(it, 0)),
            Once("Show", 0.28f, PopUp),
            Once("ShowSmall", 0.24f, PopUp),
            Once("Hide", 0.16f, (it, t) => PopUp(it, 0.6f * (1 - t))),
            Once("HideSmall", 0.14f, (it, t) => PopUp(it, 0.6f * (1 - t)))),
        ["Transition"] = () => new(
            Still("State_screen_displayed", it => Curtain(it, 0, 1)),
            Once("State_screen_hide", CurtainSeconds, (it, t) => Curtain(it, t, 1)),
            Still("State_screen_hidden", it => Curtain(it, 1, 1)),
            Once("State_screen_show", CurtainSeconds, (it, t) => Curtain(it, 1 - t, -1))),
        ["Star"] = () => new(
            Still("Star_hidden", it => Earned(it, false)),
            Still("Star_visible", it => Earned(it, true)),
            Once("Star_appear", 0.8f, StarAppears),
            Loop("Star_visible_breathe", 2, (it, t) => Breathe(it, t, earned: true)),
            Loop("Star_hidden_breathe", 2, (it, t) => Breathe(it, t, earned: false))),
        ["Logo"] = () => new(new AnimationClip("Assemble", LogoSeconds, false, Assemble)
        {
            Events = { new AnimationEvent(0.8f * LogoSeconds, "TriggerParticles") },
        }),
        ["Title"] = () => new(Loop("Shuffle", 7, Shuffle)),
    };

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() => Controllers.Select(each => ($"Animations/{each.Key}", new AssetRecipe(each.Value)));

    private static AnimationClip Still(string name, Action<AnimationBinding> pose) => new(name, 0, false, (it, _) => pose(it));

    private static AnimationClip Once(string name, float seconds, Action<AnimationBinding, float> pose) => new(name, seconds, false, pose);

    private static AnimationClip Loop(string name, float seconds, Action<AnimationBinding, float> pose) => new(name, seconds, true, pose);

    /// <summary>Rises smoothly from 0 to 1 and falls back.</summary>
    private static float Bump(float t) => 0.5f - 0.5f * MathF.Cos(Scalar.Clamp01(t) * MathF.Tau);

    /// <summary>Rushes from 0 to a little beyond 1 and settles.</summary>
    private static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>The growth that widens the widget by so many canvas units.</summary>
    private static float Swell(AnimationBinding it, float units) => units / MathF.Max(it.Get<Widget>()!.Width, units);

    private static void PopUp(AnimationBinding it, float t)
    {
        it.Get<WidgetGroup>()!.Alpha = Scalar.SmoothStep(0, 0.6f, t);
        // Lerp does not stop at 1, so the overshoot takes the panel from 0.8 to about 1.02 before
        // it settles at 1.
        it.Stretch("Panel", float.Lerp(0.8f, 1, Overshoot(t)));
    }

    private static void Toast(AnimationBinding it, float t)
    {
        // The second step has its edges reversed and so falls, from 1 at 0.88 to 0 at the end. A
        // toast of 2 seconds fades in for 0.16 and out for 0.24.
        var shown = Scalar.SmoothStep(0, 0.08f, t) * Scalar.SmoothStep(1, 0.88f, t);
        it.Get<WidgetGroup>()!.Alpha = shown;
        it.Move("", 0, -10 * (1 - shown), 0);
    }

    /// <summary>Slides bands in from alternate sides, like the slices of a level.</summary>
    private static void Curtain(AnimationBinding it, float closed, int side)
    {
        var bands = it.Find("Bands")!.Children;
        for (var i = 0; i < bands.Count; i++)
        {
            // Needs at least two bands, as it divides by their count less one. With five, the
            // starts are 0, 0.0875 and so on up to 0.35, and each band takes the remaining 0.65,
            // so the last arrives just at 1. Opening runs closed backwards, hence the reversed
            // count: band 0 is again the first to move.
            var start = CurtainLag * (side > 0 ? i : bands.Count - 1 - i) / (bands.Count - 1);
            var away = 1 - Scalar.SmoothStep(start, start + 1 - CurtainLag, closed);
            // Opening passes side as -1, so a band that came in from the right goes on out to the
            // left.
            it.Move(bands[i].Name, (i % 2 == 0 ? side : -side) * away * bands[i].Require<Widget>().Width, 0, 0);
        }

        // Stays invisible until the curtain is 65 percent closed.
        it.Get<WidgetGroup>("Content")!.Alpha = Scalar.SmoothStep(0.65f, 1, closed);
    }

    private static void Earned(AnimationBinding it, bool earned)
    {
        it.Find("locked/None")!.SetActive(!earned);
        it.Find("unlocked/Done")!.SetActive(earned);
    }

    private static void StarAppears(AnimationBinding it, float t)
    {
        // The outline goes at half time, when the star over it is at about 1.39 times its size.
        it.Find("locked/None")!.SetActive(t < 0.5f);
        it.Find("unlocked/Done")!.SetActive(true);
        it.Stretch("unlocked", Overshoot(Scalar.InverseLerp(0, 0.6f, t)) + 0.35f * Bump(t));
        it.Turn("unlocked", 0, 0, 144 * MathF.Pow(1 - t, 3));
    }

    private static void Breathe(AnimationBinding it, float t, bool earned)
    {
        Earned(it, earned);
        // Bump is 0 at both ends, so the loop restarts without a jump.
        it.Stretch("", 1 - (earned ? 0.07f : 0.03f) * Bump(t));
    }

    private static void Assemble(AnimationBinding it, float t)
    {
        for (var i = 0; i < TitleSlices.Length; i++)
        {
            // The bottom slice sets off first and each one above it 0.1 later; the top slice runs
            // from 0.3 to 1. At 0.8, when the particles are triggered, it is just beyond its
            // place.
            var arrived = Scalar.InverseLerp(0, 0.7f, t - 0.1f * (TitleSlices.Length - 1 - i));
            it.Move(TitleSlices[i], (i % 2 == 0 ? 90 : -90) * (1 - Overshoot(arrived)), 0, 0);
            it.Get<Image>(TitleSlices[i])!.Color = Color.White.WithAlpha(Scalar.SmoothStep(0, 0.4f, arrived));
        }
    }

    /// <summary>Now and then the slices drift apart, and click back one after the other.</summary>
    private static void Shuffle(AnimationBinding it, float t)
    {
        // Needs an entry for each title slice.
        ReadOnlySpan<float> drifts = [9, -6, 5, -3];
        for (var i = 0; i < TitleSlices.Length; i++)
        {
            // Slices are out by 0.72. The bottom one returns from 0.78 to 0.83, the top one from
            // 0.9 to 0.95, so all are at rest when the loop starts again.
            var back = Overshoot(Scalar.InverseLerp(0, 0.05f, t - 0.9f + 0.04f * i));
            it.Move(TitleSlices[i], drifts[i] * Scalar.SmoothStep(0.62f, 0.72f, t) * (1 - back), 0, 0);
        }
    }
}
