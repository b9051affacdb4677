using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Brimlet.Platform.Rendering;

/// <summary>A movable piece of a picture: a top-level group with an id and a pivot.</summary>
/// <param name="Parent">The index of the part that it hangs on, or -1.</param>
public sealed record SpritePart(string Id, Sprite Sprite, Vector2 Pivot, int Parent, bool StartsHidden);

/// <summary>An SVG picture under <c>content/art</c>, or one part of it. Only the window ever rasterises it.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private readonly Lazy<Outline> _outline;

    private Sprite(string name)
    {
        Name = name;
        _outline = new Lazy<Outline>(ReadOutline);
    }

    private Sprite(Sprite whole, string partId) => (Name, PartId, _outline) = (whole.Name, partId, whole._outline);

    /// <summary>The path under <c>content/art</c>, without its ending.</summary>
    public string Name { get; }

    /// <summary>The id of the one group that this sprite shows, or null for the whole picture.</summary>
    public string? PartId { get; }

    public string File => FileOf(Name);

    /// <summary>The picture's own coordinates, with y down.</summary>
    public Rect ViewBox => _outline.Value.ViewBox;

    /// <summary>The borders that keep their size when the picture is stretched, if it is a nine-slice.</summary>
    public Edges? Slice => _outline.Value.Slice;

    /// <summary>The parts from back to front; a picture that is not cut up is its own only part.</summary>
    public IReadOnlyList<SpritePart> Parts => _outline.Value.Parts;

    /// <summary>A name may come from a downloaded table, so one that leads out of the art folder names nothing.</summary>
    public static bool Exists(string name) => Known.ContainsKey(name)
        || (!name.Contains("..") && !Path.IsPathRooted(name) && System.IO.File.Exists(FileOf(name)));

    public static Sprite Named(string name) => Exists(name)
        ? Known.GetOrAdd(name, static key => new Sprite(key))
        : throw new ContentException($"art/{name}.svg: no such picture.");

    public override string ToString() => PartId is null ? Name : $"{Name}#{PartId}";

    private static string FileOf(string name) => Path.Combine(ContentFolder.Root, "art", name + ".svg");

    private Outline ReadOutline()
    {
        try
        {
            var root = XDocument.Load(File).Root!;
            var box = Numbers(root, "viewBox", 4) ?? throw new FormatException("viewBox is missing.");
            var slice = Numbers(root, "data-slice", 4) is { } s ? new Edges(s[0], s[1], s[2], s[3]) : (Edges?)null;
            var viewBox = new Rect(new Vector2(box[0], box[1]), new Vector2(box[0] + box[2], box[1] + box[3]));
            return new Outline(viewBox, slice, ReadParts(root));
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new ContentException($"art/{Name}.svg: {fault.Message}");
        }
    }

    private SpritePart[] ReadParts(XElement root)
    {
        var groups = root.Elements().Where(group => group.Attribute("data-pivot") is not null).ToList();
        var ids = groups.ConvertAll(group => group.Attribute("id")?.Value ?? throw new FormatException("a part has no id."));
        return groups.Count == 0 ? [new SpritePart("", this, Vector2.Zero, -1, false)] : [.. groups.Select(ReadPart)];

        SpritePart ReadPart(XElement group, int index)
        {
            var parent = group.Attribute("data-parent")?.Value;
            if (parent is not null && !ids.Contains(parent)) throw new FormatException($"data-parent \"{parent}\" is no part.");
            return new SpritePart(
                ids[index], new Sprite(this, ids[index]), new Vector2(Numbers(group, "data-pivot", 2)),
                parent is null ? -1 : ids.IndexOf(parent), group.Attribute("display")?.Value == "none");
        }
    }

    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        if (words.Length != count) throw new FormatException($"{attribute} needs {count} numbers.");
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }

    private sealed record Outline(Rect ViewBox, Edges? Slice, SpritePart[] Parts);
}
