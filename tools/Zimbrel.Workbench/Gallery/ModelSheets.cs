using Zimbrel.Content;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Gallery;

/// <summary>Three uncaptioned views of each model.</summary>
internal static class ModelSheets
{
    private const string KeyPrefix = "LP/";

    private const int ViewSize = 500;

    /// <summary>From the front and a little aside; from the other side; from behind and above.</summary>
    private static readonly Vector3[] Directions = [new(-0.45f, -0.22f, -1), new(1, -0.12f, -0.3f), new(-0.7f, -0.6f, 1)];

    /// <returns>False if a model could not be made.</returns>
    public static bool Write(IReadOnlyList<string> keys, string folder, IRenderer renderer)
    {
        using var game = new HeadlessGame(renderer);
        new SceneObject("Reflection Probe").Add<ReflectionProbe>().Intensity = 0.3f;
        var turns = LevelTurns();
        var allMade = true;
        foreach (var batch in keys.Chunk(Environment.ProcessorCount))
        {
            foreach (var (key, making) in Array.ConvertAll(batch, key => (key, Task.Run(() => Make(key)))))
            {
                try
                {
                    Views(making.Result, turns.GetValueOrDefault(key)).Save(Path.Combine(folder, "models", FileName(key)));
                }
                catch (AggregateException fault)
                {
                    Console.Error.WriteLine($"{key} cannot be made: {fault.InnerException}");
                    allMade = false;
                }
            }
        }

        return allMade;
    }

    public static bool IsModel(string key) => key.StartsWith(KeyPrefix, StringComparison.Ordinal);

    public static string FileName(string key) => Path.ChangeExtension(key[KeyPrefix.Length..], "png");

    private static SceneObject Make(string key) =>
        (SceneObject)(ContentLibrary.Instance.Find(key) ?? throw new KeyNotFoundException("There is no such model.")).Make();

    /// <summary>Some models are made lying or facing away, and stand as the first level that shows them turns them.</summary>
    private static Dictionary<string, Vector3> LevelTurns() => Enum.GetValues<LevelPack.LevelPackId>()
        .Select(id => LevelPack.GetLevelPack(id, LevelPackMode.Mode.Normal))
        .SelectMany(pack => pack.LevelNumbers.SelectMany(number => pack.GetManualLevel(number).assets))
        .DistinctBy(asset => asset.assetName)
        .Where(asset => !asset.RotatedMode)
        .ToDictionary(asset => asset.assetName, asset => asset.PrefabRotation);

    private static Picture Views(SceneObject template, Vector3 turn)
    {
        // The stand keeps the views true to the world's axes, however the model's own root is turned.
        var stand = new SceneObject("Stand");
        template.Copy(stand).Transform.LocalRotation *= Rotations.Euler(turn);
        var preview = new ModelPreview { Background = Sheet.Backdrop, Margin = -0.12f };
        var views = Array.ConvertAll(Directions, direction =>
        {
            preview.Direction = direction;
            return preview.Render(stand, ViewSize, ViewSize);
        });
        stand.DestroyNow();
        return Sheet.Grid(views, views.Length);
    }
}
