/*
 * Builds the tutorial hand's animator controller, in which each clip is a function that sets the
 * widgets for its progress t, from 0 to 1. The gestures derive press and swing from t, hand the
 * visible state to Pose, and place the ripple, trail and fingers themselves. The group's Alpha
 * carries over between frames: Pose raises it and the hide clip lowers it.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>What the tutorial's hand does. Every gesture comes down, acts and lifts again, so that it can repeat.</summary>
internal static class HandGestures
{
    private const float DragSeconds = 2.8f;
    private const float Stroke = 84;
    private const float FadeSeconds = 0.2f;
    private const float GentleSlant = 20;

    /// <summary>In canvas units, unlike the hand's own moves.</summary>
    private const float TrailReach = 60, EdgeMargin = 10;

    public static AnimatorController Controller() => new AnimatorController(
        new AnimationClip("TutorialHand_Hide", FadeSeconds, false, (it, t) => Hand(it).Alpha = MathF.Min(Hand(it).Alpha, 1 - t)),
        new AnimationClip("TutorialHand_1Tap", 1.3f, true, Tap),
        Drag("TutorialHand_1MoveHorizontal", _ => 0),
        Drag("TutorialHand_1MoveVertical", _ => 90),
        Drag("TutorialHand_1Move", SlantThatFits),
        new AnimationClip("TutorialHand_2Move", DragSeconds, true, (it, t) => TwoFingers(it, t, new Vector2(Stroke * Swing(t), 0), gap: 30)),
        new AnimationClip("TutorialHand_2Pinch", DragSeconds, true, (it, t) => TwoFingers(it, t, Vector2.Zero, gap: 50 + 30 * Swing(t))))
        .WithTrigger("Hide", "TutorialHand_Hide");

    private static WidgetGroup Hand(AnimationBinding it) => it.Get<WidgetGroup>()!;

    /// <summary>To one side, to the other, and back to the middle.</summary>
    private static float Swing(float t) => MathF.Sin(Scalar.SmoothStep(0.1f, 0.92f, t) * MathF.Tau);

    /// <summary>
    /// The second SmoothStep has its edges reversed, so it falls: 1 until t = 0.88, 0.5 at 0.93, 0
    /// from 0.98.
    /// </summary>
    private static float Held(float t) => Scalar.SmoothStep(0.03f, 0.13f, t) * Scalar.SmoothStep(0.98f, 0.88f, t);

    /// <summary>Nearly level, but as steep as it takes to stay on the screen.</summary>
    private static float SlantThatFits(Widget hand)
    {
        var room = hand.Parent!.Width / 2 - MathF.Abs(hand.AnchoredPosition.X);
        // A trail of 60 at a given slant reaches 60 times its cosine sideways. A room of 40 less
        // the margin of 10 leaves 30, so the cosine is 0.5 and the slant 60 degrees; a room of 70
        // gives 0, and GentleSlant applies.
        return MathF.Max(GentleSlant, MathF.Acos(Scalar.InverseLerp(EdgeMargin, EdgeMargin + TrailReach, room)) * Scalar.RadiansToDegrees);
    }

    private static void Tap(AnimationBinding it, float t)
    {
        var spread = Scalar.InverseLerp(0.35f, 0.95f, t);
        // The ripple starts once the press is complete, at 0.35. Until then spread is 0, which
        // would mean full alpha, hence the test.
        Pose(it, pressed: Scalar.SmoothStep(0.15f, 0.35f, t) * Scalar.SmoothStep(0.75f, 0.45f, t), ripple: spread > 0 ? 1 - spread * spread : 0);
        it.Stretch("Ripple", float.Lerp(0.25f, 1, MathF.Sqrt(spread)));
    }

    private static AnimationClip Drag(string name, Func<Widget, float> slantOf) => new(name, DragSeconds, true, (it, t) =>
    {
        var slant = slantOf(it.Get<Widget>()!);
        Pose(it, Held(t), ripple: Held(t), trail: 1);
        it.Stretch("Ripple", 0.5f);
        it.Turn("Trail", 0, 0, slant);
        it.Move("Pointer", Vector3.Transform(new Vector3(Stroke * Swing(t), 0, 0), Rotations.Euler(0, 0, slant)));
    });

    private static void TwoFingers(AnimationBinding it, float t, Vector2 middle, float gap)
    {
        Pose(it, Held(t), ripple: Held(t), second: Held(t));
        it.Stretch("Ripple", 0.5f);
        // Both components get 0.7 of gap, which puts each finger about gap away from the middle on
        // a diagonal: 30 gives 21 and 21.
        it.Move("Pointer", new Vector3(middle + new Vector2(gap * 0.7f), 0));
        it.Move("SecondFinger", new Vector3(middle - new Vector2(gap * 0.7f), 0));
    }

    private static void Pose(AnimationBinding it, float pressed, float ripple, float trail = 0, float second = 0)
    {
        // Rises with frame time and not with t, so a looping clip does not fade in again at each
        // restart.
        Hand(it).Alpha = MathF.Min(1, Hand(it).Alpha + App.Clock.DeltaTime / FadeSeconds);
        it.Move("Glove", 8 * (1 - pressed), -10 * (1 - pressed), 0);
        it.Stretch("Glove", float.Lerp(1, 0.9f, pressed));
        it.Get<Image>("Ripple")!.Color = Color.White.WithAlpha(ripple);
        it.Get<Image>("Trail")!.Color = Color.White.WithAlpha(trail);
        it.Get<Image>("SecondFinger")!.Color = Color.White.WithAlpha(second);
    }
}
