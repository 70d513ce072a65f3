namespace Zimbrel.Game.Ui;

/// <summary>The game's name, made of slices.</summary>
public static class Logo
{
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

    /// <summary>Where it stands while the game starts.</summary>
    public static SceneObject AddAsSplash(SceneObject parent) => AddTo(parent, (0.5f, 0.5f));
}
