/*
 * Ties each effect type to two things: the list that holds its finished effects, and the recipes
 * in vfxData from which more can be made. GetPoolByType and GetParticleSystemByType are parallel
 * switches over the same types, and serving one request may consult both, so a new type needs a
 * list and an arm in each. The lists start empty; AddToPool fills them, and GetEffect draws from
 * them.
 */
namespace Managers;

public sealed partial class VfxManager
{
    /// <summary>
    /// An effect stays in its list while it plays. Whether it is free is told by its IsPlaying and
    /// not by its membership, so nothing has to be handed back.
    /// </summary>
    private readonly List<ParticleEffect> _bloodEffects = [];
    /// <summary>
    /// Not in MadeAtStart, like the small tentacle collision and the two energy bullet effects.
    /// These four lists stay empty until GetEffect is first asked for the type, and that first
    /// request makes the effect on the spot.
    /// </summary>
    private readonly List<ParticleEffect> _robotBloodEffects = [];
    private readonly List<ParticleEffect> _tentacleCollisionEffects = [];
    private readonly List<ParticleEffect> _tentacleSmallCollisionEffects = [];
    private readonly List<ParticleEffect> _bombExplosionEffects = [];
    private readonly List<ParticleEffect> _bulletCollisionEffects = [];
    private readonly List<ParticleEffect> _lightningExplosionEffects = [];
    private readonly List<ParticleEffect> _teleportBallEffects = [];
    private readonly List<ParticleEffect> _energyBulletMuzzleEffects = [];
    private readonly List<ParticleEffect> _energyBulletExplosionEffects = [];
    private readonly List<ParticleEffect> _featherExplosionEffects = [];
    /// <summary>
    /// Seven variants follow, from Default to Purple, with two lists each, one plain and one with
    /// Direction in its name. They are kept apart because an idle effect is handed out without a
    /// look at the recipe it came from: in a shared list, a request for Red could be answered with
    /// Black.
    /// </summary>
    private readonly List<ParticleEffect> _vevevLiquidExplosion_Default_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosionDirection_Default_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosion_Black_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosionDirection_Black_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosion_Red_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosionDirection_Red_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosion_Gray_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosionDirection_Gray_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosion_White_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosionDirection_White_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosion_Yellow_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosionDirection_Yellow_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosion_Purple_Effects = [];
    private readonly List<ParticleEffect> _vevevLiquidExplosionDirection_Purple_Effects = [];
    /// <summary>
    /// This list and the one for hit texts can hold effects of several recipes side by side, as
    /// their types may have more than one template. TakeAnyIdle then picks among whatever is idle.
    /// </summary>
    private readonly List<ParticleEffect> _attentionTextEffects = [];
    private readonly List<ParticleEffect> _hitTextEffects = [];
    private readonly List<ParticleEffect> _missTextEffects = [];

    /// <summary>
    /// Wraps a single recipe, so that callers treat one and many alike. A null becomes an empty
    /// array, for which GetEffect returns null and InitEffect makes nothing: with no blood recipe,
    /// the five rounds for Blood at the start leave its pool empty.
    /// </summary>
    private static EffectRecipe[] Only(EffectRecipe? template) => template is null ? [] : [template];

    /// <summary>
    /// Returns the list itself and not a copy, so what AddToPool adds and InitEffect clears is the
    /// content of the field. Clear comes through here for every declared EffectType, so a type
    /// without an arm throws there even if its effect was never asked for.
    /// </summary>
    private List<ParticleEffect> GetPoolByType(EffectType type) => type switch
    {
        EffectType.Blood => _bloodEffects,
        EffectType.RobotBlood => _robotBloodEffects,
        EffectType.TentacleCollision => _tentacleCollisionEffects,
        EffectType.TentacleSmallCollision => _tentacleSmallCollisionEffects,
        EffectType.BombExplosion => _bombExplosionEffects,
        EffectType.BulletCollision => _bulletCollisionEffects,
        EffectType.LightningExplosion => _lightningExplosionEffects,
        EffectType.TeleportBall => _teleportBallEffects,
        EffectType.EnergyBulletMuzzle => _energyBulletMuzzleEffects,
        EffectType.EnergyBulletExplosion => _energyBulletExplosionEffects,
        EffectType.FeatherExplosion => _featherExplosionEffects,
        EffectType.VevevLiquidExplosion_Default => _vevevLiquidExplosion_Default_Effects,
        EffectType.VevevLiquidExplosionDirection_Default => _vevevLiquidExplosionDirection_Default_Effects,
        EffectType.VevevLiquidExplosion_Black => _vevevLiquidExplosion_Black_Effects,
        EffectType.VevevLiquidExplosionDirection_Black => _vevevLiquidExplosionDirection_Black_Effects,
        EffectType.VevevLiquidExplosion_Red => _vevevLiquidExplosion_Red_Effects,
        EffectType.VevevLiquidExplosionDirection_Red => _vevevLiquidExplosionDirection_Red_Effects,
        EffectType.VevevLiquidExplosion_Gray => _vevevLiquidExplosion_Gray_Effects,
        EffectType.VevevLiquidExplosionDirection_Gray => _vevevLiquidExplosionDirection_Gray_Effects,
        EffectType.VevevLiquidExplosion_White => _vevevLiquidExplosion_White_Effects,
        EffectType.VevevLiquidExplosionDirection_White => _vevevLiquidExplosionDirection_White_Effects,
        EffectType.VevevLiquidExplosion_Yellow => _vevevLiquidExplosion_Yellow_Effects,
        EffectType.VevevLiquidExplosionDirection_Yellow => _vevevLiquidExplosionDirection_Yellow_Effects,
        EffectType.VevevLiquidExplosion_Purple => _vevevLiquidExplosion_Purple_Effects,
        EffectType.VevevLiquidExplosionDirection_Purple => _vevevLiquidExplosionDirection_Purple_Effects,
        EffectType.AttentionText => _attentionTextEffects,
        EffectType.HitText => _hitTextEffects,
        EffectType.MissText => _missTextEffects,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The length of the result decides the path in GetEffect: none gives null, one leads to
    /// TakeFirstIdle, several lead to TakeAnyIdle. The data is read anew on each call, so a recipe
    /// exchanged during play counts for effects made from then on, while those already pooled stay
    /// as they were made. OnCreate already comes through here, so vfxData has to be set before it
    /// runs.
    /// </summary>
    private EffectRecipe[] GetParticleSystemByType(EffectType type) => type switch
    {
        EffectType.Blood => Only(vfxData.bloodExplosion),
        EffectType.RobotBlood => Only(vfxData.robotBloodExplosion),
        EffectType.TentacleCollision => Only(vfxData.tentacleCollisionEffect),
        EffectType.TentacleSmallCollision => Only(vfxData.tentacleSmallCollisionEffect),
        EffectType.BombExplosion => Only(vfxData.bombExplosionEffect),
        EffectType.BulletCollision => Only(vfxData.bulletCollisionEffect),
        EffectType.LightningExplosion => Only(vfxData.lightningExplosionEffect),
        EffectType.TeleportBall => Only(vfxData.teleportBallEffect),
        EffectType.EnergyBulletMuzzle => Only(vfxData.energyBulletMuzzleEffect),
        EffectType.EnergyBulletExplosion => Only(vfxData.energyBulletExplosionEffect),
        EffectType.FeatherExplosion => Only(vfxData.featherExplosionEffect),
        EffectType.VevevLiquidExplosion_Default => Only(vfxData.vevevLiquidExplosion_Default),
        EffectType.VevevLiquidExplosionDirection_Default => Only(vfxData.vevevLiquidExplosionDirection_Default),
        EffectType.VevevLiquidExplosion_Black => Only(vfxData.vevevLiquidExplosion_Black),
        EffectType.VevevLiquidExplosionDirection_Black => Only(vfxData.vevevLiquidExplosionDirection_Black),
        EffectType.VevevLiquidExplosion_Red => Only(vfxData.vevevLiquidExplosion_Red),
        EffectType.VevevLiquidExplosionDirection_Red => Only(vfxData.vevevLiquidExplosionDirection_Red),
        EffectType.VevevLiquidExplosion_Gray => Only(vfxData.vevevLiquidExplosion_Gray),
        EffectType.VevevLiquidExplosionDirection_Gray => Only(vfxData.vevevLiquidExplosionDirection_Gray),
        EffectType.VevevLiquidExplosion_White => Only(vfxData.vevevLiquidExplosion_White),
        EffectType.VevevLiquidExplosionDirection_White => Only(vfxData.vevevLiquidExplosionDirection_White),
        EffectType.VevevLiquidExplosion_Yellow => Only(vfxData.vevevLiquidExplosion_Yellow),
        EffectType.VevevLiquidExplosionDirection_Yellow => Only(vfxData.vevevLiquidExplosionDirection_Yellow),
        EffectType.VevevLiquidExplosion_Purple => Only(vfxData.vevevLiquidExplosion_Purple),
        EffectType.VevevLiquidExplosionDirection_Purple => Only(vfxData.vevevLiquidExplosionDirection_Purple),
        EffectType.AttentionText => vfxData.attentionText,
        EffectType.HitText => vfxData.hitText,
        EffectType.MissText => Only(vfxData.missText),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
