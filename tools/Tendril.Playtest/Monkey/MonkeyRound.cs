using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Content.Data;
using Tendril.Playtest.Driving;
using Tendril.Services;
using Tendril.Services.Analytics;
using Tendril.Services.RemoteSettings;

namespace Tendril.Playtest.Monkey;

/// <summary>
/// A spell of random pointer input. Its seed decides everything: the stage, the record, the screen, what fails.
/// </summary>
public sealed partial class MonkeyRound : IDisposable
{
    public const int Minutes = 2;

    private const float MischiefChance = 0.12f;

    /// <summary>How far from straight up an enemy may be for a player to strike at it on sight.</summary>
    private const float OverheadAngle = 20;

    private const float StrikeOnSightChance = 0.1f;
    private const float LetItComeChance = 0.3f;
    private const float FloorTolerance = 0.3f;

    private static readonly int[] Heights = [720, 864, 960, 960, 1080, 1170, 1260];

    private readonly RandomSource _dice;
    private readonly GameServices _services;

    /// <param name="stages">
    /// The stages that the round may start in; by default any, and the endless round after them.
    /// </param>
    public MonkeyRound(int seed, (int First, int Last)? stages = null)
    {
        var (first, last) = stages ?? (1, Constants.TotalLevels + 1);
        _dice = new RandomSource(seed * 31 + 7);
        _services = new GameServices
        {
            Analytics =
                new LocalAnalytics { Status = Mischief() ? DependencyStatus.Unavailable : DependencyStatus.Available },
            RemoteSettings = new LocalRemoteSettings { Fault = Mischief() ? FetchFault.Error : null },
        };
        Game = GameDriver.Start(new GameSetup
        {
            Seed = seed,
            Record = NewRecord(stage: first + (int)((uint)seed % (last - first + 1))),
            Services = _services,
            Height = _dice.Pick(Heights),
            ExpectedErrors = ["analytics dependencies"],
        }, world => NoteClipsAndEffects(world.Provide(new Playbill())));
        _ = new Inspector(Game);
        Game.Stepped += NoteWhatIsReached;
        NoteSounds();
        NoteDeeds();
    }

    public GameDriver Game { get; }

    /// <summary>What the round got to, each with its heading.</summary>
    public HashSet<(string Heading, string Name)> Reached { get; } = [];

    private Vector2 Anywhere => new Vector2(_dice.Next(), _dice.Next()) * Game.Game.Display.Size;

    public void Play()
    {
        var frames = 0;
        Game.Stepped += () => frames++;
        while (frames < Minutes * 60 * Clock.FramesPerSecond)
        {
            Act(IsInPlay)();
            Wait(Pause());
            if (!_dice.Chance(0.03f)) continue;
            (_services.Ads.FailsToLoad, _services.Ads.FailsToShow) = (Mischief(), Mischief());
        }
    }

    public void Dispose() => Game.Dispose();

    private bool IsInPlay =>
        Game.Game.Shown == Game.World && GameManager.Instance is { startLevel: true, finishLevel: false };

    // Watched frame by frame: aims at random seldom find an enemy straight above, which a player who clings to a wall
    // or flies strikes at as soon as it is there.
    private void Wait(int frames)
    {
        for (; frames > 0; frames--)
        {
            Game.Step();
            if (!IsInPlay || Overhead() is not { } enemy || !_dice.Chance(StrikeOnSightChance)) continue;
            Game.AimAt(enemy.chest.Position);
            return;
        }
    }

    private Enemy? Overhead()
    {
        var hero = LevelManager.Instance.currentHero;
        if (hero is not { isDead: false, placeType: PlaceType.Wall or PlaceType.Air } || !AimController.Instance.active)
            return null;
        var chest = hero.GetChestTransform().Position;
        return Game.Enemies.FirstOrDefault(enemy => !enemy.isDead
            && Vectors.Angle(Vector3.UnitY, enemy.chest.Position - chest) <= OverheadAngle);
    }

    // A player who stands on the floor that an enemy walks sometimes lets it come.
    private bool IsOnAWalkersFloor()
    {
        if (!IsInPlay || LevelManager.Instance.currentHero is not { isDead: false, placeType: PlaceType.Ground } hero)
            return false;
        return Game.Enemies.Any(enemy => !enemy.isDead && enemy.Node.Find<MovableProperty>() is not null
            && MathF.Abs(enemy.Node.Position.Y - hero.Node.Position.Y) < FloorTolerance);
    }

    private bool Mischief() => _dice.Chance(MischiefChance);

    // Frames until the next touch. Now and then a player stops to watch, and whatever waits for a hero standing still
    // gets its turn.
    private int Pause() => _dice.Next() switch
    {
        < LetItComeChance when IsOnAWalkersFloor() => _dice.Integer(120, 480),
        < 0.04f => _dice.Integer(240, 720),
        < 0.14f => _dice.Integer(0, 240),
        _ => _dice.Integer(0, 45),
    };

    private GameData NewRecord(int stage)
    {
        var hp = _dice.Integer(1, 5);

        // A player who has come this far may have bought any skin that was on sale, and be wearing it.
        var skin = _dice.Pick([.. HeroSkins.All.Where(design => design.SoldFrom <= stage)]).Id;
        return new GameData
        {
            CurrentLevelId = stage,
            SkinId = skin,
            UnlockSkins = [.. new HashSet<int> { HeroSkins.First.Id, skin }],
            CloseTutorial = !Mischief(),
            Coins = _dice.Pick([0, 100, 900, 9000]),
            HeroLevel = _dice.Integer(1, 6),
            Hp = hp,
            CurrentHp = hp,
            Speed = _dice.Range(8, 14),
            TeamUpCount = _dice.Integer(0, 5),
            StrengthBuffCount = _dice.Integer(0, 5),
        };
    }

    private Action Act(bool isInPlay) => (isInPlay, _dice.Next()) switch
    {
        (true, < 0.45f) => AimAtAnEnemy,
        (true, < 0.85f) or (false, < 0.15f) => Drag,
        (true, < 0.93f) or (false, < 0.9f) => PressAButton,
        _ => () => TapOnceOrMore(Anywhere),
    };

    private void AimAtAnEnemy()
    {
        var living = Game.Enemies.Where(enemy => !enemy.isDead).ToList();
        if (living.Count > 0) Game.AimAt(_dice.Pick(living).chest.Position + _dice.InCube(-0.3f, 0.3f));
    }

    private void Drag()
    {
        Game.Touch(PointerAction.Press, Anywhere);
        for (var moves = _dice.Integer(0, 4); moves > 0; moves--)
        {
            Game.Touch(PointerAction.Move, Anywhere);
            Game.Step(_dice.Integer(0, 20));
        }

        Game.Release();
    }

    private void PressAButton()
    {
        var buttons = Game.PressableButtons().ToList();
        if (buttons.Count == 0) return;
        var (name, pixel) = _dice.Pick(buttons);
        Reached.Add(("buttons", name.TrimEnd("0123456789 ".ToCharArray())));
        TapOnceOrMore(pixel);
    }

    private void TapOnceOrMore(Vector2 pixel)
    {
        do Game.Tap(pixel);
        while (_dice.Chance(0.3f));
    }
}
