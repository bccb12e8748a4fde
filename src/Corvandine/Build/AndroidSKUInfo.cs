/*
 * Adds the package name to SKUInfo; SKUInfo.CreateFromXML starts one with an empty name before
 * ReadXml.
 */
namespace Corvandine.Build;

/// <summary>Names the Android package.</summary>
public sealed class AndroidSKUInfo(string apkName = "") : SKUInfo
{
    public const string XML_APK_NAME = "apkName";

    public override string XmlSchemaName => nameof(AndroidSKUInfo);

    public string APKName => apkName;
}
