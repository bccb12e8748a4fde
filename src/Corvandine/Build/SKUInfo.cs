using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Corvandine.Build;

/// <summary>Describes the build for one store. Its XML form belongs to the editor's tools; the running game refuses it.</summary>
public abstract class SKUInfo : IXmlSerializable
{
    public const string RESOURCE_NAME = "skuInfo";
    public const string ASSET_PATH = "Assets/Resources/skuInfo.asset";

    private XmlSchema? schema;

    public abstract string XmlSchemaName { get; }

    public static SKUInfo? CreateFromXML(string? xml)
    {
        if (string.IsNullOrEmpty(xml))
        {
            return null;
        }

        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, ConformanceLevel = ConformanceLevel.Fragment };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        while (reader.NodeType != XmlNodeType.Element)
        {
            if (!reader.Read())
            {
                throw new XmlException("XML was empty!");
            }
        }

        SKUInfo? info = reader.Name switch
        {
            nameof(StandaloneSKUInfo) => new StandaloneSKUInfo(),
            nameof(AndroidSKUInfo) => new AndroidSKUInfo(),
            nameof(iOSSKUInfo) => new iOSSKUInfo(),
            _ => null,
        };
        info?.ReadXml(reader);
        return info;
    }

    public static SKUInfo? CreateFromXMLFile(string xmlFilePath)
    {
        string? text = null;
        try
        {
            text = File.ReadAllText(xmlFilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Failed to read SKU Info XML file [{xmlFilePath}]: {error}");
        }

        return CreateFromXML(text);
    }

    // Only the editor reads and writes these assets as XML; in a build both refuse, so that a loaded asset always fails loudly.
    public virtual void ReadXml(XmlReader reader) =>
        throw new NotSupportedException("XML reading is not implemented outside the editor.");

    public virtual void WriteXml(XmlWriter writer) => throw new NotSupportedException();

    public virtual XmlSchema GetSchema() => schema ??= new XmlSchema { Id = XmlSchemaName };
}
