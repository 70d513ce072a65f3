using Microsoft.Extensions.Logging;
using static System.FormattableString;

namespace Zimbrel.Game.Levels;

public sealed partial class Level
{
    /// <summary>Logs the definition as statements, for a developer who has tuned the level at run time.</summary>
    public void PrintLevel() => App.Log.LogInformation("{Definition}", ToExportText());

    /// <summary>What <see cref="PrintLevel"/> logs.</summary>
    public string ToExportText() => Invariant($"// LevelPack {(int)LevelPackId} : {LevelPackId} / Level :{LevelNumber}\n{ToStringCase()}");

    public string ToStringCase() => Invariant($"case {LevelNumber} :\n{this}break;\n");

    public override string ToString() => LevelExport.Of(this);
}
