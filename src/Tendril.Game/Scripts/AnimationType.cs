/// <summary>The common animation states; each is addressed by its name.</summary>
public enum AnimationType
{
    Idle,
    Shoot,
    Jump,
    Fly,
    Landing,
    StandUp,
    Dance,
    Walk,
    Turn,
    Attack,
    LookAround,
    Run,
    Aim,
}
