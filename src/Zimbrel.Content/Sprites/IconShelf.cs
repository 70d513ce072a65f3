/*
 * Keeps the icon drawings as path data and offers each one as a white sprite recipe under
 * "Icons/". Recipes wraps every entry of Icons in a delegate that fits the canvas to the sprite's
 * size and hands over to Icon.Draw. The table is also read directly: MarkShelf puts "Cut" and
 * "Brain" on its medals, and ShapeShelf scatters five icons over its patterns. Those two place and
 * colour the icon themselves, so a changed path shows up there as well.
 */
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Content.Sprites;

/// <summary>White icons, to be tinted, under "Icons/". Each pack family has one under its name key.</summary>
internal sealed class IconShelf : IContentShelf
{
    /// <summary>
    /// In grid units like the coordinates, so lines thicken with the sprite. Icons that name no
    /// weight get the 1.9 of the Icon record.
    /// </summary>
    private const float Heavy = 2.8f;

    /// <summary>
    /// The second argument is filled. "Play" has no lines, so its triangle is stroked at Heavy and
    /// then filled, which rounds the corners; "Lock" has lines, so only the shackle is stroked and
    /// the body keeps its exact outline. The keyhole runs the opposite way round from the body,
    /// which leaves it open when filled. MarkShelf and ShapeShelf look icons up by key while
    /// drawing, so a renamed key fails there with a KeyNotFoundException, not at compile time. A
    /// key written twice silently keeps the later icon.
    /// </summary>
    public static readonly Dictionary<string, Icon> Icons = new()
    {
        ["Back"] = new("M14.5 5l-7 7 7 7", Weight: 3.2f),
        ["Next"] = new("M4.5 12h14M12.5 5.5l6.5 6.5-6.5 6.5", Weight: Heavy),
        ["Play"] = new("", "M8.5 5.5v13l10.5-6.5z", Heavy),
        ["Restart"] = new("M19.3 14.2a7.6 7.6 0 1 1-1.9-7.6l2.1 2.2M19.8 3.8v5.3h-5.3", Weight: Heavy),
        ["Random"] = new("M3 7h2.5c6 0 5 10 11 10h4M3 17h2.5c6 0 5-10 11-10h4M18 3.8l3.2 3.2-3.2 3.2M18 13.8l3.2 3.2-3.2 3.2", Weight: 2.2f),
        ["Share"] = new("M6 12l11-6M6 12l11 6", Dot(6, 12, 3.3f) + Dot(17, 5.8f, 3.3f) + Dot(17, 18.2f, 3.3f), 2.2f),
        ["Help"] = new("M8 8.3c0-5 8-5 8 0 0 3-4 3-4 6.2", Dot(12, 19.3f, 1.8f), Heavy),
        ["Settings"] = new(Dot(12, 12, 5.6f)
            + "M12 3.4v2M12 18.6v2M3.4 12h2M18.6 12h2M5.9 5.9l1.5 1.5M16.6 16.6l1.5 1.5M5.9 18.1l1.5-1.5M16.6 7.4l1.5-1.5", Weight: 3.6f),
        ["Lock"] = new("M8 11V8a4 4 0 0 1 8 0v3", "M7 10h10q2.5 0 2.5 2.5v6q0 2.5-2.5 2.5H7q-2.5 0-2.5-2.5v-6Q4.5 10 7 10zM11 14v3.2h2V14z", 2.4f),
        ["Calendar"] = new("M6 5.5h12q2 0 2 2V18q0 2-2 2H6q-2 0-2-2V7.5q0-2 2-2zM4 10h16M8.5 3v4M15.5 3v4M9 15l2.2 2 3.8-4"),
        ["Heart"] = new("", "M12 19.5C1 12 3.5 5.5 8 5.5q2.8 0 4 3 1.2-3 4-3c4.5 0 7 6.5-4 14z"),
        ["Cut"] = new(Dot(6.5f, 17.5f, 2.9f) + Dot(17.5f, 17.5f, 2.9f) + "M8.5 15.2L17.5 3.5M15.5 15.2L6.5 3.5"),
        ["Brain"] = new("M12 6c-1-3.5-6-2.5-5.5 1-3 .5-3.8 4-2 5.5-1.5 2 0 5 2.3 4.8.2 3.5 4.7 3.7 5.2.7zm0 0c1-3.5 6-2.5 5.5 1 3 .5 3.8 4 2 5.5"
            + " 1.5 2 0 5-2.3 4.8-.2 3.5-4.7 3.7-5.2.7M6.5 7q.3 2 2.3 2.3M17.5 7q-.3 2-2.3 2.3M6.8 17.3q0-2.5 2-3M17.2 17.3q0-2.5-2-3", Weight: 1.7f),
        ["Music"] = new("M9 17.5V6l10-2v11.5M9 10l10-2", Dot(6.8f, 17.6f, 3.1f) + Dot(16.8f, 15.6f, 3.1f)),
        ["Speaker"] = new("M3.5 9.5h3.5l5-4.5v14l-5-4.5H3.5zM15.5 9q2.2 3 0 6M18.5 6q4.5 6 0 12"),
        ["Mouse"] = new("M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0zM12 7v3.5"),
        ["Sparkle"] = new("", "M12 3q1 8 9 9-8 1-9 9-1-8-9-9 8-1 9-9z", 0.8f),
        ["Vibration"] = new("M9.5 4h5q1.5 0 1.5 1.5v13q0 1.5-1.5 1.5h-5Q8 20 8 18.5v-13Q8 4 9.5 4zM4.5 8l-1.5 2.7 1.5 2.6L3 16M19.5 8l1.5 2.7-1.5 2.6L21 16"),
        ["Flip"] = new("M8 20V4.5M4 8l4-4 4 4M16 4v15.5M12 16l4 4 4-4"),
        ["Broken"] = new("M8.5 3.5h10q1 0 1 1v2q0 1-1 1h-10q-1 0-1-1v-2q0-1 1-1zM4.5 10h10q1 0 1 1v2q0 1-1 1h-10q-1 0-1-1v-2q0-1 1-1z"
            + "M8 16.5h10q1 0 1 1v2q0 1-1 1H8q-1 0-1-1v-2q0-1 1-1z", Weight: 1.3f),
        ["Page"] = new("M6 3.5h8l4.5 4.5v12.5H6zM9.5 12h5.5M9.5 16h5.5"),
        ["Shield"] = new("M12 3l7.5 3v6q0 6-7.5 9-7.5-3-7.5-9V6zM9 12l2.2 2.2L15.2 10"),

        ["LP_Variety"] = new("M3.5 8.5h17v4h-17zM5.5 12.5v8h13v-8M12 8.5v12M12 8.5C10 1 4 5 8 8.5M12 8.5c2-7.5 8-3.5 4 0"),
        ["LP_CuteAnimals"] = new("", "M12 12c3 0 3.5 2.5 5 4s0 4-2 3.5-4-.5-6 0-3.5-2-2-3.5 2-4 5-4z"
            + Dot(4.6f, 11, 1.7f) + Dot(9, 6.3f, 1.9f) + Dot(15, 6.3f, 1.9f) + Dot(19.4f, 11, 1.7f), 1),
        ["LP_Toons"] = new(Dot(12, 12, 9) + "M7.8 14q4.2 5 8.4 0", Dot(9, 9.7f, 1.4f) + Dot(15, 9.7f, 1.4f)),
        ["LP_TrackRacers"] = new("M5 21V4h15v10H5", "M5 4h5v5H5zM15 4h5v5h-5zM10 9h5v5h-5z"),
        ["LP_BoxMonsters"] = new("M4.5 7h15v13.5h-15zM5 7V3l4 4M19 7V3l-4 4M8 16l2 1.6 2-1.6 2 1.6 2-1.6", Dot(9, 11.7f, 1.5f) + Dot(15, 11.7f, 1.5f)),
        ["LP_Food"] = new("M4 10.5C4 2.5 20 2.5 20 10.5zM3.5 14q2.1-1.6 4.25 0t4.25 0 4.25 0 4.25 0M4.5 17.3h15q0 3.2-3 3.2h-9q-3 0-3-3.2z"),
        ["LP_TinyPlanets"] = new(Dot(12, 12, 6.5f) + "M5.5 12.5C-2 19 6 19 13.2 14.8S25 4 17 7.5"),
        ["LP_PolygonAnimals"] = new("M4 3.5l5 4h6l5-4 1 9.5-9 8-9-8zM3 13l6 2 3 6 3-6 6-2", Dot(9, 11.7f, 1.1f) + Dot(15, 11.7f, 1.1f)),
        ["LP_PopCultureCars"] = new("M4.5 16.5h-2v-4l3-1.5 2-4.5h7l3 4.5 4 1.5v4h-2M10 16.5h4M6 11h11" + Dot(7.2f, 16.7f, 2.3f) + Dot(16.8f, 16.7f, 2.3f)),
        ["LP_FantasyVoxels"] = new("M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9"),
        ["LP_PaperBoats"] = new("M2.5 12l9.5 3 9.5-3-4.5 7.5H7zM7 13.2L12 4l5 9.2M12 4v11"),
        ["LP_GameWarriors"] = new("M20.5 3.5l-.5 4.5-8.5 8-3.5-3.5 8-8.5zM5.5 11l7.5 7.5M9 15l-5 5"),
    };

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() => Icons.Select(icon => ($"Icons/{icon.Key}", new AssetRecipe(() => new Sprite((canvas, size) =>
    {
        // Must come before the drawing, because the paths are in grid units and not in those of
        // the sprite.
        canvas.Fit(size);
        icon.Value.Draw(canvas, Brush.White);
    }))));

    /// <summary>
    /// Gives path text, not a drawing, so that circles can be joined to other path data by +. What
    /// follows a circle in the table starts with an absolute M, so it does not depend on where the
    /// circle ended.
    /// </summary>
    private static string Dot(float x, float y, float radius) => Brush.Circle(x, y, radius);
}
