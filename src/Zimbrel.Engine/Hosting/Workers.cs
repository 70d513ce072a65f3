using System.Collections.Concurrent;

namespace Zimbrel.Engine.Hosting;

/// <summary>Runs work off the main thread and reports back on it, at the start of a later frame.</summary>
public sealed class Workers(TaskScheduler scheduler)
{
    private readonly ConcurrentQueue<Action> completions = [];

    /// <param name="work">Must not touch the running scene.</param>
    /// <param name="done">Gets the result.</param>
    /// <param name="failed">Gets what the work threw.</param>
    public void Run<T>(Func<T> work, Action<T> done, Action<Exception> failed) => Task.Factory.StartNew(
        () =>
        {
            try
            {
                var result = work();
                Post(() => done(result));
            }
            catch (Exception fault)
            {
                Post(() => failed(fault));
            }
        },
        CancellationToken.None,
        TaskCreationOptions.DenyChildAttach,
        scheduler);

    /// <summary>Queues a call for the main thread, from any thread.</summary>
    public void Post(Action completion) => completions.Enqueue(completion);

    internal void DeliverCompletions()
    {
        for (var due = completions.Count; due > 0 && completions.TryDequeue(out var completion); due--)
        {
            try
            {
                completion();
            }
            catch (Exception fault)
            {
                App.ReportFault(fault, "A worker's completion");
            }
        }
    }
}
