namespace Blocks;

/// <summary>Travel from one waypoint to the next, for nodes that share their parent with the waypoints.</summary>
internal static class Waypoints
{
    /// <summary>Moves without overshooting. False if the node was on the waypoint already.</summary>
    public static bool StepTowards(this Node node, Node waypoint, float step)
    {
        var distance = Vector3.Distance(node.LocalPosition, waypoint.LocalPosition);
        if (distance < Vectors.Epsilon) return false;
        node.LocalPosition = Vector3.Lerp(node.LocalPosition, waypoint.LocalPosition, Math.Min(step / distance, 1));
        return true;
    }
}
