/*
 * Assembles the node that plays the game's sound. Build gives it two sources, one for effects and
 * one for the looping theme, and a manager whose tables map sound names to clips. Rows makes each
 * table by running through an enum and asking the matching ClipsOf overload for the clips of each
 * name, so the mapping itself lives in the ClipsOf switches.
 */
using Managers;

namespace Tendril.Content.Sounds;

/// <summary>The sound manager with its sources and its table.</summary>
public static class SoundManagerTemplate
{
    // The theme plays without a break, so it sits some 5 dB under the median blow, where it no longer covers them.
    private const float MusicVolume = 0.36f;

    /// <summary>
    /// Reading the sound properties runs the static initialisers of their classes if they have not
    /// run yet, so the first call may build many sounds.
    /// </summary>
    public static Node Build()
    {
        var node = new Node("SoundManager");
        // The object initialiser runs before the outer Add, so both sources are on the node before
        // the manager is.
        var manager = node.Add(new SoundManager
        {
            sfxAudioSource = node.Add(new SoundSource()),
            musicAudioSource = node.Add(new SoundSource { Sound = Music.Theme, Loops = true, Volume = MusicVolume }),
            soundData = new SoundData
            {
                clickSfx = ScreenSounds.Click,
                sfxData = Rows((Sfx sfx, Sound clip) => new SfxData(sfx, clip), ClipsOf),
                heroSfxData = Rows((HeroSfx sfx, Sound clip) => new HeroSfxData(sfx, clip), ClipsOf),
                allySfxData = Rows((AllySfx sfx, Sound clip) => new AllySfxData(sfx, clip), ClipsOf),
            },
        });
        node.Listen(Events.event_SettingChange, manager.UpdateBgMusic);
        return node;
    }

    /// <summary>
    /// Gives one row per clip, not per name: three explosion variants make three BombExplosion
    /// rows, and a name with no clips makes none. The enum type written in each row lambda fixes
    /// TName and thereby picks the ClipsOf overload.
    /// </summary>
    private static TRow[] Rows<TName, TRow>(Func<TName, Sound, TRow> row, Func<TName, Sound[]> clipsOf)
        where TName : struct, Enum =>
        [.. Enum.GetValues<TName>().SelectMany(name => clipsOf(name), row)];

    /// <summary>
    /// An unlisted name falls through to the empty array, so a new enum value compiles but gets no
    /// rows until it has an arm here.
    /// </summary>
    private static Sound[] ClipsOf(Sfx sfx) => sfx switch
    {
        Sfx.HumanEnemyDead => GuardSounds.Scream,
        Sfx.RobotEnemyDead => WorldSounds.RobotDead,
        Sfx.BombExplosion => WorldSounds.Explosion,
        Sfx.BulletCollision => WorldSounds.Ricochet,
        Sfx.ShieldRepel => WorldSounds.ShieldRepel,
        Sfx.Throw => WorldSounds.Throw,
        Sfx.Ak47Shoot => GuardSounds.Shot,
        Sfx.TeleportIn => WorldSounds.TeleportIn,
        Sfx.TeleportOut => WorldSounds.TeleportOut,
        Sfx.SewerIn => WorldSounds.SewerIn,
        Sfx.SewerOut => WorldSounds.SewerOut,
        Sfx.ChickenIdle => WorldSounds.ChickenIdle,
        Sfx.ChickenScare => WorldSounds.ChickenScare,
        Sfx.ChickenDead => WorldSounds.ChickenDead,
        Sfx.RobotImpact => WorldSounds.RobotImpact,
        Sfx.Buy => ScreenSounds.Buy,
        Sfx.UpgradeStat => ScreenSounds.UpgradeStat,
        _ => [],
    };

    private static Sound[] ClipsOf(HeroSfx sfx) => sfx switch
    {
        HeroSfx.HighJump => HeroSounds.HighJump,
        HeroSfx.LowJump => HeroSounds.LowJump,
        HeroSfx.HardLanding => HeroSounds.HardLanding,
        HeroSfx.LightLanding => HeroSounds.LightLanding,
        HeroSfx.Air_C_Jump => HeroSounds.Somersault,
        HeroSfx.Grab => HeroSounds.Grab,
        HeroSfx.Punch => HeroSounds.Punch,
        HeroSfx.Dead => HeroVoice.Dead,
        HeroSfx.Roar => HeroVoice.Roar,
        HeroSfx.HitEnemy => HeroSounds.HitEnemy,
        HeroSfx.Pain => HeroVoice.Pain,
        HeroSfx.TentacleWallCollision => HeroSounds.TentacleSlap,
        HeroSfx.Dialogue => HeroVoice.Dialogue,
        _ => [],
    };

    private static Sound[] ClipsOf(AllySfx sfx) => sfx switch
    {
        AllySfx.AllyLanding => AllySounds.Landing,
        AllySfx.ShootToMove => AllySounds.SilkShot,
        AllySfx.ShootToPull => AllySounds.SilkPull,
        _ => [],
    };
}
