using Zimbrel.Engine.Assets;

namespace Zimbrel.Content.Kit;

/// <summary>Shelves every <see cref="Model"/> of the assembly under each of its names.</summary>
internal sealed class ModelShelf : IContentShelf
{
    private const string TemplateExtension = ".model";

    /// <summary>The food packs ask for their models by this extension, so it is part of those models' names.</summary>
    private const string RawExtension = ".FBX";

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() =>
        from type in typeof(ModelShelf).Assembly.GetTypes()
        where !type.IsAbstract && type.IsSubclassOf(typeof(Model))
        from name in Create(type).Names.Index()
        select (Key(name.Item), new AssetRecipe(() => Create(type).Make(name.Index)));

    private static string Key(string name) => $"LP/{name}{(name.EndsWith(RawExtension, StringComparison.Ordinal) ? "" : TemplateExtension)}";

    private static Model Create(Type type) => (Model)Activator.CreateInstance(type)!;
}
