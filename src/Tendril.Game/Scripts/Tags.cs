/// <summary>The tags by which contacts, rays and blasts tell what they have met.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string ThirdParty = "ThirdParty";
    public const string Ally = "Ally";
    public const string Breakable = "Breakable";
    public const string VevevSnake = "VevevSnake";
    public const string BodyPart = "BodyPart";
    public const string EnemyWeapon = "EnemyWeapon";
    public const string CollisionWarning = "CollisionWarning";
    public const string Turret = "Turret";
}
