namespace Tendril.Services;

/// <summary>
/// The base of a stand-in that, like the real service, answers later than it is asked: in the next frame.
/// </summary>
public abstract class LocalService : IWorldSystem
{
    private readonly Queue<Action> _answers = new();

    FramePhase IWorldSystem.Phase => FramePhase.Pointer;

    void IWorldSystem.Step()
    {
        for (var due = _answers.Count; due > 0; due--) _answers.Dequeue()();
    }

    protected void Answer(Action answer) => _answers.Enqueue(answer);
}
