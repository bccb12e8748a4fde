/*
 * Supplies the default behaviour behind Platform, which takes one implementation from
 * GetPlatformImpl and forwards its life-cycle and frame calls to it.
 */
namespace Corvandine.Framework20;

public sealed partial class Platform
{
    /// <summary>What differs from platform to platform. The base only announces the language.</summary>
    private class PlatformImpl
    {
        public static PlatformImpl GetPlatformImpl() => new AndroidPlatformImpl();

        public virtual void SetPlatformMetadata(object? metadata) { }

        public virtual void Create() => OnSystemLanguageSet?.Invoke();

        public virtual void Destroy() { }

        public virtual void Enable() { }

        public virtual void Disable() { }

        public virtual void Tick() { }

        public virtual void LateTick() { }

        public virtual void SetPaused(bool pause) { }

        public virtual Language GetLanguage()
        {
            var language = LanguageExtensions.FromCultureCode(App.Locale);
            // A locale not known in full is looked up again by the part before its first hyphen,
            // so "de-XX" is retried as "de".
            return (language == Language.Unknown ? LanguageExtensions.FromLangaugeCode(App.Locale.Split('-')[0]) : language)
                .ToSystemLanguage();
        }
    }
}
