using Characters;
using Characters.Allies;
using Utils;

namespace Managers;

// The ally's part of the team-up: its first attack, and its three steps in the stabbing combo.
public sealed partial class CharacterManager
{
    private const float AllyCameraBlend = 0.25f;
    private const float HandBackTime = 0.5f;

    public Vuruzared vuruzared = null!;
    public SilkWebGrabber silkWebGrabber = null!;

    public async Job OnTeamUpStart()
    {
        var levels = LevelManager.Instance;
        if (levels.currentLevel?.allyAttackSystem is not { } system) return;
        if (system.GetFirstAttackDataByEnemy(system.GetTargetEnemyWhenStartTeamUp()) is not { } attack) return;
        if (levels.currentHero is not { } hero) return;

        AimController.Instance.DisableAim();
        CameraManager.Instance.EnableCmCamera(CmCamera.Ally, AllyCameraBlend);
        hero.SetInvulnerable(true);
        await vuruzared.MoveAndFirstAttack(attack, () => HandBackTo(hero));
    }

    /// <summary>The end of the skill leaves the ally to finish whatever scene it is in.</summary>
    public void OnTeamUpEnd() { }

    public Job AllyMoveWhenPlayStabbingCombo(Node[] movePoints, PlaceType placeType)
    {
        vuruzared.SetPlaceType(placeType);
        return vuruzared.MoveToPoints(movePoints);
    }

    public async Job AllyDoStabbingCombo(StabbingCombo stabbingCombo)
    {
        await silkWebGrabber.Move(vuruzared.chest.Position, stabbingCombo.catchPoint.Position);
        await silkWebGrabber.GrabObjects(stabbingCombo);
    }

    /// <summary>
    /// Sends the ally off the stage, where it waits unseen behind the walls until it is called again.
    /// </summary>
    public Job AllyDisappear(Vector3 disappearPosition) => vuruzared.MoveToDisappearPosition(disappearPosition);

    /// <summary>Ends the ally's scene and its grab at once, and takes the ally out of the stage.</summary>
    public void DismissAlly()
    {
        vuruzared.CancelActionsAndPutAway();
        silkWebGrabber.Hide();
    }

    protected override void OnStart()
    {
        CameraManager.Instance.allyCamera.Follow = vuruzared.Node;
        DismissAlly();
    }

    private void HandBackTo(Hero hero)
    {
        CameraManager.Instance.EnableCmCamera(CmCamera.Main, HandBackTime);
        this.ActionDelay(Release, HandBackTime).Forget();

        // A bonded hero holds on to the controls until a release, so the aim comes back whatever the hero is doing,
        // unless it is on a trip: a release would pull it out of the pipe or the pad's flight, which gives it back.
        void Release()
        {
            if (hero.Exists() && hero.isOnTrip) return;
            AimController.Instance.ActiveAim();
            if (hero.Exists()) hero.HandleInvulnerableAfterInactive();
        }
    }
}
