/*
 * Finds, adds and removes components, and builds objects from templates. Generic calls go to the
 * object itself, while calls with a runtime type go through a search and a constructor lookup that
 * LoadTool uses too. Building starts with a draft that has no parent yet and ends by placing it.
 * Methods named Instantiate give null when the template is missing; those named
 * InstantiateOrCreate go on with an empty object.
 */
using static CaseWorkshop.Core.TransformUtil;

namespace CaseWorkshop.Core;

/// <summary>Components on demand, and copies of templates that may be missing.</summary>
public static class ObjectUtil
{
    public static T GetOrAddComponent<T>(this SceneObject thing) where T : Component, new() => thing.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Component neighbour) where T : Component, new() => neighbour.Owner.GetOrAdd<T>();

    /// <summary>
    /// An existing component wins, so repeated calls do not stack up copies. The result is null
    /// only when the type can't be added, which is logged.
    /// </summary>
    public static Component? GetOrAddComponent(this SceneObject thing, Type type) =>
        FirstOf(thing, type) ?? AddByType(thing, type, "SceneObjectUtil");

    public static Component? GetOrAddComponent(this Component neighbour, Type type) => neighbour.Owner.GetOrAddComponent(type);

    public static void RemoveComponent<T>(this SceneObject thing) where T : Component => thing.Find<T>()?.Destroy();

    public static void RemoveComponent<T>(this Component neighbour) where T : Component => neighbour.Owner.RemoveComponent<T>();

    public static void RemoveComponent(this SceneObject thing, Type type) => FirstOf(thing, type)?.Destroy();

    public static void RemoveComponent(this Component neighbour, Type type) => neighbour.Owner.RemoveComponent(type);

    /// <summary>
    /// The default here keeps the template's local placement, whereas LoadTool resets it unless
    /// told otherwise.
    /// </summary>
    public static SceneObject? Instantiate(Template? template, SceneObject? parent = null, StayOption stay = StayOption.Local) =>
        template is null ? null : InstantiateOrCreate(template, parent, stay);

    public static SceneObject? Instantiate(string path, SceneObject? parent = null, StayOption stay = StayOption.Local) =>
        Instantiate(Assets.Find<Template>(path), parent, stay);

    /// <summary>Builds nothing when the template lacks the component.</summary>
    public static T? Instantiate<T>(Template? template, SceneObject? parent = null, StayOption stay = StayOption.Local)
        where T : class
    {
        // The component is looked for before the draft gets its parent, so a template without it
        // leaves nothing under the parent. A missing template gives an empty draft and ends the
        // same way.
        var draft = Draft(template);
        return draft.Find<T>() is null ? null : draft.SetParent(parent, stay).Find<T>();
    }

    public static T? Instantiate<T>(string path, SceneObject? parent = null, StayOption stay = StayOption.Local)
        where T : class =>
        Instantiate<T>(Assets.Find<Template>(path), parent, stay);

    /// <summary>A copy of the template, or an empty object when there is none.</summary>
    public static SceneObject InstantiateOrCreate(
        Template? template, SceneObject? parent = null, StayOption stay = StayOption.Local) =>
        Draft(template).SetParent(parent, stay);

    public static SceneObject InstantiateOrCreate(string path, SceneObject? parent = null, StayOption stay = StayOption.Local) =>
        InstantiateOrCreate(Assets.Find<Template>(path), parent, stay);

    public static T InstantiateOrCreate<T>(Template? template, SceneObject? parent = null, StayOption stay = StayOption.Local)
        where T : Component, new() => InstantiateOrCreate(template, parent, stay).GetOrAdd<T>();

    public static T InstantiateOrCreate<T>(string path, SceneObject? parent = null, StayOption stay = StayOption.Local)
        where T : Component, new() => InstantiateOrCreate(path, parent, stay).GetOrAdd<T>();

    /// <summary>
    /// Matches derived types and interfaces as well, and takes the first in the order of the
    /// object's components.
    /// </summary>
    internal static Component? FirstOf(SceneObject thing, Type type) => thing.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>Null, with an error in the caller's name, for a type that is no component or cannot be constructed.</summary>
    internal static Component? AddByType(SceneObject thing, Type type, string caller)
    {
        // Abstract types are ruled out first because invoking their constructor would throw. A
        // public constructor without parameters is required; a type that has one but is no
        // component is still constructed, then dropped with the error below.
        if (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes)?.Invoke(null) is Component component)
        {
            return thing.Add(component);
        }

        Log.Error($"{caller}->GetOrAddComponent: component [{type.Name}] can NOT be added.");
        return null;
    }

    /// <summary>
    /// The suffix marks the object as a copy of its template. Without a template the whole chain
    /// yields null, and a new, unnamed object takes its place.
    /// </summary>
    private static SceneObject Draft(Template? template) => template?.Draft().Named(template.Name + Template.CopySuffix) ?? new();
}
