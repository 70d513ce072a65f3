using Zimbrel.Content;
using Zimbrel.Desktop.Windowing;

namespace Zimbrel.Workbench.Gallery;

internal sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery OUT [PACK...]";

    public string Summary => "pictures models and levels; with --models TEXT..., only the models whose key holds a text";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder, "--models", .. var texts])
            throw new UsageException("Name a folder to write to.");

        var keys = ContentLibrary.Instance.Keys
            .Where(key => key.StartsWith(ModelSheets.KeyPrefix, StringComparison.Ordinal))
            .Where(key => texts.Length == 0 || texts.Any(text => key.Contains(text, StringComparison.OrdinalIgnoreCase)))
            .Order(StringComparer.Ordinal)
            .ToList();
        if (keys.Count == 0)
            throw new UsageException("No model's key holds any of those texts.");

        try
        {
            using var window = new Window();
            if (texts.Length == 0)
                MaterialSheet.Draw(keys[0], window.Renderer).Save(Path.Combine(folder, "materials.png"));
            return ModelSheets.Write(keys, folder, window.Renderer) ? 0 : 1;
        }
        catch (DisplayException fault)
        {
            Console.Error.WriteLine($"{fault.Message} xvfb-run provides one.");
            return 1;
        }
    }
}
