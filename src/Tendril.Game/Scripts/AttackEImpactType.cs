/// <summary>How hard the hero's downward attack strikes, which depends on the place it lands on.</summary>
public enum AttackEImpactType
{
    None,
    Strong,
    Weak,
}
