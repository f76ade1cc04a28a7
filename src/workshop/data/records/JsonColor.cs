namespace CaseWorkshop.Data;

/// <summary>A colour in a form that can be stored as JSON.</summary>
public readonly record struct JsonColor(float ColorR, float ColorG, float ColorB, float ColorA);
