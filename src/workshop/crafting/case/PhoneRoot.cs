namespace CaseWorkshop.Crafting;

/// <summary>Marks the stage of the main scene, for the jobs that bring a phone of their own.</summary>
public sealed class PhoneRoot : Component
{
    public static PhoneRoot? Instance { get; private set; }

    /// <summary>Where a returning customer's phone is put.</summary>
    public required SceneObject Phone { get; init; }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;
}
