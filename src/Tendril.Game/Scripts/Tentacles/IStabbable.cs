namespace Tentacles;

/// <summary>Something that the hero's stabbing tentacles can hit.</summary>
public interface IStabbable
{
    void OnStab(Vector3 direction);

    Vector3 GetTarget();

    bool IsAvailable();

    /// <summary>The rank among stabbable kinds; lower ranks get their bundles first.</summary>
    int GetOrder();
}
