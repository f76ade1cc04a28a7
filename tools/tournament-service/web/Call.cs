using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace CaseWorkshop.TournamentService;

/// <summary>One request. Asking it for a value that is missing or out of bounds refuses the request.</summary>
internal sealed class Call(HttpRequest request, JsonElement body)
{
    private const int LongestText = 200;
    private const string BearerPrefix = "Bearer ";

    /// <summary>Where the caller finds this service.</summary>
    public string Origin => $"https://{request.Host}";

    /// <summary>The id at the end of the path.</summary>
    public string Id => request.RouteValues["id"] as string ?? "";

    public string Bearer => Header("Authorization") is var value && value.StartsWith(BearerPrefix, StringComparison.Ordinal)
        ? value[BearerPrefix.Length..]
        : "";

    /// <summary>A body is JSON whatever its Content-Type, which the game does not send.</summary>
    public static async Task<Call> Read(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            var text = await reader.ReadToEndAsync();
            var body = JsonSerializer.Deserialize<JsonElement>(text == "" ? "{}" : text);
            return body.ValueKind == JsonValueKind.Object ? new(request, body) : throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or BadHttpRequestException)
        {
            throw Refusal.BadInput("The request could not be read.");
        }
    }

    public string Header(string name) => request.Headers[name].ToString();

    public string Query(string name) =>
        request.Query[name].ToString() is { Length: <= LongestText } text ? text : throw Bad(name);

    public bool Has(string key) => body.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null;

    /// <summary>Empty when it is absent.</summary>
    public string Text(string key, int longest = LongestText) =>
        (Value<string>(key) ?? "") is var text && text.Length <= longest ? text : throw Bad(key);

    public string Name(string key, int longest) =>
        Text(key, longest) is var name && !string.IsNullOrWhiteSpace(name) ? name : throw Bad(key);

    public long Number(string key, long least = long.MinValue, long most = long.MaxValue) =>
        Value<long?>(key) is { } number && number >= least && number <= most ? number : throw Bad(key);

    /// <summary>A match's score is sent as a text, and has to fit the 32 bits in which it is sent back.</summary>
    public int MatchScore() => int.TryParse(Text("score"), out var score) ? score : throw Bad("score");

    public T? Value<T>(string key)
    {
        try
        {
            return Has(key) ? body.GetProperty(key).Deserialize<T>() : default;
        }
        catch (JsonException)
        {
            throw Bad(key);
        }
    }

    public static Refusal Bad(string key) => Refusal.BadInput($"The value of '{key}' is not valid.");
}
