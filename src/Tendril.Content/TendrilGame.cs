using Managers;
using Tendril.Content.Data;
using Tendril.Content.Scenes;
using Tendril.Content.Screens;
using Tendril.Content.Stages;
using Tendril.Services;
using Tendril.Services.Ads;

namespace Tendril.Content;

/// <summary>The whole game, with or without a window: pointer events go in, and frames come out.</summary>
public sealed class TendrilGame : IDisposable
{
    private readonly HouseAds _ads;
    private readonly Action<LogEntry>? _log;

    // The ad is a world of its own, so the game neither ages nor sees the finger while it shows.
    private World? _adCard;

    public TendrilGame(int seed, IDataFolder folder, GameServices? services = null, Action<LogEntry>? log = null)
    {
        services ??= new GameServices();
        (_ads, _log) = (services.Ads, log);
        World = NewWorld(seed);
        World.Provide(folder);
        World.Provide(new Preferences(folder));
        services.RemoteSettings.Shipped = RemoteValues.Shipped;
        services.ProvideTo(World);
        World.Physics.LayersBlock = Layers.Block;
        World.Templates.Register(LoadingScene.Path, LoadingScene.Build);
        World.Templates.Register(LoadingManager.MainScene, MainScene.Build);
        StageLibrary.Register(World.Templates);
        World.Scenes.Open(LoadingScene.Path);
    }

    public Display Display { get; } = new();

    /// <summary>The world of the game itself.</summary>
    public World World { get; }

    /// <summary>The world to be seen and heard now: the game's, or the ad's.</summary>
    public World Shown => _adCard ?? World;

    public void Post(PointerEvent pointerEvent) => Shown.Pointer.Post(pointerEvent);

    /// <summary>Advances a sixtieth of a second, and leaves <see cref="Shown"/> as the current world.</summary>
    public void Step()
    {
        Shown.Step();
        if (_ads.IsShowing && _adCard is null) OpenAdCard();
        if (!_ads.IsShowing && _adCard is not null) CloseAdCard();
    }

    /// <summary>Ends the game in order, which saves it and then lets go of its data folder.</summary>
    public void Dispose()
    {
        _adCard?.Dispose();
        World.Dispose();
    }

    private World NewWorld(int seed)
    {
        var world = new World(seed, Display);
        world.Log.Written += _log;
        return world;
    }

    private void OpenAdCard()
    {
        // The second half of a double tap must not reach the game after the ad.
        World.Pointer.DropPending();
        _adCard = NewWorld(World.Seed);
        _adCard.Scenes.Add(AdCard.Build(_ads.Close));
        _adCard.Step();
    }

    private void CloseAdCard()
    {
        _adCard?.Dispose();
        _adCard = null;
        World.Step();
    }
}
