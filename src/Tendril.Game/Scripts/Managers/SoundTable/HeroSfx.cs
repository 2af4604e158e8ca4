/// <summary>The sounds of the hero.</summary>
public enum HeroSfx
{
    /// <summary>
    /// Every value is written out, so adding or moving a member leaves the other numbers as they
    /// are.
    /// </summary>
    HighJump = 1,
    LowJump = 2,
    HardLanding = 20,
    LightLanding = 21,
    LandingGravel = 22,
    Air_C_Jump = 50,
    Grab = 100,
    Punch = 101,
    Dead = 200,
    Roar = 201,
    HitEnemy = 202,
    Pain = 203,
    TentacleWallCollision = 204,
    Dialogue = 300,
}
