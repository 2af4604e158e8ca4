/*
 * The contract between a holder and what it grapples: the state flags can be set from outside,
 * while pulls and throws run as jobs that take a cancellation token.
 */
using Characters.Enemies;

namespace Blocks;

/// <summary>Something that a holder can pull into its hand and throw.</summary>
public interface IThrowableObject
{
    bool isPulling { get; set; }

    bool isThrowing { get; set; }

    bool isCollided { get; set; }

    void PrepareToPull();

    Job Pull(Node parent, float time, CancellationToken cancellationToken, Vector3? targetPosition = null);

    Job PullWhenHeroRoll(Node parent, float time, CancellationToken cancellationToken);

    /// <summary>
    /// The target may be null; the other overload takes a direction instead.
    /// </summary>
    Job Throw(Enemy? targetEnemy, CancellationToken token);

    Job Throw(Vector3 direction, CancellationToken token);

    Node GetGrappleTransform();

    void DropWhenHeroDead();
}
