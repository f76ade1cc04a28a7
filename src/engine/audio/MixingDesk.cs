namespace CaseWorkshop.Engine.Audio;

/// <summary>A set of named layers, kept as a resource so that their volumes outlive every scene.</summary>
public sealed class MixingDesk(params MixLayer[] layers)
{
    public MixLayer this[string name] => layers.First(layer => layer.Name == name);
}
