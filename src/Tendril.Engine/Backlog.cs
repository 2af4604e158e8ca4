using System.Diagnostics.CodeAnalysis;

namespace Tendril.Engine;

/// <summary>
/// The recipes that were written while a world ran and that a host may want to run ahead of their first use. Only a
/// world that was provided with a backlog collects any.
/// </summary>
public sealed class Backlog
{
    private readonly Queue<Action> _work = new();
    private readonly Queue<Action> _postponed = new();
    private bool _isPostponing;

    private static Backlog? Current => World.CurrentIfAny?.Find<Backlog>();

    internal static bool IsPostponing => Current is { _isPostponing: true };

    /// <summary>Builds something that play doesn't need soon, so its recipes can wait for a quiet core.</summary>
    public static T Postpone<T>(Func<T> build)
    {
        if (Current is not { _isPostponing: false } backlog) return build();
        backlog._isPostponing = true;
        try
        {
            return build();
        }
        finally
        {
            backlog._isPostponing = false;
        }
    }

    /// <summary>Takes the oldest piece of work. It may be done on any thread.</summary>
    public bool TryTake([NotNullWhen(true)] out Action? work) => _work.TryDequeue(out work);

    /// <summary>Takes the oldest piece of the work that can wait.</summary>
    public bool TryTakePostponed([NotNullWhen(true)] out Action? work) => _postponed.TryDequeue(out work);

    internal static Lazy<T> Defer<T>(Func<T> recipe)
    {
        var result = new Lazy<T>(recipe);
        if (Current is { } backlog)
            (backlog._isPostponing ? backlog._postponed : backlog._work).Enqueue(() => _ = result.Value);
        return result;
    }
}
