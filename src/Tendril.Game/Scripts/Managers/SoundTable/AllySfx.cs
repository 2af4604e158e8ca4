/// <summary>The sounds of the ally.</summary>
public enum AllySfx
{
    AllyLanding = 0,
    ShootToMove = 1,
    ShootToPull = 2,
}
