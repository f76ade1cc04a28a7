namespace CaseWorkshop.Tournament;

/// <summary>Reads a document whose one member, "Items", is an array.</summary>
public static class CustomJsonHelper
{
    public static T[] FromJson<T>(string json) => Wire.TryRead<Wrapper<T>>(json, Debug.LogWarning)?.Items ?? [];

    private sealed record Wrapper<T>(T[]? Items);
}
