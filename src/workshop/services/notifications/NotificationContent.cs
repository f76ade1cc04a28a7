namespace CaseWorkshop.Services;

/// <summary>The words of one reminder.</summary>
public readonly record struct NotificationContent(string Title, string Body, NotificationGroup Set);
