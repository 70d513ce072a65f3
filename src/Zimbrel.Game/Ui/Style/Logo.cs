namespace Zimbrel.Game.Ui;

/// <summary>The game's name, made of slices.</summary>
public static class Logo
{
    private const int Slices = 4;
    private const float Width = 272;
    private const float Height = 78;

    /// <summary>Where it stands while the game starts, as a share of the screen's height: above the first dialog, or else wholly behind it.</summary>
    public static float SplashHeight => App.Screen.Height >= 1.6f * App.Screen.Width ? 0.79f : 0.5f;

    public static SceneObject AddTo(SceneObject parent, (float X, float Y) anchor, float y = 0, float size = 1)
    {
        var logo = parent.Child("Logo").At(anchor, size * Width, size * Height, y: y);
        for (var slice = 0; slice < Slices; slice++)
            logo.Child($"Slice{slice}").Shape($"Title{slice}");
        return logo;
    }

    public static SceneObject AddAsSplash(SceneObject parent) => AddTo(parent, (0.5f, SplashHeight));
}
