namespace Characters.Enemies.EnemyProperties;

/// <summary>A ranged enemy, as its <see cref="RangerProperty"/> drives it.</summary>
public interface IRanger
{
    bool IsReady();

    void Attack(Vector3 targetPosition);

    /// <summary>The first frame of a detection.</summary>
    void OnDetect(Vector3 targetPosition);

    /// <summary>Each later frame of a detection.</summary>
    void OnDetecting(Vector3 targetPosition);

    /// <summary>A frame of a detection with the hero out of sight, and where it was last seen.</summary>
    void OnMissing(Vector3? targetPosition);
}
