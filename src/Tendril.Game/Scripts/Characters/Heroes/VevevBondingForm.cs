using Characters.Skins;
using Managers;

namespace Characters;

/// <summary>The hero as it sits on a bonded enemy: it splats on, roars now and then, and curls up to leave.</summary>
public sealed class VevevBondingForm : VevevClingingForm<VevevBondingForm>
{
    public required Node curlEffectPoint;

    private Routine? _roarRoutine;

    public override void UseSkin(HeroSkin heroSkin)
    {
        base.UseSkin(heroSkin);
        foreach (var renderer in renderers) renderer.Material = heroSkin.vevevBondMaterial;
    }

    public async Job Bond(Node follow, Vector3? direction)
    {
        ClingTo(follow);
        if (direction is not { } arrival) return;
        Flip(arrival.X < 0);
        await PlayThrough(GetResidualState(arrival));
        ChangeAnimationState("Idle");
        _roarRoutine?.Stop();
        _roarRoutine = StartRoutine(RoarLoop());
    }

    public async Job UnBond(Action? onImpact = null)
    {
        _roarRoutine?.Stop();
        await PlayThrough("Curl");
        ClingTo(null);
        onImpact?.Invoke();
    }

    /// <summary>An event of the roar clip.</summary>
    public void Roar() => SoundManager.Instance.PlaySfx(HeroSfx.Roar);

    private static string GetResidualState(Vector3 direction) => Vectors.Angle(direction, Vector3.UnitY) switch
    {
        < 22.5f => "A Residual",
        < 67.5f => "B Residual",
        < 112.5f => "C Residual",
        < 157.5f => "D Residual",
        _ => "E Residual",
    };

    private Job PlayThrough(string state)
    {
        ChangeAnimationStateAcceptDuplicate(state, 0);
        return Delay(GetAnimationClipLength(state));
    }

    private IEnumerator<Wait> RoarLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Looks.Integer(3, 7));
            if (!_appear) yield break;
            ChangeAnimationState("Roar");
            yield return Wait.Seconds(GetAnimationClipLength("Roar"));
            ChangeAnimationState("Idle");
        }
    }
}
