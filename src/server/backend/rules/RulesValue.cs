/*
 * Wraps a JSON element together with its file and its dotted key, and turns each wrong type, range
 * or field into a RulesException that names both. Load and Parse make the root, and the indexer,
 * Find, Fields and Items step down to children whose keys extend the parent's. The readers at the
 * leaves, such as Text and Whole, check the kind before they convert. Callers therefore need no
 * checks of their own for malformed JSON.
 */
using System.Text;
using System.Text.Json;

namespace Ironkey.Server.Backend.Rules;

/// <summary>A JSON value of a host's file that knows where it came from, so that every complaint can say so.</summary>
internal sealed class RulesValue(JsonElement json, string file, string key)
{
    /// <summary>
    /// Hosts may write comments and trailing commas, but a repeated key is a parse error, so
    /// neither value silently wins.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The value as the backend serves it: a string as it stands, anything else as JSON without comments.</summary>
    public string Served => json.ValueKind == JsonValueKind.String ? json.GetString()! : Compact();

    /// <summary>
    /// The absent child is built only for its key, so that the complaint names the full path of
    /// what is missing.
    /// </summary>
    public RulesValue this[string name] => Find(name) ?? throw Child(name, default).Complaint("is missing");

    public static RulesValue Load(string folder, string name)
    {
        var file = Path.Combine(folder, name);
        try
        {
            return Parse(File.ReadAllText(file), file, "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new RulesException($"{file} cannot be read: {e.Message}");
        }
    }

    public static RulesValue Parse(string text, string file, string key)
    {
        try
        {
            return new RulesValue(JsonElement.Parse(text, Options), file, key);
        }
        catch (JsonException e)
        {
            // JsonException counts lines from 0, hence the 1 added. Its message ends with its own
            // position, which the split cuts off so that the place is not told twice.
            var place = e.LineNumber is { } line ? $" at line {line + 1}" : "";
            throw new RulesValue(default, file, key).Complaint($"is not valid JSON{place}: {e.Message.Split(" LineNumber")[0]}");
        }
    }

    public RulesException Complaint(string fault) => new(key == "" ? $"{file} {fault}" : $"{file}: \"{key}\" {fault}");

    /// <summary>
    /// Null means only that the field is absent. A field written as null in the JSON is returned as
    /// a value, and then fails the readers that expect another kind.
    /// </summary>
    public RulesValue? Find(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var value) ? Child(name, value) : null;

    public IEnumerable<(string Name, RulesValue Value)> Fields() =>
        Expect(JsonValueKind.Object, "an object").EnumerateObject().Select(field => (field.Name, Child(field.Name, field.Value)));

    /// <summary>Complains of any other field, which is most likely a misspelt one.</summary>
    public void AllowOnly(params IEnumerable<string> names)
    {
        foreach (var (name, value) in Fields())
        {
            if (!names.Contains(name))
                throw value.Complaint($"is not one of: {string.Join(", ", names)}");
        }
    }

    /// <summary>
    /// Entries get their index in the key, so the second step of "dailyRewards" complains as
    /// "dailyRewards[1]".
    /// </summary>
    public List<RulesValue> Items(int atLeast = 0)
    {
        var array = Expect(JsonValueKind.Array, "a list");
        return array.GetArrayLength() >= atLeast
            ? [.. array.EnumerateArray().Select((item, index) => new RulesValue(item, file, $"{key}[{index}]"))]
            : throw Complaint($"must have at least {atLeast} entries");
    }

    public string Text() => Expect(JsonValueKind.String, "a text").GetString()!;

    public bool Flag() => json.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? json.GetBoolean()
        : throw Complaint("must be true or false");

    /// <summary>
    /// Both bounds are inclusive. The kind is tested first because TryGetInt32 throws on anything
    /// but a number; for a fraction such as 1.5 it returns false, which ends in the complaint.
    /// </summary>
    public int Whole(int least = 0, int most = int.MaxValue) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var number) && number >= least && number <= most
            ? number
            : throw Complaint($"must be a whole number from {least}" + (most < int.MaxValue ? $" to {most}" : " up"));

    /// <summary>
    /// A number too large for a float, such as 1e39, can be read as infinity, so finiteness is
    /// tested too.
    /// </summary>
    public float Number() =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var number) && float.IsFinite(number) && number >= 0
            ? number
            : throw Complaint("must be a number from 0 up");

    private JsonElement Expect(JsonValueKind kind, string what) =>
        json.ValueKind == kind ? json : throw Complaint($"must be {what}");

    /// <summary>
    /// The root's key is empty and adds no dot: "a" under the root stays "a", and "b" under that
    /// becomes "a.b".
    /// </summary>
    private RulesValue Child(string name, JsonElement value) => new(value, file, key == "" ? name : $"{key}.{name}");

    private string Compact()
    {
        using var bytes = new MemoryStream();
        // The writer buffers, so it must be disposed, and thereby flushed, before the bytes are
        // read.
        using (var writer = new Utf8JsonWriter(bytes))
            json.WriteTo(writer);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}
