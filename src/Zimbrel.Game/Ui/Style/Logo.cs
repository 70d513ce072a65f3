namespace Zimbrel.Game.Ui;

/// <summary>The game's name, made of slices.</summary>
public static class Logo
{
    /// <summary>Where it stands while the game starts, as a share of the screen's height: clear of the first dialog.</summary>
    public const float SplashHeight = 0.79f;

    private const int Slices = 4;
    private const float Width = 272;
    private const float Height = 78;

    public static SceneObject AddTo(SceneObject parent, (float X, float Y) anchor, float y = 0)
    {
        var logo = parent.Child("Logo").At(anchor, Width, Height, y: y);
        for (var slice = 0; slice < Slices; slice++)
            logo.Child($"Slice{slice}").Shape($"Title{slice}");
        return logo;
    }

    public static SceneObject AddAsSplash(SceneObject parent) => AddTo(parent, (0.5f, SplashHeight));
}
