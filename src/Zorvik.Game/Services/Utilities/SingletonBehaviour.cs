/// <summary>A component of which there is one: while the first lives, a later copy destroys its own node.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    static SingletonBehaviour() => Resetting += () => instance = null;

    public static T? instance { get => field.OrNull(); private set; }

    protected override void Awake()
    {
        if (instance is null) instance = (T)this;
        else Node.Destroy();
    }
}
