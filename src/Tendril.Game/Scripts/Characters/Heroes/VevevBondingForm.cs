using Characters.Skins;
using Managers;

namespace Characters;

/// <summary>The hero as it sits on a bonded enemy: it splats on, roars now and then, and curls up to leave.</summary>
public sealed class VevevBondingForm : VevevClingingForm<VevevBondingForm>
{
    private const string IdleState = "Idle";
    private const string RoarState = "Roar";
    private const int FewestSecondsToRoar = 3;
    private const int MostSecondsToRoar = 6;

    public required Node curlEffectPoint;

    private Routine? _roarRoutine;

    public override void UseSkin(HeroSkin heroSkin)
    {
        base.UseSkin(heroSkin);
        foreach (var renderer in renderers) renderer.Material = heroSkin.vevevBondMaterial;
    }

    /// <summary>Turns the model only, so the form's own point stays where the enemy holds it.</summary>
    public override void Flip(bool value)
    {
        isFlip = value;
        animator.Node.Angles = new Vector3(0, value ? -90 : 90, 0);
    }

    /// <summary>Sits on the point; an arrival from a direction splats on first, and then the form idles and roars.</summary>
    public async Job Bond(Node follow, Vector3? direction)
    {
        Appear(follow);
        if (direction is not { } arrival) return;
        Flip(arrival.X < 0);
        var residual = GetResidualState(arrival);
        if (GetAnimationClip(residual) is null) return;
        await Delay(currentAnimationState.PlayThrough(residual, 0));
        ChangeAnimationState(IdleState);
        _roarRoutine?.Stop();
        _roarRoutine = StartRoutine(RoarLoop());
    }

    /// <summary>Curls up and goes; the roars end by themselves, as they find the state changed.</summary>
    public async Job UnBond(Action? onImpact = null)
    {
        await Delay(currentAnimationState.PlayThrough("Curl", 0));
        Hide();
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

    // Whatever else the form is asked to play, a curl above all, ends the roars at their next look.
    private IEnumerator<Wait> RoarLoop()
    {
        var roarLength = GetAnimationClipLength(RoarState);
        while (_appear)
        {
            yield return Wait.Seconds(Dice.Looks.Integer(FewestSecondsToRoar, MostSecondsToRoar + 1));
            if (!_appear || currentAnimationState.Name != IdleState) yield break;
            ChangeAnimationState(RoarState);
            yield return Wait.Seconds(roarLength);
            if (!_appear || currentAnimationState.Name != RoarState) yield break;
            ChangeAnimationState(IdleState);
        }
    }
}
