namespace Characters.Allies;

// The ally's scenes: its entrance, its first strike and its exit.
public sealed partial class Vuruzared
{
    private const float BowTime = 1;

    /// <summary>Enters, strikes and leaves. A miss completes before the exit, and a hit after it.</summary>
    public async Job MoveAndFirstAttack(AllyFirstAttack allyFirstAttack, Action? onComplete)
    {
        _damageEnemies.Clear();
        CancelActions();
        _placeType = allyFirstAttack.allyLandingPlaceType;
        await MoveToPoints(allyFirstAttack.attackMovePoints);
        await AttackByDirection((allyFirstAttack.enemy.chest.Position - chest.Position).Normalized());
        await WaitStopMoving();

        var missed = !_damageEnemies.Contains(allyFirstAttack.enemy);
        if (missed) onComplete?.Invoke();
        await Delay(BowTime);
        await MoveToDisappearPosition(allyFirstAttack.disappearPoint.Position);
        if (!missed) onComplete?.Invoke();
        CancelActionsAndPutAway();
    }

    /// <summary>Shows up at the first point, and then moves to the face just beyond each of the others.</summary>
    public async Job MoveToPoints(Node[] movePoints)
    {
        if (movePoints.Length == 0) return;
        Node.Position = GetAppearOrDisappearPosition(movePoints[0].Position);
        Node.Active = true;
        Collider.SkipSweep();
        foreach (var (from, to) in movePoints.Zip(movePoints.Skip(1)))
        {
            await MoveByDirection((to.Position - from.Position).Normalized(), to.Position);
            await WaitStopMoving();
        }
    }

    public async Job MoveToDisappearPosition(Vector3 position)
    {
        await MoveToPosition(position);
        await WaitStopMoving();
    }
}
