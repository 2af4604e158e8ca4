namespace Managers;

/// <summary>The stage's virtual cameras.</summary>
public enum CmCamera
{
    Main,
    LastKill,
    Skill,
    Ally,
}
