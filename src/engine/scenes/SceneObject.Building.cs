namespace CaseWorkshop.Engine.Scenes;

// Each of these answers the object itself, so that a template reads as one expression.
public sealed partial class SceneObject
{
    /// <summary>Lets a component stand for its object in a template; one that has no object yet gets a draft named for its class.</summary>
    public static implicit operator SceneObject(Component component) =>
        component.HasOwner ? component.Owner : new SceneObject(component.GetType().Name).With(component);

    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
        {
            Add(part);
        }

        return this;
    }

    /// <summary>Attaches children in order, passing over nulls.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject?> contents)
    {
        foreach (var child in contents)
        {
            child?.AttachTo(this);
        }

        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts it and all below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Tree().ForEach(node => node.Layer = layer);
        return this;
    }

    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    public SceneObject Placed(float x, float y, float z) => Placed(new Vector3(x, y, z));

    public SceneObject Placed(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float x, float y, float z)
    {
        LocalRotation = Turn.Of(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    public SceneObject Scaled(float x, float y, float z)
    {
        LocalScale = new(x, y, z);
        return this;
    }
}
