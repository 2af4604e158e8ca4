/*
 * Turns the recipes of HeroModel, HeroHeads and HeroDecors into meshes on the hero's skeleton, all
 * at the detail given to the constructor. The pieces of the first look are sculpted at once, while
 * those that belong to other skins are handed to Backlog. Stage is the set at detail 1, and
 * CloseUp is a finer set that is postponed as a whole. HeroParts puts a set on a rig, and
 * SkinPictures draws from one.
 */
using Characters.Skins;
using Tendril.Content.Animations;

namespace Tendril.Content.Models;

/// <summary>Every piece that a skin can put on the hero, at one level of detail.</summary>
public sealed class HeroMeshes
{
    public const double CloseUpDetail = 5;

    private readonly double _detail;

    private HeroMeshes(double detail)
    {
        // Has to come before the first Sculpt, which reads the field instead of taking the detail
        // as an argument.
        _detail = detail;
        Body = Sculpt(HeroModel.Body);
        Tongue = Sculpt(HeroModel.Tongue);
        Ring = Sculpt(HeroModel.Bangles);
        // Sculpted without the skeleton, unlike the rest, so whoever shows it has to hang it on an
        // anchor.
        Wheel = Backlog.Postpone(() => Model.Sculpt(HeroDecors.Wheel, detail));
        Heads =
        [
            (HeroHeadType.Base, Sculpt(HeroHeads.Finned)),
            (HeroHeadType.TrooperVevev, Later(HeroHeads.Shelled)),
            (HeroHeadType.FallenVevev, Later(HeroHeads.Horned)),
            (HeroHeadType.Hybrid, Later(HeroHeads.Belled)),
            (HeroHeadType.Crested, Later(HeroHeads.Lamped)),
            (HeroHeadType.Rockstar, Later(HeroHeads.Spiked)),
        ];
        // A type may have several rows, told apart by the screen: Rockstar has its strap
        // everywhere, the slung guitar for UpgradeStat and the held one for ShopSkin.
        Decors =
        [
            (HeroDecorType.Base, HeroPropShowType.All, Sculpt(HeroDecors.BackFin)),
            (HeroDecorType.TrooperVevev, HeroPropShowType.All, Later(HeroDecors.DivingGear)),
            (HeroDecorType.Tarvo, HeroPropShowType.All, Later(HeroDecors.Uniform)),
            (HeroDecorType.Rockstar, HeroPropShowType.All, Later(HeroDecors.Strap)),
            (HeroDecorType.Rockstar, HeroPropShowType.UpgradeStat, Later(HeroDecors.SlungGuitar)),
            (HeroDecorType.Rockstar, HeroPropShowType.ShopSkin, Later(HeroDecors.HeldGuitar)),
            (HeroDecorType.Zavod, HeroPropShowType.All, Later(HeroDecors.Strap)),
            (HeroDecorType.Zavod, HeroPropShowType.UpgradeStat, Later(HeroDecors.SheathedBill)),
        ];
    }

    public static HeroMeshes Stage { get; } = new(1);
    public static Mesh Mace { get; } = Model.Sculpt(HeroModel.Mace);

    /// <summary>For the menus and the cards.</summary>
    public static HeroMeshes CloseUp { get; } = Backlog.Postpone(() => new HeroMeshes(CloseUpDetail));

    public Mesh Body { get; }
    public Mesh Tongue { get; }
    public Mesh Ring { get; }

    /// <summary>The one rigid piece, which turns on the back.</summary>
    public Mesh Wheel { get; }

    public IReadOnlyList<(HeroHeadType Type, Mesh Mesh)> Heads { get; }
    public IReadOnlyList<(HeroDecorType Type, HeroPropShowType ShowType, Mesh Mesh)> Decors { get; }

    private Mesh Sculpt(Action<Model> recipe) => Model.Sculpt(Skeletons.Hero, recipe, _detail);

    private Mesh Later(Action<Model> recipe) => Backlog.Postpone(() => Sculpt(recipe));
}
