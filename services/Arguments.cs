using System.Text.Json;

namespace Vavire.Services;

/// <summary>A JSON object from a request. Reading a member that is missing or of the wrong kind refuses the request.</summary>
internal readonly struct Arguments(JsonElement json)
{
    private const int LongestText = 512;

    public static async Task<Arguments> ReadAsync(HttpRequest request)
    {
        var body = await JsonSerializer.DeserializeAsync<JsonElement>(request.Body);
        return body.ValueKind == JsonValueKind.Object ? new Arguments(body) : throw Refusal.Invalid("Expected a JSON object.");
    }

    public Arguments Object(string name) => new(Member(name));

    public bool Flag(string name) => Member(name).ValueKind == JsonValueKind.True;

    public int Integer(string name)
    {
        var member = Member(name);
        return member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out int value)
            ? value
            : throw Refusal.Invalid($"{name} must be a whole number of 32 bits.");
    }

    public string Text(string name)
    {
        try
        {
            return Member(name).GetString() is { Length: <= LongestText } text ? text : throw NotText();
        }
        catch (InvalidOperationException)
        {
            // Raised for a member of another kind, and for text that is not valid Unicode.
            throw NotText();
        }

        Refusal NotText() => Refusal.Invalid($"{name} must be text of at most {LongestText} characters.");
    }

    private JsonElement Member(string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : default;
}
