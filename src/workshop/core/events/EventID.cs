namespace CaseWorkshop.Core;

/// <summary>The key of an event in the <see cref="DelegateManager"/>. Any number serves.</summary>
public enum EventID : ushort;
