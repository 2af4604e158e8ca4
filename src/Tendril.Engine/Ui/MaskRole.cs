namespace Tendril.Engine.Ui;

/// <summary>What a run of triangles has to do with the current mask.</summary>
public enum MaskRole
{
    None,
    Write,
    Erase,
    Inside,
    Outside,
}
