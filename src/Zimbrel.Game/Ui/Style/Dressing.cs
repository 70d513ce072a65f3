using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Services;

namespace Zimbrel.Game.Ui;

/// <summary>Gives widgets the game's look and sound: shapes, icons, texts and buttons.</summary>
public static class Dressing
{
    private const float SmallestText = 0.65f;
    private const float OutlineShade = 0.4f;

    /// <summary>Shows a sprite of "Sprites/": the tintable "Panel", "Card", "Pill", "Disc", "Button" and "Tile", or a mark such as "Star".</summary>
    public static SceneObject Shape(this SceneObject item, string sprite, Color? tint = null) => item.Showing($"Sprites/{sprite}", tint ?? Color.White);

    /// <summary>Shows a sprite of "Icons/", in ink unless a tint is given.</summary>
    public static SceneObject Icon(this SceneObject item, string icon, Color? tint = null) => item.Showing($"Icons/{icon}", tint ?? Palette.Ink);

    public static SceneObject Plain(this SceneObject item, Color color) => item.With(new Image { Color = color });

    /// <summary>Makes its graphic, or else its bare rectangle, stop the pointer.</summary>
    public static SceneObject Solid(this SceneObject item)
    {
        (item.Get<Graphic>() ?? item.Add<Graphic>()).CatchesPointer = true;
        return item;
    }

    /// <summary>Bold text, in ink unless a colour is given, that shrinks somewhat rather than overflow.</summary>
    public static SceneObject Text(this SceneObject item, float size, string text = "", Color? color = null, Alignment? alignment = null) => item.With(new Label
    {
        Text = text,
        FontSize = size,
        MinFontSize = size * SmallestText,
        Color = color ?? Palette.Ink,
        Alignment = alignment ?? Alignment.Centre,
    });

    /// <summary>Running text in the lighter weight.</summary>
    public static SceneObject Prose(this SceneObject item, float size, string text = "", Color? color = null, Alignment? alignment = null)
    {
        item.Text(size, text, color, alignment).Require<Label>().Typeface = Typeface.Medium;
        return item;
    }

    /// <summary>White text with the outline and shadow that let it stand on pastel.</summary>
    public static SceneObject Headline(this SceneObject item, float size, string text = "", float outline = 0.09f)
    {
        var label = item.Text(size, text, Color.White).Require<Label>();
        (label.OutlineColor, label.OutlineWidth, label.ShadowColor) = (Palette.Slate.WithAlpha(1), outline, Palette.Shadow);
        return item;
    }

    /// <summary>Colours a label the way a scheme asks: that face, and an outline a shade darker.</summary>
    public static void SetFace(this Label label, Color face) => (label.Color, label.OutlineColor) = (face, face.Darkened(OutlineShade));

    /// <summary>Adds an animator with a controller of "Animations/".</summary>
    public static SceneObject Animated(this SceneObject item, string controller) =>
        item.With(new Animator { Controller = App.Assets.Get<AnimatorController>($"Animations/{controller}") });

    /// <summary>Adds a sound source with a clip of "Sounds/" that follows the sound-effect volume.</summary>
    public static SceneObject Sounding(this SceneObject item, string sound) =>
        item.With(new AudioSource { Clip = App.Assets.Get<AudioClip>($"Sounds/{sound}") }).With(new AudioSourceSound());

    /// <summary>Makes it a button with a click sound and the states "Normal" and "ButtonGrowing". Give it its graphic first.</summary>
    public static SceneObject Clickable(this SceneObject item, Action? clicked = null, string sound = "Button")
    {
        item.Solid().Sounding(sound).Animated("Button").Add<Button>().Clicked += clicked;
        return item;
    }

    /// <summary>A raised round or pill-shaped button with a white rim. Its own image takes the tint.</summary>
    public static SceneObject Raised(this SceneObject item, Action? clicked, Color? tint = null, string sound = "Button")
    {
        item.Shape("Button", tint ?? Palette.Mint).Child("Rim").Shape("ButtonRim");
        return item.Clickable(clicked, sound);
    }

    /// <summary>A new round button, 28 units across until it is placed, with its icon in the child "Icon".</summary>
    public static SceneObject RoundButton(this SceneObject parent, string name, string icon, Action? clicked, string sound = "Button")
    {
        var button = parent.Child(name).Centred(28, 28).Raised(clicked, sound: sound);
        var emblem = button.Child("Icon").Icon(icon).Widget();
        (emblem.AnchorMin, emblem.AnchorMax) = (new Vector2(0.22f), new Vector2(0.78f));
        return button;
    }

    public static void Tint(this SceneObject item, Color color) => item.Require<Graphic>().Color = color;

    private static SceneObject Showing(this SceneObject item, string key, Color tint) =>
        item.With(new Image { Sprite = App.Assets.Get<Sprite>(key), Color = tint });
}
