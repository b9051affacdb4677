/*
 * Turns JSON content into typed objects and reports bad input as one kind of exception. Read and
 * Parse both end in the private Parse, which deserialises with the shared Options. Those add two
 * things to the serialiser: ListKinds, which registers subclasses for marked records, and
 * converters that turn short written forms, such as a name or a pair of numbers, into engine
 * values. A converter's failure passes through the serialiser, which adds the field's path, before
 * Parse words the final message.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brimlet.Platform;

/// <summary>Marks a record whose subclasses a content file chooses among by their names, in a first key "kind".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class HasKindsAttribute : Attribute;

/// <summary>
/// Reads content files strictly: an unknown field, name, picture or template is a <see cref="ContentException"/>.
/// </summary>
public static class ContentJson
{
    /// <summary>
    /// Field names must match in camel case, a repeated field is an error, and enums are written as
    /// names, not numbers. A colour is hexadecimal with an optional "#", so "#ff8000" becomes
    /// 0xFF8000.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ListKinds } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Converter<Sprite, string>(name => Sprite.Named(name)),
            new Converter<Color, string>(text => Color.Hex(Convert.ToInt32(text.TrimStart('#'), 16))),
            new Converter<Vector2, float[]>(
                pair => pair is [var x, var y] ? new Vector2(x, y) : throw new FormatException("two numbers are needed.")),
            new TemplateConverters(),
        },
    };

    /// <summary>Reads a file, named by its path under the content folder.</summary>
    public static T Read<T>(string file, string? root = null) =>
        Parse<T>(file, () => File.ReadAllBytes(Path.Combine(root ?? ContentFolder.Root, file)));

    /// <summary>Reads a file that came from elsewhere.</summary>
    public static T Parse<T>(string file, byte[] json) => Parse<T>(file, () => json);

    /// <summary>
    /// Takes a delegate rather than bytes so that a failure to open the file is caught here too.
    /// </summary>
    private static T Parse<T>(string file, Func<byte[]> load)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(load(), Options) ?? throw new JsonException("it is empty.");
        }
        catch (Exception fault)
            when (fault is JsonException or NotSupportedException or IOException or UnauthorizedAccessException)
        {
            var field = fault is JsonException { Path: { } path } ? $" at {path}" : "";
            // The serialiser appends " Path: " and a position to its own messages; that part is
            // cut because the field is already named. Line breaks go so that the message stays one
            // line.
            throw new ContentException($"{file}{field}: {fault.Message.Split(" Path: ")[0].ReplaceLineEndings(" ")}");
        }
    }

    private static void ListKinds(JsonTypeInfo info)
    {
        if (info.Type.GetCustomAttribute<HasKindsAttribute>() is null) return;
        info.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = "kind" };
        // Only public, concrete types in the base's own assembly count. The class name is what
        // files write as "kind", so renaming a class breaks the content that uses it.
        var kinds = info.Type.Assembly.GetExportedTypes().Where(type => type.IsAssignableTo(info.Type) && !type.IsAbstract);
        foreach (var kind in kinds)
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(kind, kind.Name));
    }

    private class Converter<T, TWritten>(Func<TWritten, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                // Parsing to a node first consumes the whole value, whatever its shape; the same
                // options then apply to the written form.
                return read(
                    JsonNode.Parse(ref reader).Deserialize<TWritten>(options) ?? throw new FormatException("it is null."));
            }
            catch (Exception fault)
                when (fault is ContentException or FormatException or JsonException or ArgumentException or OverflowException)
            {
                // Rethrown as a JsonException because the serialiser fills in the path on those,
                // which Parse then reports.
                throw new JsonException(fault.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    private sealed class TemplateConverter<T>() : Converter<Template<T>, string>(
        name => Template<T>.Named(name)
            ?? throw new FormatException($"there is no {typeof(T).Name} named \"{name}\".")) where T : Component;

    private sealed class TemplateConverters : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>);

        /// <summary>
        /// The component type is known only at run time, so the converter is closed by reflection:
        /// Template&lt;T&gt; gets TemplateConverter&lt;T&gt; with the same T.
        /// </summary>
        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(TemplateConverter<>).MakeGenericType(type.GetGenericArguments()))!;
    }
}
