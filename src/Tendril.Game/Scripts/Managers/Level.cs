using Characters.Allies;
using Tentacles;

namespace Managers;

/// <summary>The root of a stage, which finds the stage's parts when it is created.</summary>
public sealed class Level : Component
{
    public DynamicObjects dynamicObjects { get; private set; } = null!;
    public CameraLimits? confiner { get; private set; }

    /// <summary>A stage without it has no team-up.</summary>
    public AllyAttackSystem? allyAttackSystem { get; private set; }

    public List<IStabbable> stabbableObjects { get; private set; } = [];

    protected override void OnCreate()
    {
        dynamicObjects = Node.FindBelow<DynamicObjects>()!;
        confiner = Node.FindBelow<CameraLimits>();
        allyAttackSystem = Node.Find<AllyAttackSystem>();
        stabbableObjects = Node.FindAllBelow<IStabbable>();
    }
}
