using System.Text.Json;

namespace Vavire.Services;

/// <summary>A JSON object from a request. Reading a member that is missing or of the wrong kind refuses the request.</summary>
internal readonly struct Arguments(JsonElement json)
{
    const int LongestText = 512;

    public static async Task<Arguments> ReadAsync(HttpRequest request)
    {
        var body = await JsonSerializer.DeserializeAsync<JsonElement>(request.Body);
        return body.ValueKind == JsonValueKind.Object && IsUnicode(body)
            ? new Arguments(body)
            : throw Refusal.Invalid("Expected a JSON object in valid Unicode.");
    }

    /// <summary>The JSON as it was sent, or as nothing when it is missing.</summary>
    public string RawText => json.ValueKind == JsonValueKind.Undefined ? "" : json.GetRawText();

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
        var member = Member(name);
        return member.ValueKind == JsonValueKind.String && member.GetString() is { Length: <= LongestText } text
            ? text
            : throw Refusal.Invalid($"{name} must be text of at most {LongestText} characters.");
    }

    // The parser lets half a surrogate pair through, in a name or a value, and throws only when that text is looked at.
    static bool IsUnicode(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.Object => element.EnumerateObject().All(member => member.Name != null && IsUnicode(member.Value)),
                JsonValueKind.String => element.GetString() != null,
                _ => true,
            };
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    JsonElement Member(string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : default;
}
