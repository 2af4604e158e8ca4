using Managers;

namespace Tendril.Content.Stages;

/// <summary>A stage while it is being built: what its entries can ask for. Nothing in it runs yet.</summary>
public sealed class Stage
{
    /// <summary>
    /// The depth at which walls are drawn, behind all that moves. What slides into a wall goes deeper.
    /// </summary>
    public const float WallDepth = 0.8f;

    private const float PropDepth = 2;

    private readonly Dictionary<string, ObjectEntry> _named = [];
    private readonly Dictionary<ObjectEntry, Node?> _built = [];
    private readonly Queue<Action> _wiring = new();

    private Stage(StagePlan plan, string name)
    {
        Plan = plan;
        Root = new Node(name);
        Root.Add(new Level());
        Root.Add(plan.NewViewLimits());
        Sketch.Show(Root.AddChild("Walls", new Vector3(0, 0, WallDepth)), plan.Walls).ReceivesShadows = true;
        Sketch.Show(Root.AddChild("Props", new Vector3(0, 0, PropDepth)), plan.Props);
        Scenery = Root.AddChild("Scenery");
        Cast = Root.AddChild("DynamicObjects");
        Cast.Add(new DynamicObjects());
        StandingPoints = new StandingPoints(plan);
    }

    public StagePlan Plan { get; }
    public Node Root { get; }

    /// <summary>Holds places and blocks.</summary>
    public Node Scenery { get; }

    /// <summary>Holds the characters, and whatever is made in play.</summary>
    public Node Cast { get; }

    public StandingPoints StandingPoints { get; }

    /// <summary>Builds a loose copy of a stage.</summary>
    public static Node Build(StagePlan plan, string name)
    {
        var stage = new Stage(plan, name);
        foreach (var entry in plan.Entries)
        {
            if (entry.Id is { } id && !stage._named.TryAdd(id, entry))
            {
                throw entry.Origin.Error($"the id \"{id}\" is taken");
            }
        }

        foreach (var entry in plan.Entries) stage.NodeOf(entry);
        while (stage._wiring.TryDequeue(out var wire)) wire();
        return stage.Root;
    }

    /// <summary>
    /// What a field refers to. It is built first if need be, so the order in the file doesn't matter.
    /// </summary>
    public T Get<T>(Ref<T> reference) where T : class
    {
        var (id, origin) = reference;
        var node = NodeOf(_named.GetValueOrDefault(id) ?? throw origin.Error($"unknown id \"{id}\""));
        return node as T ?? node.FindBelow<T>(true) ?? throw origin.Error($"\"{id}\" is no {typeof(T).Name}");
    }

    public T[] Get<T>(Ref<T>[] references) where T : class => Array.ConvertAll(references, Get);

    /// <summary>Runs once every entry is built, for those that refer to each other.</summary>
    public void Later(Action wire) => _wiring.Enqueue(wire);

    private Node NodeOf(ObjectEntry entry)
    {
        if (!_built.TryAdd(entry, null)) return _built[entry] ?? throw entry.Origin.Error("it refers back to itself");
        var node = entry.Place(this);
        node.Name = entry.Id ?? node.Name;
        return _built[entry] = node;
    }
}
