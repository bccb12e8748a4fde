namespace Corvandine.Framework20;

/// <summary>Names a device by its model id, or by its family when the id is newer than these tables.</summary>
public static class AppleDeviceModel
{
    public const string IPadPrefix = "iPad";
    public const string IPhonePrefix = "iPhone";
    public const string IPodPrefix = "iPod";
    public const string AppleTvPrefix = "AppleTV";
    public const string IMacProPrefix = "iMacPro";
    public const string IMacPrefix = "iMac";
    public const string MacBookAirPrefix = "MacBookAir";
    public const string MacBookProPrefix = "MacBookPro";
    public const string MacBookPrefix = "MacBook";
    public const string MacMiniPrefix = "Macmini";
    public const string MacProPrefix = "MacPro";

    // A prefix stands before any shorter one that it begins with.
    private static readonly (string Prefix, string Name)[] Families =
    [
        (IPadPrefix, "iPad"),
        (IPhonePrefix, "iPhone"),
        (IPodPrefix, "iPod"),
        (AppleTvPrefix, "Apple TV"),
        (IMacProPrefix, "iMac Pro"),
        (IMacPrefix, "iMac"),
        (MacBookAirPrefix, "MacBook Air"),
        (MacBookProPrefix, "MacBook Pro"),
        (MacBookPrefix, "MacBook"),
        (MacMiniPrefix, "Mac mini"),
        (MacProPrefix, "Mac Pro"),
    ];

    private static readonly (string Name, string[] Ids)[] IOSModels =
    [
        ("iPad", ["iPad1,1"]),
        ("iPad 2", ["iPad2,1", "iPad2,2", "iPad2,3", "iPad2,4"]),
        ("iPad mini", ["iPad2,5", "iPad2,6", "iPad2,7"]),
        ("iPad (3rd generation)", ["iPad3,1", "iPad3,2", "iPad3,3"]),
        ("iPad (4th generation)", ["iPad3,4", "iPad3,5", "iPad3,6"]),
        ("iPad Air", ["iPad4,1", "iPad4,2", "iPad4,3"]),
        ("iPad mini 2", ["iPad4,4", "iPad4,5", "iPad4,6"]),
        ("iPad mini 3", ["iPad4,7", "iPad4,8", "iPad4,9"]),
        ("iPad mini 4", ["iPad5,1", "iPad5,2"]),
        ("iPad Air 2", ["iPad5,3", "iPad5,4"]),
        ("iPad Pro 9.7\"", ["iPad6,3", "iPad6,4"]),
        ("iPad Pro 12.9\"", ["iPad6,7", "iPad6,8"]),
        ("iPad (5th generation)", ["iPad6,11", "iPad6,12"]),
        ("iPad Pro 12.9\" (2nd generation)", ["iPad7,1", "iPad7,2"]),
        ("iPad Pro 10.5\"", ["iPad7,3", "iPad7,4"]),
        ("iPad (6th generation)", ["iPad7,5", "iPad7,6"]),
        ("iPad Pro 11\"", ["iPad8,1", "iPad8,2", "iPad8,3", "iPad8,4"]),
        ("iPad Pro 12.9\" (3rd generation)", ["iPad8,5", "iPad8,6", "iPad8,7", "iPad8,8"]),
        ("iPad mini (5th generation)", ["iPad11,1", "iPad11,2"]),
        ("iPad Air (3rd generation)", ["iPad11,3", "iPad11,4"]),
        ("iPhone", ["iPhone1,1"]),
        ("iPhone 3G", ["iPhone1,2"]),
        ("iPhone 3GS", ["iPhone2,1"]),
        ("iPhone 4", ["iPhone3,1", "iPhone3,2", "iPhone3,3"]),
        ("iPhone 4S", ["iPhone4,1"]),
        ("iPhone 5", ["iPhone5,1", "iPhone5,2"]),
        ("iPhone 5c", ["iPhone5,3", "iPhone5,4"]),
        ("iPhone 5s", ["iPhone6,1", "iPhone6,2"]),
        ("iPhone 6 Plus", ["iPhone7,1"]),
        ("iPhone 6", ["iPhone7,2"]),
        ("iPhone 6s", ["iPhone8,1"]),
        ("iPhone 6s Plus", ["iPhone8,2"]),
        ("iPhone SE", ["iPhone8,4"]),
        ("iPhone 7", ["iPhone9,1", "iPhone9,3"]),
        ("iPhone 7 Plus", ["iPhone9,2", "iPhone9,4"]),
        ("iPhone 8", ["iPhone10,1", "iPhone10,4"]),
        ("iPhone 8 Plus", ["iPhone10,2", "iPhone10,5"]),
        ("iPhone X", ["iPhone10,3", "iPhone10,6"]),
        ("iPhone XS", ["iPhone11,2"]),
        ("iPhone XS Max", ["iPhone11,6"]),
        ("iPhone XR", ["iPhone11,8"]),
        ("iPhone 11", ["iPhone12,1"]),
        ("iPhone 11 Pro", ["iPhone12,3"]),
        ("iPhone 11 Pro Max", ["iPhone12,5"]),
        ("iPod touch", ["iPod1,1"]),
        ("iPod touch (2nd generation)", ["iPod2,1"]),
        ("iPod touch (3rd generation)", ["iPod3,1"]),
        ("iPod touch (4th generation)", ["iPod4,1"]),
        ("iPod touch (5th generation)", ["iPod5,1"]),
        ("iPod touch (6th generation)", ["iPod7,1"]),
        ("iPod touch (7th generation)", ["iPod9,1"]),
    ];

    private static readonly (string Name, string[] Ids)[] AppleTvModels =
    [
        ("Apple TV", ["AppleTV1,1"]),
        ("Apple TV (2nd generation)", ["AppleTV2,1"]),
        ("Apple TV (3rd generation)", ["AppleTV3,1", "AppleTV3,2"]),
        ("Apple TV HD", ["AppleTV5,3"]),
        ("Apple TV 4K", ["AppleTV6,2"]),
    ];

    private static readonly (string Name, string[] Ids)[] MacModels =
    [
        ("iMac G3", ["iMac,1"]),
        ("iMac (Late 2009)", ["iMac10,1", "iMac11,1"]),
        ("iMac (Mid-2010)", ["iMac11,2", "iMac11,3"]),
        ("iMac (2011)", ["iMac12,1", "iMac12,2"]),
        ("iMac", ["iMac13,1", "iMac15,1"]),
        ("iMac (Late 2012)", ["iMac13,2"]),
        ("iMac (Late 2013)", ["iMac14,1", "iMac14,2", "iMac14,3"]),
        ("iMac (Mid-2014)", ["iMac14,4"]),
        ("iMac (Late 2015)", ["iMac16,1", "iMac16,2", "iMac17,1"]),
        ("iMac (Mid-2017)", ["iMac18,1", "iMac18,2", "iMac18,3"]),
        ("iMac (2019)", ["iMac19,1", "iMac19,2"]),
        ("iMac Pro (Late 2017)", ["iMacPro1,1"]),
        ("MacBook (Mid-2010)", ["MacBook7,1"]),
        ("MacBook (Early 2015)", ["MacBook8,1"]),
        ("MacBook (Early 2016)", ["MacBook9,1"]),
        ("MacBook (Mid-2017)", ["MacBook10,1"]),
        ("MacBook Air", ["MacBookAir1,1", "MacBookAir2,1", "MacBookAir6,1", "MacBookAir6,2", "MacBookAir7,2"]),
        ("MacBook Air (Late 2010)", ["MacBookAir3,1", "MacBookAir3,2"]),
        ("MacBook Air (Mid-2011)", ["MacBookAir4,1", "MacBookAir4,2"]),
        ("MacBook Air (Mid-2012)", ["MacBookAir5,1", "MacBookAir5,2"]),
        ("MacBook Air (Early 2015)", ["MacBookAir7,1"]),
        ("MacBook Air (Late 2018)", ["MacBookAir8,1"]),
        ("MacBook Pro (Mid-2010)", ["MacBookPro6,1", "MacBookPro6,2", "MacBookPro7,1"]),
        ("MacBook Pro (2011)", ["MacBookPro8,1", "MacBookPro8,2", "MacBookPro8,3"]),
        ("MacBook Pro (Mid-2012)", ["MacBookPro9,1", "MacBookPro9,2"]),
        ("MacBook Pro", ["MacBookPro10,1", "MacBookPro10,2", "MacBookPro11,1", "MacBookPro11,2", "MacBookPro11,3"]),
        ("MacBook Pro", ["MacBookPro15,1", "MacBookPro15,2", "MacBookPro15,3"]),
        ("MacBook Pro (Mid-2015)", ["MacBookPro11,4", "MacBookPro11,5"]),
        ("MacBook Pro (Early 2015)", ["MacBookPro12,1"]),
        ("MacBook Pro (Late 2016)", ["MacBookPro13,1", "MacBookPro13,2", "MacBookPro13,3"]),
        ("MacBook Pro (Mid-2017)", ["MacBookPro14,1", "MacBookPro14,2", "MacBookPro14,3"]),
        ("Mac mini", ["Macmini1,1", "Macmini2,1"]),
        ("Mac mini (2009)", ["Macmini3,1"]),
        ("Mac mini (Mid-2010)", ["Macmini4,1"]),
        ("Mac mini (Mid-2011)", ["Macmini5,1", "Macmini5,2", "Macmini5,3"]),
        ("Mac mini (Late 2012)", ["Macmini6,1", "Macmini6,2"]),
        ("Mac mini (Late 2014)", ["Macmini7,1"]),
        ("Mac mini (Late 2018)", ["Macmini8,1"]),
        ("Mac Pro", ["MacPro1,1", "MacPro2,1", "MacPro5,1"]),
        ("Mac Pro (2008)", ["MacPro3,1"]),
        ("Mac Pro (2009)", ["MacPro4,1"]),
        ("Mac Pro (Late 2013)", ["MacPro6,1"]),
    ];

    public static string? GetModelNameFromModelId(string? modelId, string? fallbackName)
    {
        if (string.IsNullOrEmpty(modelId))
        {
            return fallbackName;
        }

        return IOSModels.Concat(AppleTvModels).Concat(MacModels).FirstOrDefault(model => model.Ids.Contains(modelId)).Name
            ?? Array.Find(Families, family => modelId.StartsWith(family.Prefix, StringComparison.Ordinal)).Name
            ?? (string.IsNullOrEmpty(fallbackName) ? modelId : fallbackName);
    }

    /// <summary>This build runs on none of these devices.</summary>
    public static string? GetGenericModelNameForPlatform() => null;
}
