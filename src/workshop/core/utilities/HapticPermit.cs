namespace CaseWorkshop.Core;

/// <summary>What a caller keeps so that <see cref="Util.Haptic"/> can space its pulses out.</summary>
public sealed class HapticPermit
{
    public bool IsAllowed { get; internal set; } = true;

    internal void Allow() => IsAllowed = true;
}
