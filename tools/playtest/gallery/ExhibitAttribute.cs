namespace CaseWorkshop.Playtest;

/// <summary>
/// Puts a hand-posed picture in the gallery. The static method runs on an empty stage. It may answer a draft, which is
/// framed like a template; or it sets the stage itself, plays frames with <see cref="Gallery.Pass"/> and takes pictures
/// with <see cref="Gallery.Snap"/>. One that takes none is photographed when it returns.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExhibitAttribute(string name) : Attribute
{
    public string Name => name;
}
