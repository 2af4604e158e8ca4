/// <summary>The template of each pooled effect; an effect without one is not shown.</summary>
public sealed class VfxData
{
    /// <summary>
    /// Nothing here assigns the single templates, so they start as null and a reader has to test
    /// for that. Bomb, Bullet and EnergyBullet don't read them; they ask VfxManager for an
    /// EffectType.
    /// </summary>
    public EffectRecipe? bloodExplosion;
    public EffectRecipe? robotBloodExplosion;
    public EffectRecipe? tentacleCollisionEffect;
    public EffectRecipe? tentacleSmallCollisionEffect;
    public EffectRecipe? bombExplosionEffect;
    public EffectRecipe? bulletCollisionEffect;
    public EffectRecipe? lightningExplosionEffect;
    public EffectRecipe? teleportBallEffect;
    public EffectRecipe? energyBulletMuzzleEffect;
    public EffectRecipe? energyBulletExplosionEffect;
    public EffectRecipe? featherExplosionEffect;
    /// <summary>
    /// The liquid explosions come in pairs, a plain and a Direction template for each suffix from
    /// Default to Purple. A new colour needs both.
    /// </summary>
    public EffectRecipe? vevevLiquidExplosion_Default;
    public EffectRecipe? vevevLiquidExplosionDirection_Default;
    public EffectRecipe? vevevLiquidExplosion_Black;
    public EffectRecipe? vevevLiquidExplosionDirection_Black;
    public EffectRecipe? vevevLiquidExplosion_Red;
    public EffectRecipe? vevevLiquidExplosionDirection_Red;
    public EffectRecipe? vevevLiquidExplosion_Gray;
    public EffectRecipe? vevevLiquidExplosionDirection_Gray;
    public EffectRecipe? vevevLiquidExplosion_White;
    public EffectRecipe? vevevLiquidExplosionDirection_White;
    public EffectRecipe? vevevLiquidExplosion_Yellow;
    public EffectRecipe? vevevLiquidExplosionDirection_Yellow;
    public EffectRecipe? vevevLiquidExplosion_Purple;
    public EffectRecipe? vevevLiquidExplosionDirection_Purple;
    /// <summary>
    /// The two arrays start empty, not null, so a loop over them needs no test, but picking an
    /// element needs a length above zero.
    /// </summary>
    public EffectRecipe[] attentionText = [];
    public EffectRecipe[] hitText = [];
    public EffectRecipe? missText;
}
