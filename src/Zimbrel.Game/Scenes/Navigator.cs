/*
 * Builds the canvas that carries a scene's ScreenManager, together with a menu transition, a game
 * transition and a hidden loading tutorial. Add makes the canvas and calls MenuOverlay and
 * GameOverlay. Both start from Curtain, which lays out a hidden overlay of horizontal bands plus a
 * content group, and then add their own content and hand the bands to a Transition as its colour
 * images. The bands come as an array ordered from top to bottom, and the alternating colours and
 * washes rely on that order.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>Builds a scene's navigator with its two overlays.</summary>
public static class Navigator
{
    /// <summary>
    /// With an odd count the alternation begins and ends alike: bands 0, 2, 4 and 6 against 1, 3
    /// and 5.
    /// </summary>
    private const int BandCount = 7;

    /// <summary>Bands overlap by this much, so that no seam shows between them.</summary>
    private const float BandOverlap = 0.5f;

    public static ScreenManager Add()
    {
        var root = Canvas.Create(ScreenManager.ObjectName, Layers.Transition).Sounding("Back");
        return root.Add(new ScreenManager
        {
            MenuTransition = MenuOverlay(root),
            GameTransition = GameOverlay(root),
            loadingTutorial = TutorialOverlay.AddTo<Tutorial>(root.Child("LoadingTutorial").Hidden()),
            BackButtonAudio = root.Require<AudioSource>(),
        });
    }

    /// <summary>
    /// All the bands go in as primary images, so the white wash on the even ones is what tells
    /// neighbours apart. GameOverlay splits them between two colours instead.
    /// </summary>
    private static Transition MenuOverlay(SceneObject root)
    {
        var (overlay, bands, content) = Curtain(root, "MenuTransition");
        for (var i = 0; i < bands.Length; i += 2)
            bands[i].Object.Child("Wash").Plain(Color.White.WithAlpha(0.14f));

        // The first menu opens under a cover that carries on the start screen's picture.
        if (ScreenManager.currentScreen == ScreenManager.ScreenIdentifier.ScreenIdentifier_Start)
            Logo.AddAsSplash(content.Child("Splash").Plain(Palette.Sky).With(new ShownOnce()));
        return overlay.Add(new Transition { primaryColorImages = bands });
    }

    private static Transition GameOverlay(SceneObject root)
    {
        var (overlay, bands, content) = Curtain(root, "GameTransition");
        var titles = content.Child("Titles").Centred(320, 0, y: 14).Column(4, fitsHeight: true);
        // The same spinner object goes into the content and into the transition's loading
        // property, so the transition holds the very one on display.
        var spinner = new Spinner { Bead = App.Assets.Get<Sprite>("Sprites/Disc"), Color = Palette.Slate.WithAlpha(1) };
        content.Child("Loading").Centred(36, 36, y: -64).With(spinner);
        return overlay.Add(new Transition
        {
            primaryColorImages = [.. bands.Where((_, index) => index % 2 == 0)],
            secondaryColorImages = [.. bands.Where((_, index) => index % 2 == 1)],
            textAreas = [Relief(titles.Child("Title"), 30, 0.09f), Relief(titles.Child("Subtitle"), 17, 0.12f)],
            loading = spinner,
        });
    }

    /// <summary>The overlay's texts are tinted see-through, so each lies on a solid copy with the outline that pastel calls for.</summary>
    private static Label Relief(SceneObject line, float size, float outline)
    {
        // The see-through face is what callers get and the transition holds. The solid copy takes
        // its words from the face through the echo, so set text on the face alone.
        var face = line.Child("Face").Text(size).Require<Label>();
        line.Headline(size, outline: outline).Add(new TextEcho { Source = face });
        return face;
    }

    private static (SceneObject Overlay, Image[] Bands, SceneObject Content) Curtain(SceneObject root, string name)
    {
        var overlay = root.Child(name).Hidden().Solid().Animated("Transition");
        var holder = overlay.Child("Bands");
        var bands = new Image[BandCount];
        for (var i = 0; i < BandCount; i++)
        {
            // Anchors are fractions of the holder's height measured from the bottom, so band 0
            // runs from 6/7 to 1 and band 6 from 0 to 1/7. The float operands matter: whole-number
            // division would collapse the fractions.
            var band = holder.Child($"Band{i}").Inset(-BandOverlap).Plain(Palette.Sky);
            (band.Widget().AnchorMin, band.Widget().AnchorMax) = (new Vector2(0, 1 - (i + 1f) / BandCount), new Vector2(1, 1 - (float)i / BandCount));
            bands[i] = band.Require<Image>();
        }

        return (overlay, bands, overlay.Child("Content").With(new WidgetGroup()));
    }
}
