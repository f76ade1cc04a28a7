namespace CaseWorkshop.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On a live object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Join(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The component that it has to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    public bool Has<T>() where T : class => Find<T>() is not null;

    /// <summary>Its first component of a class or interface, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first such component on it or below it.</summary>
    /// <param name="activeOnly">Pass over inactive descendants.</param>
    public T? FindBelow<T>(bool activeOnly = false) where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].active || !activeOnly ? children[i].FindBelow<T>(activeOnly) : null;
        }

        return found;
    }

    /// <summary>The nearest such component on it or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public List<T> All<T>() => [.. components.OfType<T>()];

    /// <summary>Every such component on it or below it, parents first.</summary>
    /// <param name="activeOnly">Pass over inactive descendants.</param>
    public List<T> AllBelow<T>(bool activeOnly = false)
    {
        var found = new List<T>();
        Gather(found, activeOnly);
        return found;
    }

    /// <summary>Destroys every component of a class on this object.</summary>
    public void Remove<T>() where T : Component => All<T>().ForEach(component => component.Destroy());

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Takes in a component without telling it, for a copy whose references are not yet set right.</summary>
    internal void Adopt(Component component) => components.Add(component);

    internal void Gather<T>(List<T> found, bool activeOnly)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (child.active || !activeOnly)
            {
                child.Gather(found, activeOnly);
            }
        }
    }

    private void TellParentChanged()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Send(Callback.ParentChanged);
        }
    }

    private void TellChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Send(Callback.ChildrenChanged);
        }
    }
}
