namespace Brothwick.Game.Foundation.Util;

/// <summary>
/// A manager that exists once per scene (or once for the run) and is reached through
/// <see cref="Instance"/>: the cached object, or the first active one found, set up on that first find.
/// </summary>
public abstract class SingletonComponent<T> : ComponentWithInit
    where T : SingletonComponent<T>
{
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            _instance = SceneObject.FindFirst<T>();
            if (_instance is null)
            {
                Debug.LogError(typeof(T).Name + " is nothing");
                return null;
            }
            _instance.InitIfNeeded();
            return _instance;
        }
    }

    protected override void OnCreate()
    {
        if (Instance != this)
            Debug.LogError(typeof(T).Name + " is duplicated");
    }
}
