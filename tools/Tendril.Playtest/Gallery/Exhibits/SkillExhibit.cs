/*
 * Shows the ally and the hero's skills, as clip sheets from the bare template and as strips filmed
 * in running games. The skill strips tap a button in a drill game, while the first-attack strips
 * start the ally's move directly on a named enemy of a real stage. The filming loops share one
 * scheme: step until the game clock reaches the next due time, shoot, and move the due time on by
 * a fixed interval. Taking the next time from the last due time, not from the last shot, keeps
 * frame rounding from adding up.
 */
using Managers;
using Tendril.Content.Templates;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>The ally's clips, and strips of the two skills as the player sees them.</summary>
internal sealed class SkillExhibit : IExhibit
{
    /// <summary>
    /// Strips are sized in rows of this many, so rows: 3 means 18 pictures.
    /// </summary>
    private const int Columns = 6;
    private const float WallX = -0.24f;
    private const float CeilingY = 0.86f;

    public IEnumerable<Shot> Shots =>
    [
        Sheet("ally", clip => clip.Name.EndsWith("Idle") || clip.Name.EndsWith("Landing")),
        Sheet("ally-attacks", clip => clip.Name.StartsWith("Attack")),
        Sheet("ally-moves", clip => clip.Name.Contains(" To ") && !clip.Name.StartsWith("Attack")),
        Sheet("ally-arrivals", clip => clip.Name.StartsWith("Before")),
        new("action-skill-first-attack", studio => Film(studio, game => game.Tap("TeamUp"), interval: 0.15, rows: 3)),
        new("action-skill-combo", studio => Film(studio, StartCombo, interval: 0.27, rows: 4)),
        new("action-skill-on-a-trip", FilmTeamUpOnATrip),
        new("action-skill-buff", studio => Film(studio, game => game.Tap("BuffStrength"), interval: 0.15, rows: 2)),
        new("action-ally-way-in", studio => FilmFirstAttack(studio, Shipped(22), "pacer", rows: 4)),
        new("action-ally-kick-in", studio => FilmFirstAttack(studio, Shipped(24), "third", rows: 2)),
        new("action-ally-out-of-the-wall", studio => FilmFirstAttack(studio, Shipped(7), "gunner", rows: 3)),
        new("action-ally-along-the-ceiling", studio => FilmFirstAttack(studio, Shipped(44), "FireEnemy", rows: 3)),
        new("action-ally-pounce", studio => FilmFirstAttack(studio, Shipped(18), "first", rows: 3)),
        new("screen-skills", ShowSpentSkill),
    ];

    /// <summary>
    /// The filter picks the clips by name, and Prepare sets the scene before each one is filmed.
    /// </summary>
    private static Shot Sheet(string name, Func<Clip, bool> shows)
    {
        // Kept outside Prepare so that the slabs last from clip to clip and are only switched on
        // or off.
        Node? wall = null, ceiling = null;
        return FilmStrips.Of(name, AllyTemplate.Build, (0, 0.4f, 2.1f), clip => shows(clip), Prepare);

        // A perch is shown on the surface it clings to, so that hands and feet can be seen to meet it.
        void Prepare(Node stand, Clip clip)
        {
            // Built on the first clip, because the stand isn't known until then. The face sits at
            // WallX and the bulk extends to the left of it.
            wall ??= FilmStrips.AddSurface(stand, new Vector3(WallX, 0, 0), -Vector3.UnitX);
            ceiling ??= FilmStrips.AddSurface(stand, new Vector3(0, CeilingY, 0), Vector3.UnitY);
            // The first word of a perch clip names its surface: "Wall Idle" gives "Wall". Other
            // clips give null, which hides both wall and ceiling.
            var perch = clip.Name.EndsWith("Idle") || clip.Name.EndsWith("Landing") ? clip.Name.Split(' ')[0] : null;
            (wall.Active, ceiling.Active) = (perch == "Wall", perch == "Ceil");
            // The floor is a sibling of the stand, not its child, so the search starts at the
            // parent. It shows only for clips whose name starts with "Ground".
            stand.Parent!.FindNamed("Floor")!.Active = clip.Name.StartsWith("Ground");
        }
    }

    private static void StartCombo(GameDriver game)
    {
        game.Tap("TeamUp");
        // The combo's aim must wait for the first strike to end: aiming is active again and the
        // ally is no longer live. An earlier aim would come while the ally is still at work.
        game.StepUntil(() => AimController.Instance.active && !CharacterManager.Instance.vuruzared.Node.IsLive);
        game.AimAt(game.Enemies[1].chest.Position);
    }

    /// <summary>
    /// Starts a stage of the game itself and returns it running. The caller must dispose it. The
    /// hero can't be hurt, so enemies don't end the game while the ally is filmed.
    /// </summary>
    private static GameDriver Shipped(int stage)
    {
        var record = new GameData { CloseTutorial = true, CurrentLevelId = stage };
        var game = GameDriver.Start(new GameSetup { Record = record });
        game.Play();
        game.Hero.SetInvulnerable(true);
        return game;
    }

    /// <summary>The ally's first strike on one enemy, seen by the camera that follows it.</summary>
    private static Picture FilmFirstAttack(Studio studio, GameDriver driver, string enemy, int rows)
    {
        // Takes over the driver it was given, so the game is disposed here even if filming throws.
        using var game = driver;
        // Enemies are found by node name, so renaming one in the stage makes First throw and the
        // picture fail.
        var target = game.Enemies.First(one => one.Node.Name == enemy);
        var attack = LevelManager.Instance.currentLevel!.allyAttackSystem!.GetFirstAttackDataByEnemy(target)!;
        CameraManager.Instance.EnableCmCamera(CmCamera.Ally, 0);
        var flow = CharacterManager.Instance.vuruzared.MoveAndFirstAttack(attack, null);
        List<Picture> film = [];
        const double interval = 0.15;
        // The first picture is due at once. The strip ends when the grid is full or the ally's
        // move completes, so a short move leaves fewer pictures than rows * Columns.
        for (var due = game.World.Clock.Time; film.Count < rows * Columns && !flow.IsCompleted; due += interval)
        {
            game.StepUntil(() => game.World.Clock.Time >= due);
            film.Add(studio.Shoot(game.World));
        }

        return Picture.Sheet(Columns, film);
    }

    /// <summary>
    /// The team-up called from inside a slow sewer, and a release at the floor once the ally has gone: each picture
    /// says whether the aim is on.
    /// </summary>
    private static Picture FilmTeamUpOnATrip(Studio studio)
    {
        const double interval = 0.5;
        using var game = SkillDrill.Playing(SkillDrill.Trip(SkillDrill.Sewer));
        // The speed is replaced before the hero is sent in, so that the trip is long enough for
        // the team-up to be called during it.
        LevelManager.Instance.currentLevel!.Node.FindBelow<Blocks.Sewer>()!.stat_HeroSpeed = new Variable<float>(3);
        game.AimAt(new Vector3(1, 2.4f, 0));
        // An inactive hero node is the sign that the hero is inside the sewer. Only then is the
        // skill tapped.
        game.StepUntil(() => !game.Hero.Node.Active);
        game.Tap("TeamUp");
        // goneFor counts the pictures, from the fifth on, in which the ally isn't live. The first
        // four are left out because the ally may not have arrived yet. The release happens once,
        // when the count reaches 2.
        var (ally, goneFor) = (CharacterManager.Instance.vuruzared, 0);
        List<Picture> film = [];
        // Thirty pictures half a second apart cover about 15 seconds of game time.
        for (var due = game.World.Clock.Time; film.Count < 5 * Columns; due += interval)
        {
            game.StepUntil(() => game.World.Clock.Time >= due);
            var aim = AimController.Instance.active ? "AIM ON" : "AIM OFF";
            film.Add(studio.Shoot(game.World).Labelled($"{aim} {game.Hero.CurrentAnimationState}".ToUpperInvariant()));

            // A second after the ally has gone, its hand-back is over.
            if (film.Count > 4 && !ally.Node.IsLive && ++goneFor == 2) game.AimAt(new Vector3(4, 0, 0));
        }

        return Picture.Sheet(Columns, film);
    }

    private static Picture ShowSpentSkill(Studio studio)
    {
        using var game = SkillDrill.Playing();
        game.Tap("BuffStrength");
        game.StepSeconds(12);
        var running = studio.Shoot(game.World);
        // The wait is the buff's whole duration on top of the 12 seconds already played, so the
        // second picture comes after its end. The first must be shot before this step, as a shot
        // shows the world as it is now.
        game.StepSeconds(HeroSkillManager.Instance.buffStrengthTime);
        return Picture.Row([running, studio.Shoot(game.World)]);
    }

    private static Picture Film(Studio studio, Action<GameDriver> start, double interval, int rows)
    {
        using var game = SkillDrill.Playing();
        game.StepSeconds(1);
        start(game);
        List<Picture> film = [];
        // The due time is read after start returns, so time that start itself steps through, as
        // StartCombo does, isn't filmed. At 0.27 seconds and 4 rows, the 24 pictures span about
        // 6.5 seconds.
        for (var due = game.World.Clock.Time + interval; film.Count < rows * Columns; due += interval)
        {
            game.StepUntil(() => game.World.Clock.Time >= due);
            film.Add(studio.Shoot(game.World));
        }

        return Picture.Sheet(Columns, film);
    }
}
