using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Makes widgets and places them. Every call returns the object, so that a scene reads as a list of chains.</summary>
public static class Placing
{
    /// <summary>A new child that fills its parent until it is placed otherwise.</summary>
    public static SceneObject Child(this SceneObject parent, string name) =>
        new SceneObject(name, parent).With(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    /// <summary>The root of a tree of widgets that is only there to be copied.</summary>
    public static SceneObject Template(string name) => SceneObject.Template(name).With(new Widget());

    public static Widget Widget(this SceneObject item) => item.Require<Widget>();

    /// <summary>A component of a descendant that is known to be there.</summary>
    public static T Part<T>(this SceneObject item, string path) where T : class => item.Part(path).Require<T>();

    public static SceneObject Part(this SceneObject item, string path) =>
        item.Find(path) ?? throw new InvalidOperationException($"'{item.Name}' has no '{path}'.");

    public static SceneObject With(this SceneObject item, Component component) => item.Add(component).Object;

    public static SceneObject Hidden(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    public static SceneObject Inset(this SceneObject item, float all) => item.Inset(all, all, all, all);

    public static SceneObject Inset(this SceneObject item, float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        item.Widget().Left(left).Right(right).Top(top).Bottom(bottom);
        return item;
    }

    /// <summary>Gives it a fixed size, centred at an offset from a point of its parent: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public static SceneObject At(this SceneObject item, (float X, float Y) anchor, float width, float height, float x = 0, float y = 0)
    {
        var widget = item.Widget();
        widget.AnchorMin = widget.AnchorMax = new Vector2(anchor.X, anchor.Y);
        (widget.SizeDelta, widget.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return item;
    }

    public static SceneObject Centred(this SceneObject item, float width, float height, float x = 0, float y = 0) => item.At((0.5f, 0.5f), width, height, x, y);

    /// <summary>Makes it a strip along one edge of its parent.</summary>
    public static SceneObject Along(this SceneObject item, Edge edge, float size, float inset = 0)
    {
        item.Widget().SetInsetAndSize(edge, inset, size);
        return item;
    }

    /// <summary>Fixes its height within a column, whatever it holds.</summary>
    public static SceneObject Tall(this SceneObject item, float height)
    {
        item.Widget().Height = height;
        (item.Get<LayoutElement>() ?? item.Add<LayoutElement>()).PreferredHeight = height;
        return item;
    }

    /// <summary>Lets it take the room that its row or column has left.</summary>
    public static SceneObject Flexible(this SceneObject item) => item.With(new LayoutElement { Flexibility = 1 });

    public static SceneObject Column(this SceneObject item, float spacing = 0, Padding padding = default, bool fitsHeight = false) =>
        item.With(new StackLayout { IsVertical = true, Stretches = true, Spacing = spacing, Padding = padding, FitsHeight = fitsHeight });

    public static SceneObject Row(this SceneObject item, float spacing = 0, Padding padding = default) =>
        item.With(new StackLayout { Spacing = spacing, Padding = padding });
}
