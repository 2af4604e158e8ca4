/*
 * Builds tweens whose owner is the node, so that they die with it and KillTweens can find them.
 * The typed overloads pair a reader and a writer with the blend for their type, and the moves and
 * ScaleTo hand them closures over the node's properties. The Tween constructor registers each one
 * with the current world, so a caller need not keep the result.
 */
namespace Tendril.Engine.Tweening;

/// <summary>Starts tweens that belong to a node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // float.Lerp does not clamp, so an overshooting ease carries the value past the end: from
        // 0 to 10, an amount of 1.088 writes 10.88.
        public Tween Tween(Func<float> read, Action<float> write, float end, float duration) =>
            new ValueTween<float>(node, read, write, end, duration, float.Lerp);

        public Tween Tween(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
            new ValueTween<Vector2>(node, read, write, end, duration, Vector2.Lerp);

        public Tween Tween(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
            new ValueTween<Vector3>(node, read, write, end, duration, Vector3.Lerp);

        public Tween Tween(Func<Color> read, Action<Color> write, Color end, float duration) =>
            new ValueTween<Color>(node, read, write, end, duration, Color.Lerp);

        /// <summary>Hands <paramref name="write"/> the values from one number to another.</summary>
        public Tween Tween(float start, float end, float duration, Action<float> write) =>
            node.Tween(() => start, write, end, duration);

        // Starting a move ends no earlier one: while two run, both write the position, and the one
        // made later has the last word in each frame.
        public Tween MoveTo(Vector3 position, float duration) =>
            node.Tween(() => node.Position, value => node.Position = value, position, duration);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            node.Tween(() => node.LocalPosition, value => node.LocalPosition = value, position, duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            node.Tween(() => node.LocalScale, value => node.LocalScale = value, scale, duration);

        /// <summary>Turns the short way to a local rotation.</summary>
        public Tween TurnLocalTo(Quaternion rotation, float duration) => new ValueTween<Quaternion>(
            node, () => node.LocalRotation, value => node.LocalRotation = value, rotation, duration, Quaternion.Slerp);

        /// <summary>Kills every tween that belongs to this node.</summary>
        public void KillTweens() => World.Current.Tweens.KillAll(node);
    }
}
