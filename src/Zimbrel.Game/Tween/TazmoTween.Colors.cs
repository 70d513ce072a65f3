/*
 * Fades the colours of an object's materials, or of its light if it has no renderer, and passes
 * the call on to its children unless told not to. ColorFrom paints the start colour at once,
 * stores the old colours in the table under numbered keys and launches a "to" tween. When a tween
 * starts, ReadColors builds the rows of start and end colours, and WriteColors blends them at each
 * step. The fade methods are the colour methods called with "alpha".
 */
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Game.Tween;

// The types "color" and "colorb" work alike. Being two, they let two properties of one material change at the same time.
public sealed partial class TazmoTween
{
    /// <summary>One row for each material of the renderer, or one for the light.</summary>
    private (Color Start, Color End)[] colors = [];

    /// <summary>
    /// Set by ReadColors, so that WriteColors changes the same property that the start was read
    /// from.
    /// </summary>
    private string colorProperty = "";

    public static void ColorFrom(SceneObject target, Color color, float time) => ColorFrom(target, Hash("color", color, "time", time));

    /// <summary>Sets the colour at once, then returns each material to its own.</summary>
    public static void ColorFrom(SceneObject target, TweenTable? args)
    {
        if (args is null)
            return;

        args = CleanArgs(args);
        // This comes before the renderer check, so an object without one still reaches its
        // children. It also comes before the edits below, which would hand them a table without
        // its start alpha and with this object's numbered colours.
        PassToChildren(target, args, ColorFrom);
        if (target.Get<Renderer>() is not { } renderer)
            return;

        var channel = args.ContainsKey("colorb") ? "colorb" : "color";
        var from = args.Colour(channel, Color.Clear);
        from.A = args.Alpha(from.A);

        // Only the key that set the start goes: an "alpha" left beside "amount" is where the fade ends.
        if (!args.Remove("amount"))
            args.Remove("alpha");

        var property = ColorPropertyOf(args).ToString();
        // Numbering happens before filtering, so the keys match the rows that ReadColors makes for
        // all materials. If only materials 0 and 2 have the property, the keys are "color0" and
        // "color2", and row 1 falls back to its own colour.
        foreach (var (index, material) in renderer.Materials.Index().Where(slot => slot.Item.Has(property)))
        {
            args["multiple_" + channel] = true;
            args[channel + index] = material.GetColor(property);
            material.SetColor(property, from);
        }

        DefaultToLinear(args);
        // The loop sets this key when it has painted something. Without it there is nothing to
        // bring back.
        if (args.ContainsKey("multiple_" + channel))
            Launch(target, args, channel, "to");
    }

    public static void ColorTo(SceneObject target, Color color, float time) => ColorTo(target, Hash("color", color, "time", time));

    public static void ColorTo(SceneObject target, TweenTable? args) => Begin(target, args, "color", "to", table =>
    {
        PassToChildren(target, table, ColorTo);
        DefaultToLinear(table);
    });

    public static void FadeFrom(SceneObject target, float alpha, float time) => FadeFrom(target, Hash("alpha", alpha, "time", time));

    public static void FadeFrom(SceneObject target, TweenTable? args) => ColorFrom(target, args);

    public static void FadeTo(SceneObject target, float alpha, float time) => FadeTo(target, Hash("alpha", alpha, "time", time));

    public static void FadeTo(SceneObject target, TweenTable? args) => ColorTo(target, args);

    private static void PassToChildren(SceneObject target, TweenTable args, Action<SceneObject, TweenTable> entry)
    {
        if (!args.Get("includechildren", true))
            return;

        var childArgs = CleanArgs(args);
        // CallBack ignores tables with this key, so the children's tweens do not repeat the
        // parent's callbacks.
        childArgs["ischild"] = true;
        foreach (var child in target.Children)
            entry(child, childArgs);
    }

    private void GenerateColorToTargets() => ReadColors("color");

    private void ApplyColorToTargets() => WriteColors();

    private void GenerateColorBToTargets() => ReadColors("colorb");

    private void ApplyColorBToTargets() => WriteColors();

    private void ReadColors(string channel)
    {
        var args = tweenArguments;
        colorProperty = namedcolorvalue.ToString();
        var own = Object.Get<Renderer>()?.Materials.Select(material => material.GetColor(colorProperty)) ?? [Object.Get<Light>()?.Color ?? Color.Clear];
        colors = [.. own.Select((color, index) =>
        {
            // After ColorFrom each row has a goal of its own; otherwise the rows share the one in
            // the table.
            var goal = args.ContainsKey("multiple_" + channel) ? args.Get(channel + index, color) : args.Colour(channel, color);
            return (color, goal.WithAlpha(args.Alpha(goal.A)));
        })];
    }

    private void WriteColors()
    {
        if (Object.Get<Renderer>()?.Materials is { } materials)
        {
            // The renderer may have gained or lost materials since the rows were read, so the
            // shorter count ends the loop.
            for (var i = 0; i < colors.Length && i < materials.Count; i++)
            {
                if (materials[i].Has(colorProperty))
                    materials[i].SetColor(colorProperty, CurrentColor(i));
            }
        }
        else if (Object.Get<Light>() is { } light)
            light.Color = CurrentColor(0);
    }

    /// <summary>
    /// The finished tween returns its end colour untouched by the ease and by the conversion to a
    /// vector and back.
    /// </summary>
    private Color CurrentColor(int row) =>
        percentage == 1 ? colors[row].End : Color.FromVector(Eased(colors[row].Start.ToVector(), colors[row].End.ToVector()));
}
