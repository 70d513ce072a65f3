using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Catalogue;

public static class CatalogueExport
{
    /// <summary>Writes the definition of every normal level of every pack, listed or not, in the order of their identifiers.</summary>
    public static void WriteTo(TextWriter output)
    {
        foreach (var id in Enum.GetValues<LevelPack.LevelPackId>())
        {
            var pack = LevelPack.GetLevelPack(id, LevelPackMode.Mode.Normal);
            foreach (var number in pack.LevelNumbers)
                output.Write(pack.GetManualLevel(number).ToExportText());
        }
    }
}
