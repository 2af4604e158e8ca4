using Characters;
using Managers;

namespace Blocks;

/// <summary>A pipe that swallows the hero at one opening and gives it back at the other.</summary>
public sealed partial class Sewer : AudioLoopBlock
{
    private const float Slowness = 2.5f;

    // The exit's trigger reports a hero that appears inside it within this time, and not again until it has left.
    private const float EmergingTime = 0.2f;

    public required SewerHead startSewerHead;
    public required SewerHead endSewerHead;

    /// <summary>The pipe's course, from the start opening to the end opening.</summary>
    public required Node[] movePoints;

    /// <summary>The hero's speed, a part of which the hidden hero keeps in the pipe.</summary>
    public required Variable<float> stat_HeroSpeed;

    private Tween? _heroMoveTweener;

    /// <summary>A trip is under way, and the openings start no other.</summary>
    public bool isMoving { get; private set; }

    protected override bool IsSounding => _heroMoveTweener is not null;

    public void Move(Hero hero, SewerHead sewerHead)
    {
        SetReverse(!sewerHead.isStartSewerHead);
        Move(hero, sewerHead, sewerHead.target).Forget();
    }

    public async Job Move(Hero hero, SewerHead startHead, SewerHead endHead)
    {
        isMoving = true;
        TimeManager.Instance.DisableSlowMotion();
        CancelActions();
        try
        {
            var approach = Approach(hero, startHead);
            using var control = hero.TakeControl(protects: false, trip: true);
            await approach;
            await hero.MoveInSewer(startHead.placeType, startHead.IsFlipHero(moveIn: true));
            await Travel(hero, startHead, endHead);
            await hero.Delay(EmergingTime);
        }
        finally
        {
            isMoving = false;
            if (!IsDestroyed) CancelActions();
        }
    }

    public float GetSpeed() => stat_HeroSpeed.Value / Slowness;

    public float GetMoveTime() =>
        movePoints.Zip(movePoints.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position)).Sum()
        / GetSpeed();

    public void CancelActions()
    {
        StopCheckPoint();
        _heroMoveTweener?.Kill();
        _heroMoveTweener = null;
        PlaySfx();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startSewerHead.SetProperties(this, endSewerHead, isStart: true);
        endSewerHead.SetProperties(this, startSewerHead, isStart: false);
        _sewerPipelines = Node.FindAllBelow<SewerPipeline>();
    }

    private static Job Approach(Hero hero, SewerHead head) =>
        hero.MoveByDirection((head.GetInPosition() - hero.GetChestTransform().Position).Normalized());

    private async Job Travel(Hero hero, SewerHead startHead, SewerHead endHead)
    {
        if (endHead.GetHeroLandingPoint(hero) is ({ } landingPoint, { } hit))
        {
            SetMoveCheckPoint();
            var travel = _heroMoveTweener = hero.Node.MoveTo(landingPoint, GetMoveTime()).Eased(Ease.Linear);
            PlaySfx();
            await hero.WaitUntil(() => !travel.IsRunning);
            CancelActions();
            hero.SetPosition(landingPoint, hit);
            hero.MoveOutSewer(startHead.placeType, endHead.placeType, endHead.IsFlipHero(moveIn: false)).Forget();
            return;
        }

        // The far end leads nowhere, so the hero comes back out as if it had come from there.
        Log.Error($"{Node} has no surface at its far opening");
        hero.MoveOutSewer(endHead.placeType, startHead.placeType, !startHead.IsFlipHero(moveIn: true)).Forget();
    }
}
