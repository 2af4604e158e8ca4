using Characters;
using Utils;

namespace Blocks;

/// <summary>A fire that kills whoever enters it, whatever their hit points, and sets the hero alight.</summary>
public sealed class Flame : DamageZone
{
    public override void OnTriggerEntered(Collider other)
    {
        if (Util.GetCharacter(other) is not { } character) return;
        character.SetDead();
        (character as Hero)?.SetFireEffectActive(true);
    }
}
