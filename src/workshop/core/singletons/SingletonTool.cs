namespace CaseWorkshop.Core;

/// <summary>A plain object created on first use: the design tables, the stored records and the like.</summary>
public abstract class SingletonTool<T> : SingletonBase where T : SingletonTool<T>, new()
{
    private static T? instance;

    public static T GetInstance()
    {
        if (instance is null)
        {
            // Stored first, so that Init may ask for the instance too.
            instance = new T();
            instance.Init();
        }

        return instance;
    }

    /// <summary>Makes the next <see cref="GetInstance"/> build a fresh instance.</summary>
    public void ClearInstance() => instance = null;
}
