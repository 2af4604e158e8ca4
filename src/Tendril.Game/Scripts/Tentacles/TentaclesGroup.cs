/*
 * Gathers the tentacles below its node and gives them common ends, winding and release or retract
 * calls. Wind has to run before the tentacles are released, because Tentacle.Release measures the
 * distance between the ends as it starts. Live tentacles go on reading the two nodes, so moving an
 * end moves them too.
 */
namespace Tentacles;

/// <summary>A bundle of tentacles with a common start and end, shaped a little differently at each shot.</summary>
public abstract class TentaclesGroup : Component
{
    private const float LeastTwistShare = 0.75f;

    public Node? startPoint;
    public Node? endPoint;
    public float radius = 0.5f;
    public float twists = 1.5f;

    /// <summary>
    /// The values that each tentacle had at creation. Wind scales these and not the current fields,
    /// which it overwrites, or the factors would compound with each shot.
    /// </summary>
    private float[] initTentaclesTwist = [];
    private float[] initTentaclesRadius = [];

    public Tentacle[] tentacles { get; private set; } = [];

    public virtual void Clear()
    {
        foreach (var tentacle in tentacles) tentacle.Clear();
    }

    public virtual void UseSkin(Material material)
    {
        foreach (var tentacle in tentacles) tentacle.UseSkin(material);
    }

    protected override void OnCreate()
    {
        tentacles = [.. Node.FindAllBelow<Tentacle>(includeInactive: true)];
        initTentaclesTwist = [.. tentacles.Select(tentacle => tentacle.twists)];
        initTentaclesRadius = [.. tentacles.Select(tentacle => tentacle.radius)];
    }

    /// <summary>Strings every tentacle between the ends. Neighbours wind in opposite senses.</summary>
    protected void Wind(Node start, Node end)
    {
        (startPoint, endPoint) = (start, end);
        for (var i = 0; i < tentacles.Length; i++)
        {
            var sign = i % 2 == 1 ? 1 : -1;
            tentacles[i].radius = sign * radius * initTentaclesRadius[i];
            // With group twists of 1.5 and a tentacle's own 5, this gives 5.625 to 7.5 turns,
            // negative at even indexes.
            tentacles[i].twists = sign * twists * Dice.Looks.Range(LeastTwistShare, 1) * initTentaclesTwist[i];
            (tentacles[i].startPoint, tentacles[i].endPoint) = (start, end);
        }
    }

    /// <summary>The group's own end, put at <paramref name="target"/>.</summary>
    protected Node GetEndPoint(Vector3 target)
    {
        // Wind stores this node in endPoint, so later shots move it instead of adding another
        // child.
        endPoint ??= Node.AddChild("EndPoint");
        endPoint.Position = target;
        return endPoint;
    }

    protected void ReleaseAll(bool spinning)
    {
        foreach (var tentacle in tentacles)
        {
            tentacle.playAnimation = spinning;
            tentacle.Release();
        }
    }

    protected void UnReleaseAll(bool spinning)
    {
        foreach (var tentacle in tentacles)
        {
            tentacle.playAnimation = spinning;
            tentacle.UnRelease();
        }
    }
}
