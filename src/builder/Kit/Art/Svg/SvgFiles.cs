/*
 * Loads SVG files on demand and follows links between their elements. Open parses a file once per
 * full path and hangs its Document on the XML tree as an annotation, so Find and Describe can tell
 * from an element alone which file holds it. Both therefore need elements that came from this
 * class.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vanelda.Kit;

/// <summary>One SVG file and the others it borrows parts from.</summary>
internal sealed class SvgFiles
{
    private readonly Dictionary<string, Document> documents = [];
    private readonly List<string> texts = [];

    /// <summary>The text of every file read so far.</summary>
    public IReadOnlyList<string> Texts => texts;

    public XElement Root(string path) => Open(path).Root;

    /// <summary>Follows "#id", "other.svg#id" or "other.svg" from the file that holds an element.</summary>
    public XElement Find(XElement from, string? link)
    {
        var parts = (link ?? throw new FormatException("href is missing")).Split('#', 2);
        var document = from.Document!.Annotation<Document>()!;
        // A relative name starts from the folder of the file that holds the link, not from the
        // first file opened. For "#id" the first part is empty and the search stays in the same
        // document.
        if (parts[0] != "") document = Open(Path.Combine(Path.GetDirectoryName(document.Path)!, parts[0]));
        if (parts.Length == 1) return document.Root;
        // A lookup gives an empty sequence for an unknown id, and the first element in document
        // order wins when an id is repeated.
        return document.ById[parts[1]].FirstOrDefault() ?? throw new FormatException($"nothing has the id in '{link}'");
    }

    public static string Describe(XElement element) =>
        $"{element.Document!.Annotation<Document>()!.Path}({((IXmlLineInfo)element).LineNumber}): <{element.Name.LocalName}"
        + (element.Get("id") is { } id ? $" id=\"{id}\">" : ">");

    private Document Open(string path)
    {
        // The full path is the key, so different spellings of one path share one Document.
        path = Path.GetFullPath(path);
        if (documents.TryGetValue(path, out var known)) return known;
        try
        {
            texts.Add(File.ReadAllText(path));
            // Without SetLineInfo, Describe would have no line number to report.
            var xml = XDocument.Parse(texts[^1], LoadOptions.SetLineInfo);
            var document = new Document(path, xml.Root!, xml.Descendants().ToLookup(e => e.Attribute("id")?.Value));
            xml.AddAnnotation(document);
            return documents[path] = document;
        }
        catch (Exception e) when (e is XmlException or IOException)
        {
            throw new ContentException($"{path}: {e.Message}");
        }
    }

    private sealed record Document(string Path, XElement Root, ILookup<string?, XElement> ById);
}
