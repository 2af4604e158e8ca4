/*
 * Pictures the hero's skins in three settings: their shop images side by side, the preview model's
 * shows, and the hero wearing them in a stage. The images need only an empty world, while the
 * other two start a game for each skin. Only the sheet of shows leaves out common skins. Each
 * method returns one skin's picture, and Shots joins them into a sheet or column.
 */
using Characters.Skins;
using Managers;
using Tendril.Content.Data;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Every skin's pictures, and strips of the preview model's shows.</summary>
internal sealed class SkinExhibit : IExhibit
{
    private const int Side = 240;

    public IEnumerable<Shot> Shots =>
    [
        new("cast-skins", studio => Picture.Sheet(5, HeroSkins.All.Select(design => Cards(studio, design.ToSkin())))),
        new("action-skin-shows", studio => Picture.Column(HeroSkins.All
            .Where(design => design.Rarity != HeroSkinType.Common).Select(design => Show(studio, design.Id)))),
        new("action-skins", studio => Picture.Sheet(8, HeroSkins.All.Select(design => InPlay(studio, design.Id)))),
    ];

    private static Picture Cards(Studio studio, HeroSkin skin)
    {
        // With a size of 1 the world shows 3 by 2 units. The large image fills the left 2 by 2,
        // and the two item sprites stack in the remaining 1 by 2.
        var world = studio.NewWorld(Side * 3 / 2, Side, size: 1);
        world.MakeCurrent();
        Hang(skin.image!.Texture, -0.5f, 0, 2);
        Hang(skin.skinItemSprite!, 1, 0.5f, 1);
        Hang(skin.skinItemLockedSprite!, 1, -0.5f, 1);
        return studio.Shoot(world).Labelled($"{skin.id} {skin.type}");

        void Hang(Texture texture, float x, float y, float size) => world.Scenes.Root.AddChild("Card", new(x, y, 0))
            .Add(new SpriteRenderer(texture) { Size = new Vector2(size) });
    }

    /// <summary>The hero at rest, and then with its tentacles out.</summary>
    private static Picture InPlay(Studio studio, int id)
    {
        // The set keeps the first skin from being listed twice when it is also the one worn.
        var record = new GameData
        {
            CloseTutorial = true,
            SkinId = id,
            UnlockSkins = [.. new HashSet<int> { HeroSkins.First.Id, id }],
        };
        using var game = GameDriver.Start(new GameSetup { Record = record });
        game.Play();
        game.StepSeconds(1);
        // The resting picture and the chest height are taken before the aim, and the second
        // picture waits until the chest is more than 1.5 units above that height.
        var (resting, standing) = (Close(), game.Hero.chest.Position.Y);
        game.Aim(new Vector2(0.4f, 1));
        game.StepUntil(() => game.Hero.chest.Position.Y > standing + 1.5f);
        return Picture.Column([resting, Close()]);

        // Cuts a square of 180 pixels around the chest. The position is read at each call, so the
        // cut follows the hero.
        Picture Close() => studio.Shoot(game.Game.Shown)
            .Around(Camera.Main!.WorldToScreen(game.Hero.chest.Position), Side * 3 / 4, Side * 3 / 4);
    }

    /// <summary>The skin's show and then its unlock, as the preview camera films them.</summary>
    private static Picture Show(Studio studio, int id)
    {
        using var game = GameDriver.Start(new GameSetup());
        var (world, preview) = (game.Game.Shown, CharacterManager.Instance.heroPreview);
        (world.Display.Width, world.Display.Height) = (Side, Side);
        // The interface and the main camera are switched off so that only the preview camera's
        // view is left in the picture.
        foreach (var root in world.Scenes.Root.FindAllBelow<UiRoot>()) root.Node.Active = false;
        preview.SetActive(true);
        Camera.Main!.Enabled = false;
        // With no target the preview camera draws to the display instead of its texture, which is
        // why the display was made square above.
        var camera = preview.capturePreviewObject.previewCamera;
        (camera.Target, camera.Background) = (null, Color.Hex(0x5C6BB0));
        preview.ShowSkin(id);
        var show = studio.Film(world, 3, 42);
        preview.PlayUnlockSkinAnimation();
        return Picture.Row([.. show, .. studio.Film(world, 5, 30)]);
    }
}
