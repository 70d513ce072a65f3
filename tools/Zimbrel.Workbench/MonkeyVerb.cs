/*
 * Plays a fresh headless game at random for each seed, one after another, and exits with 1 if any
 * run ended in an InvalidOperationException.
 */
using System.Globalization;
using System.Text.Json;
using Zimbrel.Testing;

namespace Zimbrel.Workbench;

internal sealed class MonkeyVerb : IVerb
{
    private const int UsualFrames = 500_000;

    public string Usage => "monkey [FRAMES [SEED...]]";

    public string Summary => "Plays the whole game at random, headless, until something breaks.";

    public int Run(string[] arguments)
    {
        var numbers = Array.ConvertAll(arguments, Parse);
        // The first number is the frame count and the rest are seeds: "monkey 1000 7 8" plays
        // seeds 7 and 8 for 1000 frames each, and a lone count plays seed 1.
        var (frames, seeds) = (numbers is [var first, ..] ? first : UsualFrames, numbers.Length > 1 ? numbers[1..] : [1]);
        // Counting visits every seed, so one failed run does not keep the later ones from being
        // played.
        return seeds.Count(seed => !Survives(seed, frames)) == 0 ? 0 : 1;
    }

    private static int Parse(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"'{text}' is no number.");

    private static bool Survives(int seed, int frames)
    {
        using var game = new HeadlessGame();
        var (monkey, survived) = (new Monkey(game, seed), true);
        try
        {
            monkey.Run(frames);
        }
        catch (InvalidOperationException fault)
        {
            Console.Error.WriteLine($"{fault.Message}{fault.InnerException}");
            (survived, game.Log.ExpectsErrors) = (false, true);
        }
        Console.WriteLine(JsonSerializer.Serialize(new { seed, frames = game.Frames, survived, reached = monkey.Reached }));
        return survived;
    }
}
