using static CaseWorkshop.Core.TransformUtil;

namespace CaseWorkshop.Core;

/// <summary>
/// Builds templates under a parent, by default at its origin, unturned and at full size. A path that names no template
/// is a fault, and an empty object stands in.
/// </summary>
public static class LoadTool
{
    private const string LogName = "TamsiLoad";

    /// <summary>What a new object keeps of its template's placement.</summary>
    public enum TransStayOption
    {
        Non,
        Local,
        World,
    }

    public static SceneObject Instantiate(string path, SceneObject? parent = null, TransStayOption stay = default) =>
        InstantiateOrCreate(Template.At(path), parent, stay);

    public static SceneObject Instantiate(Template template, SceneObject? parent = null, TransStayOption stay = default) =>
        InstantiateOrCreate(template, parent, stay);

    /// <summary>Copies an object as it is now.</summary>
    public static SceneObject Instantiate(SceneObject original, SceneObject? parent = null, TransStayOption stay = default) =>
        SetParent(original.Copy(stay == TransStayOption.World ? original.Parent : parent), parent, stay);

    public static T? Instantiate<T>(string path, SceneObject? parent = null, TransStayOption stay = default) where T : class =>
        Instantiate(path, parent, stay).Find<T>();

    public static T? Instantiate<T>(Template template, SceneObject? parent = null, TransStayOption stay = default)
        where T : class =>
        Instantiate(template, parent, stay).Find<T>();

    /// <summary>Without a template, an empty object.</summary>
    public static SceneObject InstantiateOrCreate(
        Template? template, SceneObject? parent = null, TransStayOption stay = default) =>
        ObjectUtil.InstantiateOrCreate(template, parent, ToStayOption(stay));

    /// <summary>Without a path, an empty object.</summary>
    public static SceneObject InstantiateOrCreate(string? path, SceneObject? parent = null, TransStayOption stay = default) =>
        InstantiateOrCreate(string.IsNullOrEmpty(path) ? null : Template.At(path), parent, stay);

    /// <summary>Answers the component on the new object's root, adding it when the template has none.</summary>
    public static T InstantiateOrCreate<T>(string? path, SceneObject? parent = null, TransStayOption stay = default)
        where T : Component => GetOrAddComponent<T>(InstantiateOrCreate(path, parent, stay));

    public static T InstantiateOrCreate<T>(Template? template, SceneObject? parent = null, TransStayOption stay = default)
        where T : Component => GetOrAddComponent<T>(InstantiateOrCreate(template, parent, stay));

    public static T InstantiateOrCreateInChildren<T>(
        string? path, SceneObject? parent = null, TransStayOption stay = default, bool includeInactive = false)
        where T : Component => GetOrAddComponentInChildren<T>(InstantiateOrCreate(path, parent, stay), includeInactive);

    /// <summary>A copy of an asset that is safe to change, or null when it is missing.</summary>
    public static T? InstantiateOrCreateAssets<T>(string path) where T : class
    {
        var asset = Assets.Find<T>(path);
        if (asset is null)
        {
            Log.Error($"path is error or can not find \"{typeof(T).FullName}\" target");
        }

        return asset switch
        {
            Material material => material.Copy() as T,
            Texture texture => texture.Copy() as T,
            _ => DeepCloneTool.DeepCopyByReflection(asset),
        };
    }

    public static T GetOrAddComponent<T>(SceneObject thing) where T : Component =>
        thing.Find<T>() ?? thing.Add(Activator.CreateInstance<T>());

    public static Component? GetOrAddComponent(SceneObject thing, Type type) =>
        ObjectUtil.FirstOf(thing, type) ?? ObjectUtil.AddByType(thing, type, LogName);

    public static T GetOrAddComponentInChildren<T>(SceneObject thing, bool includeInactive = false) where T : Component =>
        thing.FindBelow<T>(activeOnly: !includeInactive) ?? GetOrAddComponent<T>(thing);

    public static Component? GetOrAddComponentInChildren(SceneObject thing, Type type, bool includeInactive = false) =>
        thing.AllBelow<Component>(activeOnly: !includeInactive).Find(type.IsInstanceOfType) ?? GetOrAddComponent(thing, type);

    public static SceneObject SetParent(SceneObject thing, SceneObject? parent, TransStayOption stay = default) =>
        thing.SetParent(parent, ToStayOption(stay));

    public static void RemoveComponent<T>(SceneObject thing) where T : Component => thing.RemoveComponent<T>();

    private static StayOption ToStayOption(TransStayOption stay) => stay switch
    {
        TransStayOption.Local => StayOption.Local,
        TransStayOption.World => StayOption.World,
        _ => StayOption.Reset,
    };
}
