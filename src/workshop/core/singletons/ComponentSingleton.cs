namespace CaseWorkshop.Core;

/// <summary>
/// A component that lives on an object of its own for the whole process, created on first use. One that is placed in a
/// scene by hand is not adopted.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? instance;

    public static bool ApplicationIsQuitting { get; set; }

    /// <summary>
    /// Null once the application has begun to quit: test for that in code that runs while things are destroyed.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (ApplicationIsQuitting)
            {
                Log.Warning($"[Singleton] {typeof(T).FullName} already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }

            lock (Gate)
            {
                if (!instance.Exists())
                {
                    instance = new T();
                    new SceneObject(typeof(T).FullName!).With(instance).KeepAcrossScenes();
                }

                return instance;
            }
        }
    }

    /// <summary>Does nothing: calling it on <see cref="Instance"/> makes sure that the instance exists.</summary>
    public virtual void Retain()
    {
    }

    protected override void OnQuit() => ApplicationIsQuitting = true;
}
