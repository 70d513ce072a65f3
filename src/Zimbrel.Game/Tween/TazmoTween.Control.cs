/*
 * Stops, pauses, resumes and counts tweens by kind, by name or by object. Calls without a target
 * go from the shared list of tables to the objects named there, and from those to their tween
 * components; calls with a target ask that object, and its subtree on request. The tweens found
 * are filtered and then told to Dispose, Freeze or Thaw.
 */
namespace Zimbrel.Game.Tween;

// A kind is any start of a tween's type and method run together, in any case: "move" or "MoveTo". A name must match exactly.
public sealed partial class TazmoTween
{
    public static void Stop()
    {
        // Dispose removes entries from the shared list. That is possible here because Listed has
        // already built a list of its own.
        Listed().ForEach(tween => tween.Dispose());
        // Drops the tables that led to no live component, such as those of destroyed objects.
        tweens.Clear();
    }

    public static void Stop(string kind) => OfKind(Listed(), kind).ForEach(tween => tween.Dispose());

    public static void Stop(SceneObject target, bool includeChildren = false) => Stop(target, "", includeChildren);

    public static void Stop(SceneObject target, string kind, bool includeChildren = false) =>
        OfKind(TweensOn(target, includeChildren), kind).ForEach(tween => tween.Dispose());

    public static void StopByName(string name) => Named(Listed(), name).ForEach(tween => tween.Dispose());

    public static void StopByName(SceneObject target, string name, bool includeChildren = false) =>
        Named(TweensOn(target, includeChildren), name).ForEach(tween => tween.Dispose());

    public static void Pause(string kind = "") => OfKind(Listed(), kind).ForEach(tween => tween.Freeze());

    public static void Pause(SceneObject target, bool includeChildren = false) => Pause(target, "", includeChildren);

    public static void Pause(SceneObject target, string kind, bool includeChildren = false) =>
        OfKind(TweensOn(target, includeChildren), kind).ForEach(tween => tween.Freeze());

    public static void Resume(string kind = "") => OfKind(Listed(), kind).ForEach(tween => tween.Thaw());

    public static void Resume(SceneObject target, bool includeChildren = false) => Resume(target, "", includeChildren);

    public static void Resume(SceneObject target, string kind, bool includeChildren = false) =>
        OfKind(TweensOn(target, includeChildren), kind).ForEach(tween => tween.Thaw());

    /// <summary>Counts listed tables, so also those whose object has been destroyed.</summary>
    public static int Count(string kind = "") => tweens.Count(args => IsOfKind(args, kind));

    public static int Count(SceneObject target, string kind = "") => OfKind(TweensOn(target), kind).Count;

    private static List<TazmoTween> TweensOn(SceneObject target, bool includeChildren = false)
    {
        var found = includeChildren ? target.GetAllInSubtree<TazmoTween>(includeInactive: true) : target.GetAll<TazmoTween>();
        // A disposed component can still be found on its object until the frame ends, so it is
        // filtered out here for the callers.
        found.RemoveAll(tween => tween.isDisposed);
        return found;
    }

    /// <summary>
    /// Two tweens on one object have two tables with the same target. Without Distinct, both tweens
    /// would be returned twice.
    /// </summary>
    private static List<TazmoTween> Listed() =>
        [.. tweens.Select(args => args.GetValueOrDefault("target")).OfType<SceneObject>().Distinct().SelectMany(target => TweensOn(target))];

    private static List<TazmoTween> OfKind(List<TazmoTween> found, string kind) => found.FindAll(tween => IsOfKind(tween.tweenArguments, kind));

    private static List<TazmoTween> Named(List<TazmoTween> found, string name) => found.FindAll(tween => tween._name == name);

    /// <summary>
    /// An empty kind matches every table. Since a prefix is enough, "color" also takes in tables of
    /// type "colorb".
    /// </summary>
    private static bool IsOfKind(TweenTable args, string kind) =>
        (args.Text("type") + args.Text("method")).StartsWith(kind, StringComparison.OrdinalIgnoreCase);

    private void Freeze()
    {
        // A second pass would take the time since delayStarted off the delay again.
        if (isPaused)
            return;

        // Frozen 0.5 seconds into a first delay of 2, the tween keeps 1.5 and sets wasPaused. The
        // old wait is stopped, and OnEnable begins a new one for the rest.
        if (delay > 0 && delayStarted is { } since)
        {
            delay -= (float)(App.Clock.Time - since);
            wasPaused = !isRunning && !loop;
            StopRoutines(nameof(TweenDelay));
        }

        isPaused = true;
        Enabled = false;
    }

    /// <summary>
    /// Enabling leads to OnEnable, which clears isPaused and takes up a delay that was cut short. A
    /// disposed tween stays off.
    /// </summary>
    private void Thaw() => Enabled = !isDisposed;
}
