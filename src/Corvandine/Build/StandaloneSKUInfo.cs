/*
 * Holds one program name for each desktop system, empty unless given to the constructor;
 * SKUInfo.CreateFromXML picks this type by its class name, so renaming the class changes which XML
 * element is recognised.
 */
namespace Corvandine.Build;

/// <summary>Names the program on each desktop.</summary>
public sealed class StandaloneSKUInfo(string windowsExecutableName = "", string macAppName = "", string linuxExectuableName = "") : SKUInfo
{
    public const string XML_WINDOWS_EXECUTABLE_NAME = "windowsExeName";
    public const string XML_MAC_APP_NAME = "macAppName";
    public const string XML_LINUX_EXECUTABLE_NAME = "linuxExeName";

    public override string XmlSchemaName => nameof(StandaloneSKUInfo);

    public string WindowsExecutableName => windowsExecutableName;

    public string MacAppName => macAppName;

    public string LinuxExecutableName => linuxExectuableName;
}
