/*
 * Checks the level catalogue as data: each pack in each mode, chosen levels in detail, and the
 * text export. GetLevelPack gives the pack for an id and a mode, and GetManualLevel gives one of
 * its levels with the assets and settings that the tests compare. The export is written twice
 * under different cultures and must come out the same. Adding a pack id to the enum brings it into
 * these checks without a change here.
 */
using System.Globalization;
using Zimbrel.Game.Catalogue;
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.LevelPack;
using static Zimbrel.Game.Levels.LevelPack.LevelPackId;
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Tests.Catalogue;

public sealed class CatalogueTests : GameTest
{
    [Theory]
    [InlineData(Mode.Normal)]
    [InlineData(Mode.Silhouettes)]
    [InlineData(Mode.BrainTeasers)]
    public void EveryLevelOfEveryPackIsDefined(Mode mode)
    {
        foreach (var id in Enum.GetValues<LevelPackId>())
        {
            var pack = GetLevelPack(id, mode);
            // The class name follows from the id: LevelPackId_Food1 must be served by LP_Food1. A
            // pack that falls back to another class fails here.
            Assert.Equal(id.ToString().Replace("LevelPackId_", "LP_"), pack.GetType().Name);
            Assert.NotEmpty(pack.LevelNumbers);
            Assert.All(pack.LevelNumbers, number =>
            {
                var level = pack.GetManualLevel(number);
                Assert.InRange(level.assets.Count, 1, 3);
                // An asset name may appear only once within a level.
                Assert.Distinct(level.assets.Select(asset => asset.assetName));
                Assert.All(level.assets, asset => Assert.Matches(@"^LP/\w+/[^/]+\.(model|FBX)$", asset.assetName));
                Assert.All(level.assets.SelectMany(asset => asset.frozenAnimations.Values), pose => Assert.InRange(pose.AnimationClipRatio, 0, 1));
            });
        }
    }

    [Theory]
    [InlineData(LevelPackId_Variety1, Mode.Normal, 19, "Question")]
    [InlineData(LevelPackId_Toons1, Mode.Normal, 0, "Archer Girl FirstLoad")]
    [InlineData(LevelPackId_Food3, Mode.Normal, 4, "candy kiwi")]
    [InlineData(LevelPackId_Food3, Mode.Normal, 8, "kiwi apple")]
    [InlineData(LevelPackId_Food3, Mode.Silhouettes, 3, "kiwi")]
    [InlineData(LevelPackId_PaperBoats1, Mode.Silhouettes, 3, "speedy")]
    [InlineData(LevelPackId_CuteAnimals3, Mode.Normal, 7, "AlpacaB")]
    [InlineData(LevelPackId_CuteAnimals3, Mode.Silhouettes, 6, "Cat AlpacaB")]
    [InlineData(LevelPackId_Arcade1, Mode.BrainTeasers, 1, "ArcadeStandardPoliceScreen")]
    [InlineData((LevelPackId)58, Mode.Normal, 26, "Chest_9")]
    [InlineData(LevelPackId_TODO, Mode.Normal, 27, "")]
    public void RowsRecipesAndFallbacksChooseTheModels(LevelPackId id, Mode mode, int number, string models)
    {
        var assets = GetLevelPack(id, mode).GetManualLevel(number).assets;
        Assert.Equal(models, string.Join(' ', assets.Select(asset => Path.GetFileNameWithoutExtension(asset.assetName))));
    }

    [Fact]
    public void WhatAPackSharesIsWrittenOnceBeforeEachBaseOrRow()
    {
        var cars = GetLevelPack(LevelPackId_Cars1, Mode.Normal);
        var (pair, single) = (cars.GetManualLevel(3), cars.GetManualLevel(9));
        // The rotating elements are a list that is added to, so shared setup that ran twice would
        // show as a higher count.
        Assert.Equal((2, Level.EndAnimationType.Default), (pair.endAnimationRotateElements.Count, pair.endAnimation));
        Assert.Equal((1, Level.EndAnimationType.Drive, 0.004f), (single.endAnimationRotateElements.Count, single.endAnimation, single.snapshotZoom));

        var animals = GetLevelPack(LevelPackId_CuteAnimals2, Mode.Silhouettes).GetManualLevel(10);
        Assert.Equal((1, Level.EndRecenterType.NoRecenter), (animals.lightIntensity, animals.endRecenterType));
        // The flag has to reach each asset of the level, not just the first.
        Assert.All(animals.assets, asset => Assert.True(asset.endSilouhetteSideView));
    }

    [Theory]
    [InlineData("fr-FR")]
    [InlineData("tr-TR")]
    public void TheExportHoldsEveryPackAndIsTheSameInAnyLocale(string locale)
    {
        var culture = CultureInfo.GetCultureInfo(locale);
        // Makes sure that the culture really writes a decimal comma. Where culture data is
        // missing, the comparison below would pass without testing anything.
        Assert.Equal("0,5", 0.5.ToString(culture));

        var export = ExportUnder(culture);
        Assert.Equal(ExportUnder(CultureInfo.InvariantCulture), export);
        // The line must end in a bare line feed right after the number, whatever the platform's
        // own line ending.
        Assert.All(Enum.GetValues<LevelPackId>(), id => Assert.Contains($"{id} / Level :1\n", export));
    }

    /// <summary>
    /// Sets the culture only for the time of the export. The finally block puts the usual one back
    /// even if WriteTo throws, so that later code does not run under a foreign locale.
    /// </summary>
    private static string ExportUnder(CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var text = new StringWriter();
            CatalogueExport.WriteTo(text);
            return text.ToString();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
