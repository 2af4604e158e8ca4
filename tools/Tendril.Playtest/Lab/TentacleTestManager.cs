using Tentacles;

namespace Tendril.Playtest.Lab;

/// <summary>Releases tentacles on R and draws them in on U.</summary>
public sealed class TentacleTestManager : Component
{
    public Tentacle[] tentacles = [];

    public void Releases() => Array.ForEach(tentacles, tentacle => tentacle.Release());

    public void UnReleases() => Array.ForEach(tentacles, tentacle => tentacle.UnRelease());

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed('r')) Releases();
        if (Keyboard.WasPressed('u')) UnReleases();
    }
}
