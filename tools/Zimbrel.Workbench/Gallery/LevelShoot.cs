using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Particles;
using Zimbrel.Engine.Rendering;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Gallery;

/// <summary>Has the autoplayer play levels, and takes pictures on the way.</summary>
internal sealed class LevelShoot : IDisposable
{
    private const float Scale = 0.4f;

    /// <summary>After the last fusion's flash, and before the model turns to be admired.</summary>
    private const float WinToWhole = 0.55f;

    private const float WholeToEnd = 1.2f;

    /// <summary>No simple share of a second, so that a looping clip is caught in two different poses.</summary>
    private const float BetweenEndFrames = 2.23f;

    private readonly Shutter shutter;
    private readonly HeadlessGame game;

    public LevelShoot(IRenderer renderer)
    {
        shutter = new Shutter(renderer);
        game = new HeadlessGame(shutter);
        Autoplayer.SkipTutorial();
    }

    public LevelPictures Take(LevelChoice choice)
    {
        var pictures = new LevelPictures($"{choice}");
        try
        {
            Play(choice, pictures);
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"Pack {(int)choice.Pack}, {choice}: {fault.Message} {game.Log.Warnings.LastOrDefault()}");
            game.Input.Buttons = default;
            game.Restart();
            game.Log.TakeErrors();
        }

        return pictures;
    }

    public void Dispose() => game.Dispose();

    private void Play(LevelChoice choice, LevelPictures pictures)
    {
        var level = choice.Open();
        pictures.ModelKeys = level.GetAssetsNames();
        if (pictures.ModelKeys.Find(key => !App.Assets.Knows(key)) is { } missing)
            throw new InvalidOperationException($"There is no model '{missing}'.");

        pictures.Description = $"{string.Join(" + ", pictures.ModelKeys.Select(Path.GetFileNameWithoutExtension))}, ends {level.endAnimation}";
        game.Step();

        var player = new Autoplayer(game);
        player.WaitForPlay();
        pictures.Icon = level.GetIcon();
        pictures.Scrambled = shutter.Take(game, Scale, withWidgets: true);

        player.Solve();
        pictures.Whole = ModelAfter(WinToWhole);
        pictures.EndBeginning = ModelAfter(WholeToEnd);
        pictures.EndUnderWay = ModelAfter(BetweenEndFrames);
    }

    /// <summary>Without the widgets and the confetti that would cover it.</summary>
    private Picture ModelAfter(float seconds)
    {
        game.Run(seconds);
        var effects = new List<ParticleEffect>();
        App.Scenes.CollectLive(effects);
        effects.ForEach(effect => effect.Stop());
        return shutter.Take(game, Scale, withWidgets: false);
    }
}
