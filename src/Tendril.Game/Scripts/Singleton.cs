/// <summary>The base of a component of which a world has one, reached through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public bool dontDestroyOnLoad = true;

    /// <summary>The registered instance, else the first live one, else a new one on a node of its own.</summary>
    public static T Instance => instance ?? (World.Current.Live<T>().First ?? Create()).Register();

    public static bool IsInstanceExisting => Slot.instanceExisting;

    protected static T? instance => Slot.instance.IfExists();

    private static Registration Slot => World.Current.Shared<Registration>();

    /// <summary>Registers the first instance; a second one destroys its node.</summary>
    protected override void OnCreate()
    {
        if (instance is null) Register();
        else if (instance != this) Node.Destroy();
    }

    protected override void OnDestroy() => Slot.instanceExisting = false;

    private static T Create() => World.Current.Scenes.Root.AddChild(typeof(T).Name).Add(Activator.CreateInstance<T>());

    private T Register()
    {
        (Slot.instance, Slot.instanceExisting) = ((T)this, true);
        if (dontDestroyOnLoad) World.Scenes.KeepAcrossScenes(Node);
        return (T)this;
    }

    private sealed class Registration
    {
        public T? instance;
        public bool instanceExisting;
    }
}
