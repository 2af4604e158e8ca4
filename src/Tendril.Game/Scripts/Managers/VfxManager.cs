/*
 * Gives out particle effects from one pool per type, and enlarges a pool that has nothing idle.
 * OnCreate makes a first stock from MadeAtStart. GetEffect then looks up the recipes of the type,
 * takes an idle effect or makes a new one, places it and plays it. Callers hand nothing back,
 * since an effect counts as idle as soon as it no longer plays. Clear stops and hides all effects
 * but leaves them pooled, and the shock wave uses no pool.
 */
namespace Managers;

/// <summary>Hands out pooled effects, and starts the screen's shock wave.</summary>
public sealed partial class VfxManager : Component
{
    /// <summary>
    /// Slot counts rounds and not effects, and each round makes one effect per recipe: a type with
    /// three recipes and a slot of 2 starts with six.
    /// </summary>
    private static readonly (EffectType Type, int Slot)[] MadeAtStart =
    [
        (EffectType.Blood, 5), (EffectType.TentacleCollision, 15), (EffectType.BombExplosion, 5),
        (EffectType.FeatherExplosion, 2), (EffectType.AttentionText, 2), (EffectType.HitText, 2),
        (EffectType.MissText, 5),
        (EffectType.VevevLiquidExplosion_Default, 5), (EffectType.VevevLiquidExplosionDirection_Default, 2),
        (EffectType.VevevLiquidExplosion_Black, 5), (EffectType.VevevLiquidExplosionDirection_Black, 2),
        (EffectType.VevevLiquidExplosion_Red, 5), (EffectType.VevevLiquidExplosionDirection_Red, 2),
        (EffectType.VevevLiquidExplosion_Gray, 5), (EffectType.VevevLiquidExplosionDirection_Gray, 2),
        (EffectType.VevevLiquidExplosion_White, 5), (EffectType.VevevLiquidExplosionDirection_White, 2),
        (EffectType.VevevLiquidExplosion_Yellow, 5), (EffectType.VevevLiquidExplosionDirection_Yellow, 2),
        (EffectType.VevevLiquidExplosion_Purple, 5), (EffectType.VevevLiquidExplosionDirection_Purple, 2),
        (EffectType.BulletCollision, 5), (EffectType.LightningExplosion, 2), (EffectType.TeleportBall, 1),
    ];

    public required VfxData vfxData;
    public float shockWaveSpeed;
    public float shockWaveMaxRadius;
    public float shockWaveMaxAmplitude;
    public float shockWaveWaveSize;

    public static VfxManager Instance => World.Current.Get<VfxManager>();

    /// <summary>Plays an idle effect of that type at a point; null when the type has no template.</summary>
    public ParticleEffect? GetEffect(Vector3 position, EffectType type)
    {
        var effect = GetParticleSystemByType(type) switch
        {
            [] => null,
            [var template] => TakeFirstIdle(type, template),
            var templates => TakeAnyIdle(type, templates),
        };
        if (effect is null) return null;
        // Pooled effects are made inactive, and ClearEffect switches them off again, so the node
        // has to be switched on before it can play.
        effect.Node.Active = true;
        effect.Node.Position = position;
        effect.Play();
        return effect;
    }

    /// <summary>The same, with the effect's up axis turned along <paramref name="up"/>.</summary>
    public ParticleEffect? GetEffect(Vector3 position, EffectType type, Vector3 up)
    {
        // The effect is already placed and playing when its node is turned. Without a template
        // there is nothing to turn, and null is returned.
        var effect = GetEffect(position, type);
        effect?.Node.Up = up;
        return effect;
    }

    public void Clear()
    {
        foreach (var type in Enum.GetValues<EffectType>()) ClearEffect(type);
    }

    public void PlayShockWave(Node target, bool reverse = false) => target.Add(new ScreenShockWave
    {
        Speed = shockWaveSpeed,
        MaxRadius = shockWaveMaxRadius,
        Amplitude = shockWaveMaxAmplitude,
        WaveSize = shockWaveWaveSize,
        Reversed = reverse,
    });

    protected override void OnCreate()
    {
        World.Provide(this);
        foreach (var (type, slot) in MadeAtStart) InitEffect(type, slot);
    }

    private void InitEffect(EffectType type, int slot = 1)
    {
        GetPoolByType(type).Clear();
        for (var made = 0; made < slot; made++)
        {
            foreach (var template in GetParticleSystemByType(type)) AddToPool(type, template);
        }
    }

    private void ClearEffect(EffectType type)
    {
        foreach (var effect in GetPoolByType(type))
        {
            effect.Stop();
            effect.Node.Active = false;
        }
    }

    private ParticleEffect TakeFirstIdle(EffectType type, EffectRecipe template)
    {
        // A playing effect is passed over, so it is not torn away from the place where it is still
        // seen. The warning below shows that the stock made at the start was too small, or that
        // the type had none.
        if (GetPoolByType(type).Find(static effect => !effect.IsPlaying) is { } idle) return idle;
        Log.Warning($"VfxManager: Init effect: {type}");
        return AddToPool(type, template);
    }

    /// <summary>
    /// Picks among the idle effects whatever recipe they came from. Only when none is idle is a
    /// recipe picked and a new effect made, here without a warning.
    /// </summary>
    private ParticleEffect TakeAnyIdle(EffectType type, EffectRecipe[] templates) =>
        GetPoolByType(type).FindAll(static effect => !effect.IsPlaying) is [_, ..] idle
            ? Dice.Looks.Pick(idle)
            : AddToPool(type, Dice.Looks.Pick(templates));

    private ParticleEffect AddToPool(EffectType type, EffectRecipe template)
    {
        // Hangs under the manager's own node and starts inactive, so the stock made in advance
        // stays out of sight until GetEffect hands it out.
        var effect = Node.AddChild(new Node($"{type}") { Active = false }).Add(new ParticleEffect(template));
        GetPoolByType(type).Add(effect);
        return effect;
    }
}
