namespace CaseWorkshop.Core.Singleton;

/// <summary>
/// A component of which the process has one, whether its provider makes it or a scene brings it. Later copies destroy
/// themselves. Once the instance has been destroyed, only a new copy brings it back.
/// </summary>
public abstract class ComponentSingleton<T, TProvider> : Component
    where T : ComponentSingleton<T, TProvider>
    where TProvider : ISingletonProvider<T>, new()
{
    private static T? instance;

    public static bool IsOnDestroying { get; private set; }

    public static bool IsCreatedByProvider { get; private set; }

    /// <summary>Null while <see cref="IsOnDestroying"/>: test for that in code that runs while things are destroyed.</summary>
    public static T Instance
    {
        get
        {
            if (!IsOnDestroying && !instance.Exists())
            {
                IsCreatedByProvider = true;
                instance = SingletonUtil.Create<T, TProvider>();
            }

            return IsOnDestroying ? null! : instance!;
        }
    }

    /// <summary>Whether the instance's object survives scene loads.</summary>
    protected virtual bool IsGlobal => true;

    /// <summary>Whether a duplicate takes its whole object with it.</summary>
    protected virtual bool DestroySceneObjectIfDuplicate => true;

    protected sealed override void OnCreate()
    {
        instance = instance.IfExists() ?? SingletonUtil.Get<T>();
        if (instance is null)
        {
            BecomeInstance();
        }
        else if (instance != this)
        {
            DestroyDuplicate(instance);
            return;
        }

        IsOnDestroying = false;
        if (IsGlobal)
        {
            Owner.KeepAcrossScenes();
        }

        SingletonUtil.CallOnAwakeIfPossible(this);
    }

    protected sealed override void OnDestroy()
    {
        if (instance == this)
        {
            SingletonUtil.CallOnDestroyIfPossible(this);
            SingletonUtil.Unbind(this);
            (instance, IsOnDestroying, IsCreatedByProvider) = (null, true, false);
        }
    }

    protected override void OnQuit() => IsOnDestroying = true;

    private void BecomeInstance()
    {
        instance = (T)this;

        // What a provider makes is registered and told when the provider returns.
        if (!IsCreatedByProvider)
        {
            SingletonUtil.Bind(this);
            SingletonUtil.CallOnCreateIfPossible(this);
        }
    }

    private void DestroyDuplicate(T original)
    {
        Log.Warning(
            $"{GetType().Name}->DestroyDuplicate: destroy self [{Owner.Name}] because instance "
            + $"[{original.Owner.Name}] ALREADY exists.");
        if (DestroySceneObjectIfDuplicate)
        {
            Owner.Destroy();
        }
        else
        {
            Destroy();
        }
    }
}
