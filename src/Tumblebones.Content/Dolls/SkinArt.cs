using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tumblebones.Content.Dolls;

/// <summary>
/// A character's drawing, cut into sprites. The file shows the figure standing; each body part is a group with an id, drawn
/// around its own joint and without an outline. Outlines are made here and drawn behind a whole limb, so that no line
/// crosses a knee or an elbow however it bends.
/// </summary>
internal sealed partial class SkinArt(string file)
{
    private const string Ink = "#1F2233";
    private const string White = "#FFFFFF";

    /// <summary>The width of the line that makes an outline, in the drawing's pixels.</summary>
    private const float OutlineStroke = 7;

    private readonly Lazy<XElement> _drawing = new(() => XElement.Parse(ContentFiles.ReadText($"Art/Dolls/{file}.svg")));
    private readonly ConcurrentDictionary<(string Group, Coat Coat, float Reach), Sprite> _cut = new();

    private enum Coat
    {
        Colours,
        Blank,
        Silhouette,
        Halo,
    }

    public Sprite Colours(string group, Rect frame) => Cut(group, Coat.Colours, frame);

    /// <summary>White but for its ink lines, so that a tint shows true whatever the character wears.</summary>
    public Sprite Blank(string group, Rect frame) => Cut(group, Coat.Blank, frame);

    /// <summary>All white, and wider by the width of an outline.</summary>
    public Sprite Silhouette(string group, Rect frame) => Cut(group, Coat.Silhouette, frame);

    /// <summary>All white, and wider all round by <paramref name="reach"/>, in units.</summary>
    public Sprite Halo(string group, Rect frame, float reach) => Cut(group, Coat.Halo, frame.Inflated(reach), reach);

    [GeneratedRegex("#[0-9A-F]{6}")]
    private static partial Regex AnyColour();

    /// <param name="reach">How far a halo reaches beyond the part, in units.</param>
    private Sprite Cut(string group, Coat coat, Rect frame, float reach = 0) => _cut.GetOrAdd((group, coat, reach), _ =>
    {
        string shapes = string.Concat(_drawing.Value.Elements().Single(g => (string?)g.Attribute("id") == group).Elements());
        string body = coat switch
        {
            Coat.Blank => AnyColour().Replace(shapes, colour => colour.Value == Ink ? Ink : White),
            Coat.Silhouette => WhiteWithin(shapes, OutlineStroke),
            Coat.Halo => WhiteWithin(shapes, 2 * reach * Art.WorldPixelsPerUnit),
            _ => shapes,
        };
        Rect box = frame.Transformed(Matrix3x2.CreateScale(Art.WorldPixelsPerUnit, -Art.WorldPixelsPerUnit));
        string svg = FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{box.Min.X} {box.Min.Y} {box.Width} {box.Height}">
            <g stroke-linejoin="round" stroke-linecap="round">{body}</g>
            </svg>
            """);
        return Sprite.FromSvg(svg, Art.WorldPixelsPerUnit).InPlace;
    });

    /// <summary>The shapes all in white, each with a white line of this width around it.</summary>
    private static string WhiteWithin(string shapes, float stroke) =>
        FormattableString.Invariant($"""<g stroke="{White}" stroke-width="{stroke}">{AnyColour().Replace(shapes, White)}</g>""");
}
