namespace Characters;

public sealed partial class Hero
{
    private const float FrontRoarChance = 0.5f;

    private HeroSfx LandingSfx => _landingHardImpact ? HeroSfx.HardLanding : HeroSfx.LightLanding;

    /// <summary>An event of the landing clips: the hands meet the surface.</summary>
    public void LandingHardImpact()
    {
        if (!_landingHardImpact) return;
        Thud(FullShake, CurrentAnimationState switch
        {
            "Wall Landing Up To Wall" => [rightHand],
            "Ceil Landing To Ceil" => [leftHand],
            _ => [rightHand, leftHand],
        });
    }

    /// <summary>An event of the roar clips.</summary>
    public void PlayRoarSfx() => Play(HeroSfx.Roar);

    // The landing sound comes first, and again from the roar's own landing after a release at an enemy.
    private async Job Landing()
    {
        Play(LandingSfx);
        if (_moveInSewer) return;
        if (_attack) await LandingAndRoar();
        else await Settle(GetAnimationStateInPlace(AnimationType.Landing), transitionDuration: 0);
    }

    // The flight's clips have twisted the body round, so this turn is not seen as one.
    private Job TurnAndLand()
    {
        TurnAround();
        return Landing();
    }

    /// <summary>Plays a state through and comes to rest.</summary>
    private async Job Settle(string state, HeroSfx? sound = null, float transitionDuration = DefaultTransition)
    {
        if (sound is { } key) Play(key);
        if (_moveInSewer) return;
        await ChangeAndWaitAnimationState(state, transitionDuration);
        PlayIdleAnimation();
    }

    private async Job LandingAndRoar(string? landingState = null)
    {
        Play(LandingSfx);
        if (placeType == PlaceType.Air) return;
        await ChangeAndWaitAnimationState(landingState ?? GetAnimationStateInPlace(AnimationType.Landing), 0);
        await Roar();
    }

    private Job Roar()
    {
        if (_moveInSewer) return Job.Completed;
        if (placeType == PlaceType.Air) PlayIdleAnimation();
        return placeType switch
        {
            PlaceType.Ground => GroundRoar(),
            PlaceType.Wall => WallRoar(),
            PlaceType.Ceil => CeilRoar(),
            PlaceType.Air => Job.Completed,
            _ => throw UnknownSurface(),
        };
    }

    private Job GroundRoar() =>
        Settle(Dice.Rules.Next() <= FrontRoarChance ? "Ground Roar Front" : "Ground Roar Back", HeroSfx.Roar);

    private Job WallRoar() => Settle("Wall Roar", HeroSfx.Roar);

    private Job CeilRoar() => Settle("Ceil Roar", HeroSfx.Roar);
}
