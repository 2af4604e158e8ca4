using Managers;

namespace Tendril.Playtest.Monkey;

// What a round got to, so that a run without faults also shows what it tried.
public sealed partial class MonkeyRound
{
    // A pressed button may be refused, so these go by what came of it.
    private void NoteDeeds()
    {
        NoteRises("skills", "TeamUp", () => -Vars.skill_TeamUpCount.Value);
        NoteRises("skills", "BuffStrength", () => -Vars.skill_StrengthBuffCount.Value);
        NoteRises("purchases", "Hp", () => Vars.stat_HpProgressPoint.Value);
        NoteRises("purchases", "Speed", () => Vars.stat_SpeedProgressPoint.Value);
        NoteRises("purchases", "Skin", () => Vars.game_UnlockSkinIds.Count);
        Note("rewards", Game.Watch(Events.e_RewardedAd_ShowSuccess), ad => $"{ad.placement}");
        Note("results", Game.Watch(Events.event_FinishLevel), finish =>
            (finish.isWin ? "Win" : "Loss") + (finish.revive ? "AfterRevive" : ""));
    }

    private void Note<T>(string heading, List<T> heard, Func<T, string> name) => Game.Stepped += () =>
    {
        foreach (var item in heard) Reached.Add((heading, name(item)));
    };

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
        if (Game.Game.Shown != Game.World || Game.World.Clock.Frame % 30 != 0) return;
        foreach (var panel in Game.World.Live<Panels.Panel>()) Reached.Add(("screens", panel.GetType().Name));
        if (GameManager.Instance.startLevel) Reached.Add(("stages", $"{Vars.var_ResourceLevelId.Value:00}"));
        foreach (var enemy in Game.Enemies.Where(enemy => enemy.isDead)) Reached.Add(("kills", enemy.GetType().Name));
    }
}
