/*
 * Loads a sprite's SVG as an XML tree, edits the tree in memory and hands its text to the
 * renderer, so the file on disk stays unchanged. Paint runs the whole path, with KeepOnly
 * narrowing the tree first if the sprite names a part.
 */
using System.Xml.Linq;
using Svg.Skia;

namespace Brimlet.Desktop.Pictures;

/// <summary>Turns a sprite's SVG into pixels.</summary>
internal static class SvgPainter
{
    public static Raster Paint(Sprite sprite, float scale)
    {
        var box = sprite.ViewBox;
        var root = XDocument.Load(sprite.File).Root!;
        root.SetAttributeValue("width", box.Size.X);
        root.SetAttributeValue("height", box.Size.Y);
        if (sprite.PartId is not null) KeepOnly(sprite.PartId, root);

        using var svg = new SKSvg();
        var drawing = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new ContentException($"art/{sprite.Name}.svg: cannot be drawn.");
        var raster = Raster.Paint(box, scale, canvas => canvas.DrawPicture(drawing, box.Min.X, box.Min.Y));
        return sprite.Slice is { } slice
            ? raster.TrySolid(new(box.Min + new Vector2(slice.Left, slice.Top), box.Max - new Vector2(slice.Right, slice.Bottom)))
            : raster;
    }

    /// <summary>The other parts become definitions, which are not drawn but may still be referred to.</summary>
    private static void KeepOnly(string partId, XElement root)
    {
        var part = root.Elements().First(element => element.Attribute("id")?.Value == partId);
        // A null value removes the attribute, so a part that the file hides by it can be drawn.
        part.SetAttributeValue("display", null);
        // Detached first, so that root.Elements() below yields just the siblings and the part
        // stays out of the defs.
        part.Remove();
        root.ReplaceNodes(new XElement(root.Name.Namespace + "defs", root.Elements()), part);
    }
}
