using Utils;

namespace Characters.ThirdParties;

/// <summary>A trigger round a flock, which scatters the first time that the hero enters it.</summary>
public sealed class ChickenGroup : Component, ITriggerListener
{
    private List<Chicken> _chickens = [];
    private bool _executeActions;

    public void OnTriggerEntered(Collider other)
    {
        if (_executeActions || Util.GetCharacter(other) is not Hero hero) return;
        _executeActions = true;
        foreach (var chicken in _chickens) chicken.ExecuteAction(hero.Node.Position);
    }

    protected override void OnCreate() => _chickens = Node.FindAllBelow<Chicken>();
}
