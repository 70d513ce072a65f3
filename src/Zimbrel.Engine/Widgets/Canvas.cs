namespace Zimbrel.Engine.Widgets;

/// <summary>The root of a tree of widgets, as large as the screen.</summary>
public sealed class Canvas : WidgetPart
{
    /// <summary>Higher canvases are drawn later and asked first about the pointer.</summary>
    public int Order { get; set; }

    /// <summary>Whether the player must deal with this canvas before anything else.</summary>
    public bool IsModal { get; set; }

    /// <summary>In canvas units.</summary>
    public static Vector2 Size => new Vector2(App.Screen.Width, App.Screen.Height) / App.Screen.PixelsPerUnit;

    /// <summary>Makes a top-level object that is a canvas.</summary>
    public static SceneObject Create(string name, int order = 0)
    {
        var root = new SceneObject(name);
        root.Add(new Widget { SizeDelta = Size });
        root.Add(new Canvas { Order = order });
        return root;
    }

    protected override void OnEnable() => App.Widgets.Add(this);

    protected override void OnDisable() => App.Widgets.Remove(this);
}
