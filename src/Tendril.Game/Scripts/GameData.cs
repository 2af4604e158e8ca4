/// <summary>All that is kept of the player's progress and settings. A new one is the record of a first run.</summary>
public sealed record GameData
{
    private const int FirstSkinId = 1;

    public int Coins = 100;
    public int CurrentLevelId = 1;
    public int SkinId = FirstSkinId;
    public List<int> UnlockSkins = [FirstSkinId];
    public bool CloseTutorial;
    public bool MusicEnable;
    public bool SoundEnable = true;
    public bool VibrateEnable = true;
    public bool Rated;
    public int HeroLevel = 1;
    public float Hp = 1;
    public float CurrentHp = 1;
    public float Speed = 8;
    public int HpProgressPoint;
    public int SpeedProgressPoint;
    public int TeamUpCount = 1;
    public int StrengthBuffCount = 1;

    /// <summary>A copy in which each value that the game can't run on is that of a first run.</summary>
    public GameData Mended(IEnumerable<int> knownSkinIds)
    {
        var first = new GameData();
        return this with
        {
            CurrentLevelId = CurrentLevelId >= 1 ? CurrentLevelId : first.CurrentLevelId,
            SkinId = knownSkinIds.Contains(SkinId) ? SkinId : first.SkinId,
            UnlockSkins = UnlockSkins is { Count: > 0 } ? UnlockSkins : first.UnlockSkins,
            HeroLevel = HeroLevel >= 1 ? HeroLevel : first.HeroLevel,
            Hp = float.IsFinite(Hp) && Hp > 0 ? Hp : first.Hp,
            CurrentHp = float.IsFinite(CurrentHp) ? CurrentHp : first.CurrentHp,
            Speed = float.IsFinite(Speed) && Speed > 0 ? Speed : first.Speed,
            HpProgressPoint = Math.Max(HpProgressPoint, 0),
            SpeedProgressPoint = Math.Max(SpeedProgressPoint, 0),
        };
    }
}
