using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>Gives a screen its tutorial, with the templates of the hand, the text and the band behind the text.</summary>
public static class TutorialOverlay
{
    /// <summary>Sets a single line level with the corner buttons.</summary>
    private const float TextDrop = 7;

    private const float GloveSize = 144;

    /// <summary>Where the fingertip is in the glove's square.</summary>
    private static readonly Vector2 Fingertip = new(0.25f, 0.9f);

    public static T AddTo<T>(SceneObject screen) where T : Tutorial, new() =>
        screen.Add(new T { TutorialHand = Hand(), TutorialText = TextBox(), TutorialBackground = Band() });

    private static SceneObject Hand()
    {
        var hand = Placing.Template("TutorialHand").With(new WidgetGroup { Alpha = 0 }).Animated("TutorialHand");
        hand.Child("Trail").Centred(240, 48).Shape("Hand/Trail");
        var pointer = hand.Child("Pointer");
        pointer.Child("Ripple").Centred(88, 88).Shape("Hand/Ripple");
        pointer.Child("Wrist").Child("Glove").Centred(GloveSize, GloveSize).Shape("Hand/Glove").Widget().Pivot = Fingertip;
        hand.Child("SecondFinger").Centred(44, 44).Shape("Hand/Ripple");
        return hand;
    }

    private static SceneObject TextBox()
    {
        var box = Placing.Template("TutorialText").Text(Tutorial.MessageFontSize, color: Color.White, alignment: Alignment.Top);
        box.Require<Label>().Margins = new Padding(4, 4, TextDrop, 0);
        return box;
    }

    private static SceneObject Band()
    {
        // The upper corners stay above the window.
        var band = Placing.Template("TutorialBackground").With(new WidgetGroup());
        band.Child("Sheet").Inset(top: -30, bottom: -5).Shape("Card", Palette.Ink.WithAlpha(0.93f));
        return band;
    }
}
