using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;
using Zimbrel.Tests.Slicing;

namespace Zimbrel.Tests.Ui;

/// <summary>A journey that plays levels. Every model is the same slab, so it may wander into any pack.</summary>
public abstract class PlayJourney : MenuTest
{
    protected PlayJourney()
    {
        Player = new Autoplayer(Game);
        Game.Content.StandIn = () => Toys.Block(1, 3, 0.5f);
    }

    protected Autoplayer Player { get; }

    protected static SlicedObject Puzzle => App.Scenes.FindLive<SlicedObject>()!;

    protected static Tutorial.TutorialPart CurrentPart => App.Scenes.FindLive<TutorialGame>()!.GetCurrentTutorialPart();

    protected static string TextOf(string path) => Journeys.Locate(path).Require<Label>().Text;

    protected static bool Shows(string name) => App.Scenes.Find(name) is not null;

    protected static bool Invites(string button) => Journeys.Locate(button).Require<Button>().NormalAnimation == "ButtonGrowing";

    /// <summary>Whether a click on its middle would reach it.</summary>
    protected static bool CanClick(string name) =>
        App.Scenes.Find(name) is { } item && item.Widget().ScreenRect.Center is var middle && App.Screen.SafeArea.Contains(middle) && App.Widgets.WidgetAt(middle) == item;

    /// <summary>Makes parts of the tutorial due again.</summary>
    protected static void Forget(params Tutorial.TutorialPart[] parts) => Array.ForEach(parts, part => App.Preferences.SetInt($"Tutorial_{(int)part}", 0));

    protected AnalyticsEvent[] Events(string name) => [.. Game.Events.Where(sent => sent.Name == name)];

    /// <summary>Opens a level from the main menu, without a click on the way.</summary>
    protected void Open(int level, LevelStatus.DifficultyMode difficulty = default, LevelPackMode.Mode mode = default)
    {
        Game.LaunchPastTheGate();
        new LevelChoice(LevelPack.TutorialLevelPackId, level, difficulty, mode).Open();
        Game.Step();
        Game.WaitForScreen();
    }

    /// <summary>Solves the level and waits for the bars to come to rest.</summary>
    protected void Win()
    {
        Player.Solve();
        Game.RunUntil(() => !ScreenManager.GameInProgress);
        Game.Run(1.6f);
    }
}
