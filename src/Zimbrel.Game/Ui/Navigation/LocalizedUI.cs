using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The base of the navigator and of every screen controller.</summary>
public abstract class LocalizedUI : Component
{
    public static void SetLocalizedUI(Label textMesh, string text, string suffix = "") => SetLocalizedUI(textMesh, "", text, suffix);

    public static void SetLocalizedUI(Label textMesh, string prefix, string text, string suffix) =>
        textMesh.Text = prefix + ScreenManager.LocalizedUITable[text] + suffix;
}
