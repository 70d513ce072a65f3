/*
 * Keeps the unfinished routines and advances them in list order. Start runs a routine to its first
 * wait and lists it only if it is not done by then; Stop merely marks routines as done, and Resume
 * drops those after its pass.
 */
namespace Zimbrel.Engine.Scenes;

/// <summary>Resumes the routines in the order in which they reached their first wait.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        routine.Begin();
        if (!routine.IsDone)
            routines.Add(routine);
        return routine;
    }

    public void Stop(Component owner, string name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.Name == name)
                routine.Stop();
        }
    }

    public void Resume(bool afterPhysicsStep)
    {
        // Steps may start routines and so lengthen the list, which would break a foreach. The
        // fixed count leaves the newcomers for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(afterPhysicsStep);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
