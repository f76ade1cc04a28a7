namespace CaseWorkshop.Engine.Animation;

/// <summary>One thing that a clip does to one object, at any moment in seconds.</summary>
/// <param name="Moves">Whether it changes the object's placement, which a cross-fade then blends.</param>
internal sealed record Track(string Path, Action<SceneObject, float> Apply, bool Moves);
