namespace CaseWorkshop.Tournament.Utility;

/// <summary>A manager of the tournament code: made on first use, on an object of its own, and kept for the process.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static T? m_Instance;

    public static T Instance
    {
        get
        {
            if (!m_Instance.Exists())
            {
                m_Instance = new T();
                new SceneObject(typeof(T).Name).With(m_Instance).KeepAcrossScenes();
            }

            return m_Instance;
        }
    }

    protected override void OnQuit() => m_Instance = null;
}
