/// <summary>The hero's stats that coins can raise.</summary>
public enum StatProperty
{
    Hp,
    Speed,
}
