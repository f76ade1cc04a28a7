namespace CaseWorkshop.Services;

/// <summary>The named parameters of an analytics event, which are sent in the order they were added.</summary>
public sealed class EventParams : OrderedDictionary<string, object>;
