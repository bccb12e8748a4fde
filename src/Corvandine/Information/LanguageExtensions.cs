using System.Globalization;

namespace Corvandine.Framework20;

/// <summary>Converts between languages, their codes and their cultures.</summary>
public static class LanguageExtensions
{
    private static readonly Row[] Table =
    [
        new(Language.Afrikaans, "af-ZA", ["af"], ["af-za"]),
        new(Language.Arabic, "ar-AE", ["ar"], ["ar-ae"]),
        new(Language.Basque, "eu-ES", ["eu"], ["eu-es"]),
        new(Language.Belarusian, "be-BY", ["be"], ["be-by"]),
        new(Language.Bulgarian, "bg-BG", ["bg"], ["bg-bg"]),
        new(Language.Catalan, "ca-ES", ["ca"], ["ca-es"]),
        new(Language.Chinese, "zh-CN", ["zh"], ["zh-cn"]),
        new(Language.Czech, "cs-CZ", ["cs"], ["cs-cz"]),
        new(Language.Danish, "da-DK", ["da"], ["da-dk"]),
        new(Language.Dutch, "nl-NL", ["nl"], ["nl-nl"]),
        new(Language.English, "en-US", ["en"], ["en"]),
        new(Language.Estonian, "et-EE", ["et"], ["et-ee"]),
        new(Language.Faroese, "fo-FO", ["fo"], ["fo-fo"]),
        new(Language.Finnish, "fi-FI", ["fi"], ["fi-fi"]),
        new(Language.French, "fr-FR", ["fr"], ["fr-fr"]),
        new(Language.German, "de-DE", ["de"], ["de-de"]),
        new(Language.Greek, "el-GR", ["el"], ["el-gr"]),
        new(Language.Hebrew, "he-IL", ["iw"], ["he-il"]),
        new(Language.Hungarian, "hu-HU", ["hu"], ["hu-hu"]),
        new(Language.Icelandic, "is-IS", ["is"], ["is-is"]),
        new(Language.Indonesian, "id-ID", ["in"], ["id-id"]),
        new(Language.Italian, "it-IT", ["it"], ["it-it"]),
        new(Language.Japanese, "ja-JP", ["ja"], ["ja-jp"]),
        new(Language.Korean, "ko-KR", ["ko"], ["ko-kr"]),
        new(Language.Latvian, "lv-LV", ["lv"], ["lv-lv"]),
        new(Language.Lithuanian, "lt-LT", ["lt"], ["lt-lt"]),
        new(Language.Norwegian, "nb-NO", ["nb"], ["nb-no"]),
        new(Language.Polish, "pl-PL", ["pl"], ["pl-pl"]),
        new(Language.Portuguese, "pt-PT", ["pt"], ["pt-pt"]),
        new(Language.Romanian, "ro-RO", ["ro"], ["ro-ro"]),
        new(Language.Russian, "ru-RU", ["ru"], ["ru-ru"]),
        new(Language.SerboCroatian, "hr-HR", ["hr", "sh", "sr"], ["hr-hr"]),
        new(Language.Slovak, "sk-SK", ["sk"], ["sk-sk"]),
        new(Language.Slovenian, "sl-SI", ["sl"], ["sl-si"]),
        new(Language.Spanish, "es-ES", ["es"], ["es-es"]),
        new(Language.Swedish, "sv-SE", ["sv"], ["sv-se"]),
        new(Language.Thai, "th-TH", ["th"], ["th-th"]),
        new(Language.Turkish, "tr-TR", ["tr"], ["tr-tr"]),
        new(Language.Ukrainian, "uk-UA", ["uk"], ["uk-ua"]),
        new(Language.Vietnamese, "vi-VN", ["vi"], ["vi-vn"]),
        new(Language.ChineseSimplified, "zh-CN", ["zh-hans"], ["zh-hans"]),
        new(Language.ChineseTraditional, "zh-CN", ["zh-hant"], ["zh-hant"]),
        new(Language.Unknown, "en-US", [], []),
        new(Language.EnglishAmerican, "en-US", ["en-us"], ["en-ca", "en-us"]),
        new(Language.EnglishBritish, "en-GB", ["en-gb"], ["en-gb"]),
        new(Language.FrenchCanadian, "fr-CA", ["fr-ca"], ["fr-ca"]),
        new(Language.SpanishLatinAmerican, "es-419", ["es-419"], ["es-419", "es-mx", "es-us"]),
        new(Language.BrazilianPortuguese, "pt-BR", ["pt-br"], ["pt-br"]),
    ];

    /// <summary>Drops the regional variant, which a device does not report.</summary>
    public static Language ToSystemLanguage(this Language value) => value switch
    {
        Language.EnglishAmerican or Language.EnglishBritish => Language.English,
        Language.FrenchCanadian => Language.French,
        Language.SpanishLatinAmerican => Language.Spanish,
        Language.BrazilianPortuguese => Language.Portuguese,
        _ => Enum.IsDefined(value) ? value : Language.Unknown,
    };

    public static Language FromLangaugeCode(string? code) => Find(code, row => row.LanguageCodes);

    public static Language FromCultureCode(string? code) => Find(code, row => row.CultureCodes);

    public static CultureInfo CultureFromLanguage(Language language)
    {
        try
        {
            return new CultureInfo(Array.Find(Table, row => row.Language == language)?.Culture ?? "en-US");
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static Language Find(string? code, Func<Row, string[]> codesOf)
    {
        var wanted = (code ?? "").Trim().ToLowerInvariant();
        return Array.Find(Table, row => codesOf(row).Contains(wanted))?.Language ?? Language.Unknown;
    }

    private sealed record Row(Language Language, string Culture, string[] LanguageCodes, string[] CultureCodes);
}
