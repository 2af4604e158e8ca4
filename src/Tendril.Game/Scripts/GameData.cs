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

    /// <summary>
    /// A copy in which each value that the game can't run on is that of a first run, and each that its rules never
    /// reach is brought back within them: no debts, no charges below none, no more hit points than the most, and a
    /// skin worn only if owned. The first skin is every player's. Unknown owned skins are kept, as a later version of
    /// the game may know them.
    /// </summary>
    public GameData Mended(IEnumerable<int> knownSkinIds)
    {
        var first = new GameData();
        List<int> owned = [.. UnlockSkins ?? []];
        if (!owned.Contains(FirstSkinId)) owned.Insert(0, FirstSkinId);
        var hp = float.IsFinite(Hp) && Hp > 0 ? Hp : first.Hp;
        return this with
        {
            Coins = Math.Max(Coins, 0),
            CurrentLevelId = CurrentLevelId >= 1 ? CurrentLevelId : first.CurrentLevelId,
            SkinId = knownSkinIds.Contains(SkinId) && owned.Contains(SkinId) ? SkinId : first.SkinId,
            UnlockSkins = owned,
            HeroLevel = HeroLevel >= 1 ? HeroLevel : first.HeroLevel,
            Hp = hp,
            CurrentHp = float.IsFinite(CurrentHp) ? Math.Min(CurrentHp, hp) : first.CurrentHp,
            Speed = float.IsFinite(Speed) && Speed > 0 ? Speed : first.Speed,
            HpProgressPoint = Math.Max(HpProgressPoint, 0),
            SpeedProgressPoint = Math.Max(SpeedProgressPoint, 0),
            TeamUpCount = Math.Max(TeamUpCount, 0),
            StrengthBuffCount = Math.Max(StrengthBuffCount, 0),
        };
    }
}
