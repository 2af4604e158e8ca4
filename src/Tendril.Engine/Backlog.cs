using System.Diagnostics.CodeAnalysis;

namespace Tendril.Engine;

/// <summary>
/// The recipes that were written while a world ran and that a host may want to run ahead of their first use. Only a
/// world that was provided with a backlog collects any.
/// </summary>
public sealed class Backlog
{
    private readonly Queue<Action> _work = new();

    /// <summary>Takes the oldest piece of work. It may be done on any thread.</summary>
    public bool TryTake([NotNullWhen(true)] out Action? work) => _work.TryDequeue(out work);

    internal static Lazy<T> Defer<T>(Func<T> recipe)
    {
        var result = new Lazy<T>(recipe);
        World.CurrentIfAny?.Find<Backlog>()?._work.Enqueue(() => _ = result.Value);
        return result;
    }
}
