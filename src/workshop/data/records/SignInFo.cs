namespace CaseWorkshop.Data;

/// <summary>One claim in a sign-in calendar, at the local time.</summary>
public sealed record SignInFo(DateTime DateTime, bool HasSigned);
