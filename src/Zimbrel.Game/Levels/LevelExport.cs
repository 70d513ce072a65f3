/*
 * Turns a level, its centring settings and its assets into C# statements that build them again.
 * Each overload of Of chains calls to Assign, which skips a field that equals its default and
 * otherwise writes it through Literal. A level's text holds its assets first, then its own fields,
 * with the end rotations, the centring text and the forbidden slices among and after them. The
 * statements expect a variable named level to be in scope where they run.
 */
using System.Globalization;
using System.Text;
using static System.FormattableString;

namespace Zimbrel.Game.Levels;

/// <summary>Writes a level's definition as the statements that build it. Values at their defaults are left out.</summary>
internal static class LevelExport
{
    private const string Indent = "    ";

    public static string Of(Level level)
    {
        const string Owner = "level";
        const string Materials = "level.ForcedMaterial";
        const LevelMaterial.MaterialType Unforced = LevelMaterial.MaterialType.MaterialTypeDefault;

        // Assets, and further down the centring information, are appended as objects, so their
        // text comes from their own ToString. The colour scheme is compared with a default held by
        // this level; the other fields have defaults that belong to the type.
        var text = new StringBuilder().AppendJoin("", level.assets)
            .Assign(Owner, nameof(level.ColorSchemeId), level.ColorSchemeId, level.Default_ColorSchemeId)
            .Assign(Owner, nameof(level.snapshotZoom), level.snapshotZoom, Level.Default_snapshotZoom)
            .Assign(Owner, nameof(level.lightIntensity), level.lightIntensity, Level.Default_LightIntensity)
            .Assign(Materials, nameof(LevelMaterial.objectMaterialType), level.ForcedMaterial.objectMaterialType, Unforced)
            .Assign(Materials, nameof(LevelMaterial.sliceMaterialType), level.ForcedMaterial.sliceMaterialType, Unforced)
            .Assign(Owner, nameof(level.endAnimation), level.endAnimation, Level.Default_endAnimation);
        // List entries have no default to be compared with, so each one is written. A speed of 1.5
        // comes out as 1.5f.
        foreach (var (axis, keyword, speed) in level.endAnimationRotateElements)
            text.Append($"level.endAnimationRotateElements.Add(new RotateElements(\"{axis}\",\"{keyword}\",{Literal(speed)} ));\n");

        text.Assign(Owner, nameof(level.endRecenterType), level.endRecenterType, Level.Default_EndRecenterType).Append(level.centeringInformation);
        // Doubled braces in the interpolated string come out as single ones, which gives an object
        // initializer such as { initialRatio = 0.25f, addedRatio = 0.1f, precision = 0.05f }.
        foreach (var (initial, added, precision) in level.forbiddenSlices)
        {
            text.Append("level.forbiddenSlices.Add(new ForbiddenSlice ")
                .Append($"{{ initialRatio = {Literal(initial)}, addedRatio = {Literal(added)}, precision = {Literal(precision)} }});\n");
        }

        return text.ToString();
    }

    /// <summary>
    /// Returns an empty string when all four settings are at their defaults, so appending the
    /// result then adds nothing to a level's text.
    /// </summary>
    public static string Of(CenteringInformation info)
    {
        const string Owner = "level.centeringInformation";
        return new StringBuilder()
            .Assign(Owner, nameof(info.FitterHorizontalMargins), info.FitterHorizontalMargins, CenteringInformation.Default_FitterHorizontalMargins)
            .Assign(Owner, nameof(info.FitterVerticalMargins), info.FitterVerticalMargins, CenteringInformation.Default_FitterVerticalMargins)
            .Assign(Owner, nameof(info.CenterVertically), info.CenterVertically, CenteringInformation.Default_CenterVertically)
            .Assign(Owner, nameof(info.CenterHorizontally), info.CenterHorizontally, CenteringInformation.Default_CenterHorizontally)
            .ToString();
    }

    /// <summary>
    /// The statements are wrapped in braces because each asset declares a local named levelAsset;
    /// without a scope of its own, a second asset would declare the same name twice.
    /// </summary>
    public static string Of(LevelAsset asset)
    {
        // The indent travels with the owner's name, so Assign can write lines inside the block
        // without knowing about nesting.
        const string Owner = Indent + "levelAsset";
        var text = new StringBuilder($"{{\n{Indent}LevelAsset levelAsset = level.AddAsset(\"{asset.assetName}\");\n")
            .Assign(Owner, nameof(asset.RotatedMode), asset.RotatedMode, LevelAsset.Default_RotatedMode)
            .Assign(Owner, nameof(asset.Deformation), asset.Deformation, LevelAsset.Default_Deformation)
            .Assign(Owner, nameof(asset.Offset), asset.Offset, LevelAsset.Default_Offset)
            .Assign(Owner, nameof(asset.Scale), asset.Scale, LevelAsset.DefaultScale)
            .Assign(Owner, nameof(asset.Rotation), asset.Rotation, LevelAsset.Default_Rotation)
            .Assign(Owner, nameof(asset.PrefabRotation), asset.PrefabRotation, LevelAsset.Default_Rotation)
            .Assign(Owner, nameof(asset.SnapshotRotation), asset.SnapshotRotation, LevelAsset.Default_Rotation)
            .Assign(Owner, nameof(asset.physicsSimulation), asset.physicsSimulation, LevelAsset.DefaultPhysicsSimulation)
            .Assign(Owner, nameof(asset.endSilouhetteSideView), asset.endSilouhetteSideView, LevelAsset.Default_endSilouhetteSideView);
        foreach (var (index, pose) in asset.frozenAnimations)
        {
            // The clip and its ratio decide whether a pose is written. The animation type is not
            // compared, but goes out with them because the call takes all its arguments by
            // position.
            if (pose.AnimationClip != FrozenAnimation.Default_AnimationClip || pose.AnimationClipRatio != FrozenAnimation.Default_AnimationClipRatio)
            {
                text.Append($"{Owner}.SetFrozenAnimationAtIndex({Literal(index)},{Literal(pose.animationType)}, ")
                    .Append($"\"{pose.AnimationClip}\",{Literal(pose.AnimationClipRatio)});\n");
            }
        }

        return text.Append("}\n").ToString();
    }

    /// <summary>
    /// Equality is exact, so a float that differs from its default in the last bit is still
    /// written. Returning the builder in both cases keeps the chain going.
    /// </summary>
    private static StringBuilder Assign<T>(this StringBuilder text, string owner, string field, T value, T usual) where T : struct =>
        value.Equals(usual) ? text : text.Append($"{owner}.{field} = {Literal(value)};\n");

    /// <summary>
    /// Numbers use the invariant culture, since a decimal comma would break the statement; G7 keeps
    /// seven significant digits, so a third becomes 0.3333333f. The two Level enums are written
    /// without the outer class and must be matched before the general Enum case. Any other enum
    /// must be nested in a type, as its declaring type's name is put in front:
    /// LevelMaterial.MaterialType.MaterialTypeGold.
    /// </summary>
    private static string Literal(object value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture) + "f",
        bool flag => flag ? "true" : "false",
        Vector3 v => $"new Vector3({Literal(v.X)},{Literal(v.Y)},{Literal(v.Z)})",
        Level.EndAnimationType or Level.EndRecenterType => $"{value.GetType().Name}.{value}",
        Enum => $"{value.GetType().DeclaringType!.Name}.{value.GetType().Name}.{value}",
        _ => Invariant($"{value}"),
    };
}
