/*
 * Shoots tentacles between two given nodes and leaves them out until an UnRelease overload
 * retracts them. Release clears the last shot, lets SetProperties wind all the tentacles and
 * switch off the nodes of those not chosen, and then shoots. Both retracts go through Retract and
 * differ in sound and timing.
 */
using Managers;

namespace Tentacles;

/// <summary>The tentacles of one hand; a few of them, picked anew at each shot, stay out until told.</summary>
public sealed class TentaclesHandGroup : TentaclesTippedGroup
{
    private const float DialogueChance = 0.25f;
    private const float ChoiceChance = 0.5f;

    public int tentacleNum = 3;
    public Sound[] releaseSfx = [];
    public Sound[] unReleaseSfx = [];
    public Sound[] dialogueSfx = [];

    public void Release(Node start, Node end, bool playSfx)
    {
        if (playSfx) SoundManager.Instance.PlaySfx(releaseSfx);
        Clear();
        SetProperties(start, end);
        Shoot(start);
    }

    public void UnRelease(bool playSfx)
    {
        if (playSfx) PlayUnReleaseSfx();
        Retract(spinning: false);
    }

    public void UnRelease(float duration)
    {
        // Replaces the times drawn in SetProperties, so the hand retracts in step; the next
        // Release draws new ones.
        foreach (var tentacle in tentacles) tentacle.unReleaseTime = duration;
        Retract(spinning: false);
    }

    private void PlayUnReleaseSfx()
    {
        SoundManager.Instance.PlaySfx(unReleaseSfx);
        if (Dice.Looks.Chance(DialogueChance)) SoundManager.Instance.PlaySfx(dialogueSfx);
    }

    /// <summary>Sweeps the tentacles again and again, taking each one on a coin's toss, until enough are taken.</summary>
    private List<Tentacle> GetActiveTentacles()
    {
        // Without this exit, a tentacleNum above the number of tentacles would keep the loop below
        // running forever.
        if (tentacleNum >= tentacles.Length) return [.. tentacles];
        var chosen = new List<Tentacle>();
        while (chosen.Count < tentacleNum)
        {
            foreach (var tentacle in tentacles)
            {
                // A draw under 0.5 skips the tentacle for this sweep only; the next sweep may take
                // it.
                if (chosen.Contains(tentacle) || Dice.Rules.Next() < ChoiceChance) continue;
                chosen.Add(tentacle);
                if (chosen.Count == tentacleNum) break;
            }
        }

        return chosen;
    }

    private void SetProperties(Node start, Node end)
    {
        Wind(start, end);
        var chosen = GetActiveTentacles();
        foreach (var tentacle in tentacles)
        {
            tentacle.Node.Active = chosen.Contains(tentacle);
            tentacle.releaseTime = Dice.Rules.Range(0.15f, 0.25f);
            tentacle.unReleaseTime = Dice.Looks.Range(0.25f, 0.45f);
        }
    }
}
