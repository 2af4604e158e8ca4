/*
 * Relays clip events from the model to the hero, one call for each, with no state or decisions of
 * its own. Some names differ on the two sides, as LandingImpact calls LandingHardImpact.
 */
namespace Characters;

/// <summary>Sits on the hero's model and passes the events of its clips up to the hero.</summary>
public sealed class HeroAnimationListener : Component
{
    /// <summary>
    /// While this is null, events are dropped silently.
    /// </summary>
    public Hero? hero;

    public void LandingImpact() => hero?.LandingHardImpact();

    public void CeilLandingToGroundFirstImpact() => hero?.CeilLandingToGround_E_FirstImpact();

    public void CeilLandingToGroundSecondImpact() => hero?.CeilLandingToGround_E_SecondImpact();

    public void Air_TwoHands_ShootTentaclesToMove() => hero?.Air_TwoHands_ShootTentaclesToMove();

    public void Air_LeftHand_ShootTentaclesToMove() => hero?.Air_LeftHand_ShootTentaclesToMove();

    public void Attack_B_RightHand_ShootTentaclesToPull() => hero?.Attack_B_RightHand_ShootTentaclesToPull();

    public void Attack_B_RightHand_Pull() => hero?.Attack_B_RightHand_Pull();

    public void Attack_D_RightHand_ShootTentaclesToPull() => hero?.Attack_D_RightHand_ShootTentaclesToPull();

    public void Attack_D_Ground_Impact() => hero?.Attack_D_Ground_Impact();

    public void Attack_D_Wall_Impact() => hero?.Attack_D_Wall_Impact();

    /// <summary>
    /// Control returns at this event, which falls inside the exit clip, and not only when
    /// MoveOutSewer has waited the clip out.
    /// </summary>
    public void OnMoveOutSewer() => hero?.OnMoveOutSewer();

    public void PlayJumpInOrOutSewerEffect() => hero?.PlayJumpInOrOutSewerEffect();

    /// <summary>
    /// The hero picks the entry or exit sound by _moveInSewer, which MoveOutSewer clears before its
    /// clip starts.
    /// </summary>
    public void PlayMoveInOrOutSewerEffect() => hero?.PlayMoveInOrOutSewerEffect();

    public void ReleaseStabbingTentacles() => hero?.ReleaseStabbingTentacles();

    public void Roar() => hero?.PlayRoarSfx();
}
