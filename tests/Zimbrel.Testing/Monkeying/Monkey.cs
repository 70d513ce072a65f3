using Zimbrel.Engine.Widgets;

namespace Zimbrel.Testing;

/// <summary>
/// Plays the whole game at random, from its launch, on a machine that misbehaves. A seed always gives the same run. It fails
/// at an exception, a logged error, a screen that it cannot leave, a level that it cannot solve, or a star lost.
/// </summary>
public sealed partial class Monkey
{
    private const int TrailLength = 12;

    private readonly HeadlessGame game;
    private readonly int seed;
    private readonly RandomSource random;
    private readonly (int Weight, Action Move)[] moves;
    private readonly Queue<string> trail = [];
    private readonly StarLedger ledger = new();

    public Monkey(HeadlessGame game, int seed)
    {
        (this.game, this.seed, random) = (game, seed, new RandomSource(seed));
        moves =
        [
            (120, Click), (40, DoubleClick), (30, Hammer), (150, Drag), (30, Scroll), (25, Escape), (20, Resize), (90, Idle),
            (6, Stall), (2, ChangeTheDate), (4, BreakTheLoads), (2, Relaunch),
            (60, HeadForALevel), (35, Win), (4, WinAFew), (4, LeaveByEscape), (4, LeaveByButtons),
        ];
    }

    /// <summary>How often the run came to each screen, event and kind of win.</summary>
    public SortedDictionary<string, int> Reached { get; } = new(StringComparer.Ordinal);

    /// <exception cref="InvalidOperationException">The game broke. The message says how, and after which moves.</exception>
    public void Run(int frames)
    {
        (game.Content.Fails, game.Workers.Delay, game.DrawsDialogs) = (LoadFails, JobDelay, true);
        try
        {
            Launch();
            while (game.Frames < frames)
            {
                Make(game.QuitRequested ? Relaunch : DrawMove());
                TakeStock();
            }
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"Seed {seed} broke the game at frame {game.Frames}, after:\n{string.Join('\n', trail)}\n", fault);
        }
    }

    private Action DrawMove()
    {
        var lot = random.Range(0, moves.Sum(move => move.Weight));
        return moves.First(move => (lot -= move.Weight) < 0).Move;
    }

    private void Make(Action move)
    {
        trail.Enqueue($"  frame {game.Frames}: {move.Method.Name} in {App.Scenes.Current} at {game.Screen.Width} x {game.Screen.Height}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
        move();
    }

    private void TakeStock()
    {
        foreach (var sent in game.Events)
        {
            ledger.Follow(sent);
            Tally(sent.Name switch
            {
                "screen_visit" => $"screen {sent.Subject!.Split('_')[^1]}",
                "level_complete" => $"won {sent.Data["game_mode"]} {sent.Data["pack_mode"]}",
                "tutorial_complete" => $"learnt {sent.Subject}",
                var name => name,
            });
        }
        ledger.Audit();
        if (App.Widgets.IsModalOpen)
            Tally($"dialog {Journeys.Locate("Dialog/Panel/Title").Require<Label>().Text}");
        if (App.Scenes.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(IsNowhere) is { } lost)
            throw new InvalidOperationException($"'{lost.Name}' has a position, rotation or scale that is not a number.");

        game.Events.Clear();
        game.Audio.Voices.Clear();
        game.Log.Warnings.Clear();

        static bool IsNowhere(SceneObject item) =>
            !float.IsFinite(item.Transform.LocalPosition.Length() + item.Transform.LocalRotation.Length() + item.Transform.LocalScale.Length());
    }

    private void Tally(string what) => Reached[what] = Reached.GetValueOrDefault(what) + 1;

    private bool Chance(float share) => random.NextFloat() < share;

    private T AnyOf<T>(params IReadOnlyList<T> items) => items[random.Range(0, items.Count)];

    /// <summary>Mostly small, now and then up to the most.</summary>
    private int Few(int most) => (int)(most * MathF.Pow(random.NextFloat(), 3));
}
