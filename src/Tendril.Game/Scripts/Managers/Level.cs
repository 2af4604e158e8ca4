namespace Managers;

/// <summary>The root of a stage, which finds the stage's parts when it is created.</summary>
public sealed class Level : Component
{
    public DynamicObjects dynamicObjects { get; private set; } = null!;

    protected override void OnCreate()
    {
        dynamicObjects = Node.FindBelow<DynamicObjects>()!;
    }
}
