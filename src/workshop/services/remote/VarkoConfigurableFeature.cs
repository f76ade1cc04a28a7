namespace CaseWorkshop.Services;

/// <summary>One feature that the remote configuration can turn on or off.</summary>
public readonly record struct VarkoConfigurableFeature(string featureId, bool featureState);
