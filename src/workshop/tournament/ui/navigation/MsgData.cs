namespace CaseWorkshop.Tournament;

/// <summary>A text that a game may reword.</summary>
public sealed record MsgData(string MessageKey, string MessageBody);
