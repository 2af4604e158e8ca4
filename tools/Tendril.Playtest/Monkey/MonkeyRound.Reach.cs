/*
 * Fills Reached with pairs of heading and name, partly from callbacks and events and partly by
 * reading the game's state after each step. The constructor hooks these methods up before play
 * begins. Reached is a set, so the handlers may add the same find again and again.
 */
using Managers;

namespace Tendril.Playtest.Monkey;

// What a round got to, so that a run without faults also shows what it tried.
public sealed partial class MonkeyRound
{
    // A pressed button may be refused, so these go by what came of it.
    private void NoteDeeds()
    {
        // Using a skill lowers its count, so the count is negated to make a use look like a rise:
        // 3 to 2 becomes -3 to -2.
        NoteRises("skills", "TeamUp", () => -Vars.skill_TeamUpCount.Value);
        NoteRises("skills", "BuffStrength", () => -Vars.skill_StrengthBuffCount.Value);
        NoteRises("purchases", "Hp", () => Vars.stat_HpProgressPoint.Value);
        NoteRises("purchases", "Speed", () => Vars.stat_SpeedProgressPoint.Value);
        NoteRises("purchases", "Skin", () => Vars.game_UnlockSkinIds.Count);
        Note("rewards", Game.Watch(Events.e_RewardedAd_ShowSuccess), ad => $"{ad.placement}");
        Note("results", Game.Watch(Events.event_FinishLevel), finish =>
            (finish.isWin ? "Win" : "Loss") + (finish.revive ? "AfterRevive" : ""));
    }

    private void NoteClipsAndEffects(Playbill playbill)
    {
        playbill.ClipStarted += animator =>
            Reached.Add(("clips", Catalogue.NameOf(animator.Clips, animator.Current)));
        playbill.EffectStarted += effect => Reached.Add(("effects", Catalogue.NameOf(effect)));
    }

    // The mixer's own record keeps the latest sounds, which are read after every frame.
    private void NoteSounds()
    {
        // The last frame read, kept for each mixer because the shown world, and its clock with it,
        // can change.
        var heard = new Dictionary<Mixer, long>();
        Game.Stepped += () =>
        {
            var mixer = Game.Game.Shown.Shared<Mixer>();
            // Starts at -1 so that sounds from frame 0 count as new.
            var since = heard.GetValueOrDefault(mixer, -1);
            // Goes back from the newest sound and stops at the first one already read, which
            // relies on the record being in order of frames.
            for (var i = mixer.Played.Count - 1; i >= 0 && mixer.Played[i].Frame > since; i--)
                Reached.Add(("sounds", mixer.Played[i].Sound.Name));
            heard[mixer] = Game.Game.Shown.Clock.Frame;
        };
    }

    private void Note<T>(string heading, List<T> heard, Func<T, string> name) => Game.Stepped += () =>
    {
        foreach (var item in heard) Reached.Add((heading, name(item)));
    };

    /// <summary>
    /// Compares with the previous reading, not the highest, so a fall sets a new base and the next
    /// rise counts again.
    /// </summary>
    private void NoteRises(string heading, string name, Func<int> read)
    {
        var last = read();
        Game.Stepped += () =>
        {
            if (Game.Game.Shown != Game.World) return;
            if (read() > last) Reached.Add((heading, name));
            last = read();
        };
    }

    private void NoteWhatIsReached()
    {
        // Samples every 30th frame, so a screen that opens and closes in between goes unnoted.
        if (Game.Game.Shown != Game.World || Game.World.Clock.Frame % 30 != 0) return;
        foreach (var panel in Game.World.Live<Panels.Panel>()) Reached.Add(("screens", panel.GetType().Name));
        if (GameManager.Instance.startLevel) Reached.Add(("stages", $"{Vars.var_ResourceLevelId.Value:00}"));
        foreach (var enemy in Game.Enemies.Where(enemy => enemy.isDead)) Reached.Add(("kills", enemy.GetType().Name));
    }
}
