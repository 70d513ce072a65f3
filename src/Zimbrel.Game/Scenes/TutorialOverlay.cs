using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>Gives a screen its tutorial overlay.</summary>
public static class TutorialOverlay
{
    public static T AddTo<T>(SceneObject screen) where T : Tutorial, new() => screen.Add<T>();
}
