namespace Characters.Skins;

/// <summary>Notes that leave the guitar, faster when the model dances.</summary>
public sealed class RockstarSkin : SkinExtras
{
    public required ParticleEffect musicalNotes;

    public void SetNormal() => musicalNotes.Rate = 1;

    public void SetDancing() => musicalNotes.Rate = 5;
}
