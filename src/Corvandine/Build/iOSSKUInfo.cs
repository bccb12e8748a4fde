namespace Corvandine.Build;

/// <summary>Names the cloud container of the iOS build.</summary>
public sealed class iOSSKUInfo(string cloudkitContainerID = "") : SKUInfo
{
    public const string XML_CLOUDKIT_CONTAINER_ID = "cloudkitContainerID";

    public override string XmlSchemaName => nameof(iOSSKUInfo);

    public string CloudKitContainerID => cloudkitContainerID;
}
