/*
 * Finds the tentacle groups below its node once, on creation, and passes clearing and skin changes
 * on to each of them. Until OnCreate has filled the list, both calls loop over nothing.
 */
namespace Tentacles;

/// <summary>Holds all of the hero's tentacle bundles.</summary>
public sealed partial class TentaclesManager : Singleton<TentaclesManager>
{
    public TentaclesBackGroup tentaclesBackGroup = null!;
    public TentaclesBackGroup tentaclesSnakeTransformGroup = null!;
    public TentaclesHandGroup tentaclesRightHandGroup = null!;
    public TentaclesHandGroup tentaclesLeftHandGroup = null!;

    private List<TentaclesGroup> _groups = [];
    private List<IStabbingTentacleGroup> _stabbingTentaclesGroups = [];

    public void Clear()
    {
        foreach (var group in _groups) group.Clear();
    }

    public void UseSkin(Material material)
    {
        foreach (var group in _groups) group.UseSkin(material);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The second list picks from the first by interface and holds the same objects, so it has
        // to be built after it.
        _groups = Node.FindAllBelow<TentaclesGroup>();
        _stabbingTentaclesGroups = [.. _groups.OfType<IStabbingTentacleGroup>()];
    }
}
