/*
 * Overrides start-up hooks: a stored server version other than 2 clears the asset cache, and a
 * named model is preloaded for the slicer's warm-up.
 */
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

/// <summary>This game's choices for start-up.</summary>
public sealed class StartManager_Custom : StartManager
{
    protected override int Custom_CurrentServerDataVersion() => 2;

    protected override string Custom_GetPreloadToSliceAsset() => "LP/Variety1/Toon Chicken" + LevelAsset.ModelExtension;

    protected override bool Custom_ShowGameAtStart() => ZimbrelGame.Settings.StartInLoopPlay;
}
