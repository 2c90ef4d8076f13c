/*
 * Loads an SVG, refuses what would not bake faithfully, and paints it into a bitmap of the size
 * asked for. The constructor checks the root and viewBox first, then the data- attributes for
 * pivot, borders and scale, then the elements below the root, so Paint can rely on a positive
 * Size. Failures become a SourceFault with the file and line.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Vorbelin.Bake;

/// <summary>A picture's source, checked for what the painter would pass over in silence.</summary>
sealed class SvgFile
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly Regex Url = new("""url\(['"]?([^'")]+)""");

    readonly string file;
    readonly XElement root;

    public SvgFile(string file)
    {
        this.file = file;
        try
        {
            root = XDocument.Load(file, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException broken)
        {
            throw new SourceFault(file, broken.LineNumber, broken.Message);
        }

        if (root.Name != Svg + "svg") throw Fault($"the root must be <svg xmlns=\"{Svg}\">");
        // A missing viewBox gives null, which fails the pattern too; a wrong count of numbers has
        // already thrown inside Numbers.
        if (Numbers("viewBox", 4) is not [0, 0, > 0 and var width, > 0 and var height])
            throw Fault("viewBox must be \"0 0 WIDTH HEIGHT\"");

        Size = new(width, height);
        Pivot = Numbers("data-pivot", 2) is [var x, var y] ? new(x, y) : Size / 2;
        Slice = Numbers("data-slice", 4) ?? [0, 0, 0, 0];
        Scale = Numbers("data-scale", 1)?[0] ?? 1;

        if (Scale <= 0) throw Fault("data-scale must be more than 0");
        // Opposite borders must add up to less than the whole: at width 16, 7 and 8 leave one, but
        // 8 and 8 leave nothing.
        if (Slice.Min() < 0 || Slice[0] + Slice[2] >= width || Slice[1] + Slice[3] >= height)
            throw Fault("data-slice must be four borders that leave a middle");
        // A misspelt setting would otherwise leave its default in force without a word.
        foreach (var name in root.Attributes().Select(attribute => attribute.Name.LocalName))
            if (name.StartsWith("data-") && name is not ("data-pivot" or "data-slice" or "data-scale"))
                throw Fault($"{name} is none of data-pivot, data-slice and data-scale");
        CheckElements();
    }

    public Vector2 Size { get; }
    public Vector2 Pivot { get; }

    /// <summary>The left, top, right and bottom borders.</summary>
    public float[] Slice { get; }

    /// <summary>Baked pixels to an art pixel.</summary>
    public float Scale { get; }

    public SourceFault Fault(string reason, XObject? at = null) => new(file, ((IXmlLineInfo)(at ?? root)).LineNumber, reason);

    public Bitmap Paint(int width, int height)
    {
        // Tying the size to the viewBox, whatever the source said, makes the scaling below fit the
        // bitmap: 32 units into 64 pixels is a factor of 2.
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(root.ToString());
        }
        catch (Exception unreadable)
        {
            throw Fault(unreadable.Message);
        }

        return Bitmap.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(svg.Picture ?? throw Fault("it cannot be drawn"));
        });
    }

    void CheckElements()
    {
        // Collected before the walk, so that a reference may point to an element further down.
        var ids = root.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (var element in root.Descendants())
        {
            // These would depend on the fonts and files of the machine that bakes.
            if (element.Name.LocalName is "text" or "image") throw Fault($"<{element.Name.LocalName}> cannot be baked", element);

            foreach (var attribute in element.Attributes())
            {
                // With no url(...) in the value the group is empty, and the attribute passes.
                var target = attribute.Name.LocalName == "href" ? attribute.Value : Url.Match(attribute.Value).Groups[1].Value;
                if (target != "" && !(target[0] == '#' && ids.Contains(target[1..])))
                    throw Fault($"{attribute.Name.LocalName} refers to {target}, which is not in this file", attribute);
            }
        }
    }

    /// <summary>
    /// Returns null for an absent attribute. A word that is no number becomes NaN, so the finite
    /// check refuses it together with infinity.
    /// </summary>
    float[]? Numbers(string name, int count)
    {
        if (root.Attribute(name) is not { } attribute) return null;

        float[] numbers = [.. attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, out var number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault($"{name}=\"{attribute.Value}\" must be {(count == 1 ? "a number" : $"{count} numbers")}", attribute);
    }
}
