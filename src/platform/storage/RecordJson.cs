using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using System.Threading;

namespace Zarelle.Platform;

/// <summary>
/// Plain records to and from JSON, by the exact names of their public fields. Unknown members are ignored;
/// missing and null ones keep their defaults; a number may come quoted, and a text as a bare number.
/// </summary>
[SharedAcrossRuns]
public static class RecordJson
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TolerantText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOverNulls } },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    static readonly ConcurrentDictionary<Type, bool> Learnt = [];

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The text holds no record.");

    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? record) where T : class
    {
        // Nothing saved yet is the usual case at a first start: the serializer would learn the type in the step only to throw, so
        // it learns it on a worker instead, ready for the first save.
        record = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            LearnAside(typeof(T));
            return false;
        }
        try
        {
            record = Parse<T>(text ?? "");
        }
        catch (JsonException)
        {
            record = null;
        }
        return record is not null;
    }

    public static string Write(object record, bool indented = false) => JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>
    /// Reads and writes a record of the usual kinds of field, which compiles much of the serializer, so that the services that read
    /// their settings as the game starts find it compiled. Also writes and reads a blank of each of the records given, for the kinds of field
    /// that are compiled for anew for each type, such as enums. Call on a worker.
    /// </summary>
    public static void Rehearse(params Type[] records)
    {
        Learn(typeof(Sample), []);
        _ = Parse<Sample>(Sample.Text);
        // Marked as learnt, so that a blank read of one later does not learn it again.
        foreach (var record in records)
            if (Learnt.TryAdd(record, true)) Learn(record, []);
    }

    static void LearnAside(Type type)
    {
        if (Run.Running?.Outside.Workers is not { } workers || !Learnt.TryAdd(type, true)) return;
        _ = Task.Factory.StartNew(() => Learn(type, []), CancellationToken.None, TaskCreationOptions.None, workers);
    }

    /// <summary>
    /// Writes a blank of each record that the type holds, made without running any of its code, and reads it back, so that neither
    /// writing nor reading compiles anything later.
    /// </summary>
    static void Learn(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type)) return;
        try
        {
            var info = Compact.GetTypeInfo(type);
            if (info.Kind == JsonTypeInfoKind.Object && type is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false })
                _ = JsonSerializer.Deserialize(JsonSerializer.Serialize(RuntimeHelpers.GetUninitializedObject(type), info), info);
            foreach (var member in info.Properties) Learn(member.PropertyType, seen);
            if (info.ElementType is { } element) Learn(element, seen);
            if (info.KeyType is { } key) Learn(key, seen);
        }
#pragma warning disable CA1031 // Only a rehearsal: a blank that cannot be written is written for real later, as it would have been.
        catch (Exception)
        {
        }
#pragma warning restore CA1031
    }

    static void KeepDefaultsOverNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            if (member.Set is { } set)
                member.Set = (record, value) =>
                {
                    if (value is not null) set(record, value);
                };
    }

#pragma warning disable CS0649 // Only ever read into.
    sealed class Sample
    {
        public const string Text = """
            {"whole":"1","large":2,"part":1.5,"precise":2.5,"yes":true,"text":3,"none":null,"wholes":[1],"texts":["a"],
             "parts":[0.5],"counts":[1],"names":{"a":"b"},"inner":[{"whole":1}],"raw":[{"whole":1}]}
            """;

        public int whole;
        public long large;
        public float part;
        public double precise;
        public bool yes;
        public string text = "", none = "";
        public int[] wholes = [];
        public List<string> texts = [];
        public List<float> parts = [];
        public List<int> counts = [];
        public Dictionary<string, string> names = [];
        public List<Sample> inner = [];

        // Read later, each on its own.
        public List<JsonElement> raw = [];
    }
#pragma warning restore CS0649

    sealed class TolerantText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False)
                return Encoding.UTF8.GetString(reader.ValueSpan);
            try
            {
                return reader.GetString();
            }
            catch (InvalidOperationException) when (reader.TokenType == JsonTokenType.String)
            {
                // The reader refuses half of a surrogate pair, which a text cut short can end in.
                return Regex.Unescape(Encoding.UTF8.GetString(reader.ValueSpan));
            }
        }

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
