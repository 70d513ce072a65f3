using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>A part of a screen that lays itself out again whenever the screen changes size.</summary>
public abstract class ScreenListener : LocalizedUI
{
    protected Widget Widget => Object.Widget();

    protected abstract void ScreenDimensionsChanged(float width, float height, Rect safeArea);

    protected void LayOutForScreen() => ScreenDimensionsChanged(App.Screen.Width, App.Screen.Height, App.Screen.SafeArea);

    protected override void OnEnable() => ScreenManager.OnScreenDimensionsChanged += ScreenDimensionsChanged;

    protected override void OnDisable() => ScreenManager.OnScreenDimensionsChanged -= ScreenDimensionsChanged;
}
