/*
 * Draws sheets of pictures into the folder given first; the option after it, if there is one,
 * selects the kind of sheet. Run opens one window and lends its renderer to the writers, so their
 * drawing has to finish before the window is disposed. The options find models through
 * ModelsMatching, while WritePacks collects them from the levels it plays. Each writer reports
 * whether its work was complete, which becomes exit code 0 or 1.
 */
using Zimbrel.Content;
using Zimbrel.Desktop.Windowing;
using Zimbrel.Engine.Hosting;
using Zimbrel.Game.Levels;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Gallery;

internal sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery OUT [PACK...]";

    public string Summary =>
        "Pictures models and levels, and with no PACK the shared motions. "
        + "With --models, --clips, --materials or --motions TEXT..., only the models whose key holds a text.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var rest] || folder.StartsWith('-'))
            throw new UsageException("Name a folder to write to.");

        try
        {
            using var window = new Window();
            // With nothing after the folder, the single & draws the motions even if a pack was
            // incomplete, where && would skip them.
            var complete = rest switch
            {
                ["--models", .. var texts] => ModelSheets.Write(ModelsMatching(texts), folder, window.Renderer),
                ["--clips", .. var texts] => WriteClips(ModelsMatching(texts), folder, window.Renderer),
                ["--materials", .. var texts] => WriteMaterials(ModelsMatching(texts), folder, window.Renderer),
                ["--motions", .. var texts] => WriteMotions(texts, folder, window.Renderer),
                [] => WritePacks(rest, folder, window.Renderer) & WriteMotions([], folder, window.Renderer),
                _ => WritePacks(rest, folder, window.Renderer),
            };
            return complete ? 0 : 1;
        }
        catch (DisplayException fault)
        {
            Console.Error.WriteLine($"{fault.Message} xvfb-run provides one.");
            return 1;
        }
    }

    /// <summary>
    /// No texts select every model; texts that match nothing are a usage error, so callers never
    /// get an empty list.
    /// </summary>
    private static List<string> ModelsMatching(string[] texts)
    {
        var keys = ContentLibrary.Instance.Keys
            .Where(ModelSheets.IsModel)
            .Where(key => texts.Length == 0 || texts.Any(text => key.Contains(text, StringComparison.OrdinalIgnoreCase)))
            .Order(StringComparer.Ordinal)
            .ToList();
        return keys.Count > 0 ? keys : throw new UsageException("No model's key holds any of those texts.");
    }

    private static bool WriteClips(List<string> keys, string folder, IRenderer renderer)
    {
        // A model without clips gives null and leaves no file, which does not count as incomplete.
        foreach (var key in keys)
            ClipSheet.Draw(key, renderer)?.Save(Path.Combine(folder, "clips", ModelSheets.FileName(key)));
        return true;
    }

    private static bool WriteMaterials(List<string> keys, string folder, IRenderer renderer)
    {
        foreach (var key in keys)
            MaterialSheet.Draw(key, renderer).Save(Path.Combine(folder, "materials", ModelSheets.FileName(key)));
        return true;
    }

    private static bool WriteMotions(string[] texts, string folder, IRenderer renderer)
    {
        // The empty list must bypass ModelsMatching, which would turn it into every model instead
        // of the mannequin.
        MotionSheets.Write(texts.Length > 0 ? ModelsMatching(texts) : [], folder, renderer);
        return true;
    }

    private static bool WritePacks(string[] arguments, string folder, IRenderer renderer)
    {
        var complete = true;
        var models = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var pack in PackArguments.Parse(arguments))
        {
            using var shoot = new LevelShoot(renderer);
            // Normal levels are taken at standard difficulty only. ToList plays them here, once,
            // while the shoot is alive.
            var levels = LevelChoice.AllOf(pack)
                .Where(choice => choice.Mode != LevelPackMode.Mode.Normal || choice.Difficulty == LevelStatus.DifficultyMode.DifficultyModeStandard)
                .Select(shoot.Take)
                .ToList();
            LevelSheets.Write(levels, Path.Combine(folder, "levels", $"{(int)pack}"));
            // A level's keys are noted before they are checked, so unknown ones are dropped here.
            // The set draws a model shared by several packs only once.
            models.UnionWith(levels.SelectMany(level => level.ModelKeys).Intersect(ContentLibrary.Instance.Keys));
            complete &= levels.TrueForAll(level => level.IsComplete);
        }

        // The sheets come first in the condition, so that models are drawn even after a level has
        // failed.
        return ModelSheets.Write([.. models], folder, renderer) && complete;
    }
}
