using System.Diagnostics.CodeAnalysis;

namespace Zimbrel.Engine.Assets;

/// <summary>A load under way. It always ends in a later frame than the one that began it.</summary>
public sealed class AssetLoad<T> : IOperation where T : class
{
    private Action<AssetLoad<T>>? listeners;

    public bool IsDone { get; private set; }

    [MemberNotNullWhen(true, nameof(Result))]
    public bool Succeeded => Result is not null;

    public T? Result { get; private set; }

    /// <summary>Calls back when the load has ended, well or badly, unless <paramref name="owner"/> is destroyed by then.</summary>
    public void Then(Action<AssetLoad<T>> completed, Component? owner = null)
    {
        if (IsDone)
            Report(this);
        else
            listeners += Report;

        void Report(AssetLoad<T> load)
        {
            // Everyone who asks for a key waits on one load, so a listener's fault must not strand those after it.
            try
            {
                if (owner is not { IsDestroyed: true })
                    completed(load);
            }
            catch (Exception fault)
            {
                App.ReportFault(fault, "A load's listener");
            }
        }
    }

    internal void Complete(T? result)
    {
        Result = result;
        IsDone = true;
        var waiting = listeners;
        listeners = null;
        waiting?.Invoke(this);
    }
}
