/*
 * Loads an SVG and indexes the elements below its root by id, so that references can be looked up
 * with Find. Malformed XML and repeated ids become a BakeException with a line number. The root
 * carries this object as an annotation, which lets Blame climb from an element to its file name.
 */
using System.Xml;
using System.Xml.Linq;

namespace Pelko.Bake;

/// <summary>A parsed SVG whose elements remember their file and line, so that a mistake can be pointed at.</summary>
internal sealed class SvgFile
{
    private readonly string file;
    private readonly Dictionary<string, XElement> byId = [];

    public SvgFile(string file)
    {
        this.file = file;
        try
        {
            using var stream = File.OpenRead(file);
            Root = XElement.Load(stream, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new BakeException(file, error.Message, error.LineNumber);
        }

        // Must come before the loop, since Blame reads it when an id is repeated.
        Root.AddAnnotation(this);
        foreach (var element in Root.Descendants())
        {
            if (element.Text("id") is { } id && !byId.TryAdd(id, element))
            {
                throw Blame(element, $"the id \"{id}\" is used twice");
            }
        }
    }

    public XElement Root { get; }

    /// <summary>
    /// Works only for elements still in a tree loaded here, as it needs both the annotation and the
    /// line info.
    /// </summary>
    public static BakeException Blame(XElement element, string reason) =>
        new(element.AncestorsAndSelf().Last().Annotation<SvgFile>()!.file, reason, ((IXmlLineInfo)element).LineNumber);

    public XElement? Find(string id) => byId.GetValueOrDefault(id);
}
