/*
 * Puts one skin on the hero's body, mace, heads, decor and effects, then hands it on to the
 * tentacles and to the snake, liquid and bonding forms. UseSkin stores the skin in
 * _currentHeroSkin before anything else, because the private helpers read their types and
 * materials from that field. CollectSkinParts fills the part lists, which start empty, so parts
 * found after a UseSkin keep their look until the next one.
 */
using Characters.Skins;
using Managers;
using Tentacles;

namespace Characters;

public sealed partial class Hero
{
    public required IReadOnlyList<Renderer> skinnedMeshRenderers;
    public required Node tongue;
    public required Node ring;

    private HeroSkin _currentHeroSkin = null!;
    private List<HeroHead> _heroHeads = [];
    private List<HeroDecor> _heroDecors = [];
    private List<HeroEffect> _heroEffects = [];

    /// <summary>Dresses the hero, its tentacles and its forms in a skin. An unknown id changes nothing.</summary>
    public void UseSkin(int id)
    {
        if (CharacterManager.Instance.GetHeroSkinById(id) is not { } skin) return;
        _currentHeroSkin = skin;
        UseSkinMaterials();
        UseEffectSkin();
        tongue.Active = skin.hasTongue;
        ring.Active = skin.hasRing;
        TentaclesManager.Instance.UseSkin(skin.tentacleMaterial);
        Snake.UseSkin(skin);
        Liquid.UseSkin(skin);
        BondingForm.UseSkin(skin);
    }

    /// <summary>
    /// Inactive nodes are included because UseEffectSkin switches off the effects that don't match;
    /// a search that passed them over could not bring them back for a later skin.
    /// </summary>
    private void CollectSkinParts()
    {
        _heroHeads = Node.FindAllBelow<HeroHead>(includeInactive: true);
        _heroDecors = Node.FindAllBelow<HeroDecor>(includeInactive: true);
        _heroEffects = Node.FindAllBelow<HeroEffect>(includeInactive: true);
    }

    private void UseSkinMaterials() => UseMaterials(
        _currentHeroSkin.skin,
        _currentHeroSkin.maceMaterial,
        _currentHeroSkin.heroHeadMaterial,
        _currentHeroSkin.decorMaterial);

    private void UseMaterials(Material body, Material maceMaterial, Material? head, Material? decor)
    {
        UseBodySkin(body);
        UseMaceSkin(maceMaterial);
        UseHeadSkin(head);
        UseDecorSkin(decor);
    }

    private void UseBodySkin(Material material)
    {
        foreach (var renderer in skinnedMeshRenderers) renderer.Material = material;
    }

    private void UseMaceSkin(Material material) => mace.UseSkin(material);

    /// <summary>
    /// Visits the heads that don't match too, so that one worn with the former skin is told it no
    /// longer is.
    /// </summary>
    private void UseHeadSkin(Material? material)
    {
        foreach (var head in _heroHeads) head.Wear(head.type == _currentHeroSkin.headType, material);
    }

    private void UseDecorSkin(Material? material)
    {
        foreach (var decor in _heroDecors) decor.Wear(decor.type == _currentHeroSkin.decorType, material);
    }

    private void UseEffectSkin()
    {
        foreach (var effect in _heroEffects) effect.Node.Active = effect.type == _currentHeroSkin.effectType;
    }
}
