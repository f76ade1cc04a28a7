namespace CaseWorkshop.Engine.Scenes;

/// <summary>
/// A named place in a tree, carrying components. A new object is a draft: nothing in it runs, so a template can set
/// it up in any order. Its components wake when it joins the stage, through <see cref="Stage.Add"/> or by being
/// attached to an object that is there.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLife();
        }
    }

    /// <summary>On the stage, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Its place among its parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.TellChildrenChanged();
            }
        }
    }

    internal bool IsDestroyed { get; private set; }

    internal bool IsStageRoot { get; set; }

    internal bool OutlivesScene { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves it under another object, or with null to the top of the stage.</summary>
    /// <param name="keepPlace">Stay put in the world, instead of keeping the local position, rotation and scale.</param>
    public SceneObject AttachTo(SceneObject? parent, bool keepPlace = false)
    {
        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Path}' cannot be attached below itself.");
        }

        if (IsDestroyed || parent is { IsDestroyed: true })
        {
            DestroyNow();
            return this;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        if (parent is null)
        {
            Stage.AddRoot(this);
        }

        parent?.children.Add(this);
        MarkMoved();
        TellParentChanged();
        if (keepPlace)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        parent?.TellChildrenChanged();
        RefreshLife();
        return this;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "ani/Can", inactive or not; null when there is none.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (path.SequenceEqual(child.Name))
            {
                return child;
            }

            if (slash >= 0 && path[..slash].SequenceEqual(child.Name) && child.FindChild(path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return path.IsEmpty ? this : null;
    }

    /// <summary>The descendant that has to be at a path. When it is missing, that is a fault and an empty draft stands in.</summary>
    public SceneObject Child(string path)
    {
        if (FindChild(path) is { } child)
        {
            return child;
        }

        Faults.Report($"'{Path}' has no child '{path}'.");
        return new(path);
    }

    /// <summary>This object and all below it, parents before children.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        Gather(this);
        return tree;

        void Gather(SceneObject node)
        {
            tree.Add(node);
            node.children.ForEach(Gather);
        }
    }

    /// <summary>Lets it survive scene loads. It moves to the top of the stage for that.</summary>
    public SceneObject KeepAcrossScenes()
    {
        OutlivesScene = true;
        return IsStageRoot ? this : AttachTo(null, keepPlace: true);
    }

    /// <summary>A twin of this tree as it is now, under a parent or at the top of the stage, with "(Clone)" added to its name.</summary>
    public SceneObject Copy(SceneObject? parent = null) => TreeCopier.Copy(this).Named(Name + Template.CopySuffix).AttachTo(parent);

    /// <summary>Destroys it and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void Destroy(float afterSeconds) => this.After(afterSeconds, Destroy);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>Destroys it within this call, for the rare caller that counts children straight afterwards.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        var tree = Tree();
        foreach (var component in tree.SelectMany(node => node.components).ToList())
        {
            component.DestroyNow();
        }

        tree.ForEach(node => node.IsDestroyed = true);
        Detach();

        // Whatever still holds one destroyed object, a finished popup in a static field say, would otherwise hold the
        // whole tree it was part of, with its models and pictures, into the next scene.
        foreach (var node in tree)
        {
            node.Parent = null;
            node.children.Clear();
        }
    }

    public override string ToString() => Path;

    /// <summary>Brings <see cref="IsLive"/> up to date down the tree, and only then tells the components.</summary>
    internal void RefreshLife()
    {
        if (IsLive == ShouldLive())
        {
            return;
        }

        var affected = new List<Component>();
        SpreadLife(affected);
        foreach (var component in affected)
        {
            component.Refresh();
        }
    }

    private bool ShouldLive() => active && !IsDestroyed && (Parent?.IsLive ?? IsStageRoot);

    private void SpreadLife(List<Component> affected)
    {
        if (IsLive == ShouldLive())
        {
            return;
        }

        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadLife(affected);
        }
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.TellChildrenChanged();
        if (IsStageRoot)
        {
            Stage.RemoveRoot(this);
        }
    }
}
