/*
 * Shows a burst of tentacles from a start node toward a fixed point and schedules its own retract,
 * with the winding and end point of TentaclesGroup.
 */
using Managers;
using Utils;

namespace Tentacles;

/// <summary>A burst of tentacles from the hero's back, out at once and retracted by itself.</summary>
public sealed class TentaclesBackGroup : TentaclesGroup
{
    public bool playAnimationWhenRelease;
    public bool playAnimationWhenUnRelease = true;
    public Sound[] releaseSfx = [];

    public void Release(Node start, Vector3 target, float unReleaseAfter)
    {
        SoundManager.Instance.PlaySfx(releaseSfx);
        // Clear zeroes each tentacle's offSetChange, so it must come before SetProperties, which
        // draws a new scroll.
        Clear();
        SetProperties(start, target);
        ReleaseAll(playAnimationWhenRelease);
        this.ActionDelay(UnRelease, unReleaseAfter).Forget();
    }

    public void UnRelease() => UnReleaseAll(playAnimationWhenUnRelease);

    private void SetProperties(Node start, Vector3 target)
    {
        Wind(start, GetEndPoint(target));
        var dice = Dice.Looks;
        foreach (var tentacle in tentacles)
        {
            tentacle.releaseTime = 0;
            // Each tentacle draws its own time, so the burst doesn't vanish in step.
            tentacle.unReleaseTime = dice.Range(0.15f, 0.25f);
            tentacle.offSetChange = new Vector2(dice.Range(0.1f, 0.5f), dice.Range(0.1f, 0.3f));
        }
    }
}
