using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The game's name, made of slices.</summary>
public static class Logo
{
    private const int Slices = 4;
    private const float Width = 272;
    private const float Height = 78;

    /// <summary>From the top of the screen to the middle of the logo while the game starts, in canvas units.</summary>
    private const float SplashDrop = 126;

    /// <summary>Where its middle stands while the game starts, as a share of the screen's height. The first dialog keeps below it.</summary>
    public static float SplashHeight => 1 - SplashDrop / Canvas.Size.Y;

    public static SceneObject AddTo(SceneObject parent, (float X, float Y) anchor, float y = 0, float size = 1)
    {
        var logo = parent.Child("Logo").At(anchor, size * Width, size * Height, y: y);
        for (var slice = 0; slice < Slices; slice++)
            logo.Child($"Slice{slice}").Shape($"Title{slice}");
        return logo;
    }

    /// <summary>Hangs from the top, so that a window made shorter or wider does not push it down behind a dialog.</summary>
    public static SceneObject AddAsSplash(SceneObject parent) => AddTo(parent, (0.5f, 1), y: -SplashDrop);
}
