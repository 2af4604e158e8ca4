namespace Tendril.Engine.Scenes;

/// <summary>How the scene graph keeps a live list up to date without knowing its item type.</summary>
internal interface ILiveList
{
    void Track(Component component);

    void Compact();
}
