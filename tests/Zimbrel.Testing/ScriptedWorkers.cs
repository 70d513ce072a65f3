namespace Zimbrel.Testing;

/// <summary>Does the workers' jobs on the main thread, so that runs repeat exactly: on the spot, unless told to be late.</summary>
public sealed class ScriptedWorkers : TaskScheduler
{
    private readonly PriorityQueue<Task, long> waiting = new();
    private long frame;

    /// <summary>Asked for each job: how many frames it takes. A job that takes none reports in the next frame.</summary>
    public Func<int> Delay { get; set; } = () => 0;

    /// <summary>Whether the code now running is a worker's job.</summary>
    public bool IsAtWork { get; private set; }

    internal void Advance()
    {
        frame++;
        while (waiting.TryPeek(out _, out var due) && due <= frame)
            Work(waiting.Dequeue());
    }

    internal void DropJobs() => waiting.Clear();

    protected override void QueueTask(Task task)
    {
        if (Delay() is > 0 and var frames)
            waiting.Enqueue(task, frame + frames);
        else
            Work(task);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => waiting.UnorderedItems.Select(job => job.Element);

    private void Work(Task job)
    {
        IsAtWork = true;
        TryExecuteTask(job);
        IsAtWork = false;
    }
}
