namespace Corvandine.Tests;

public sealed class LookupTests
{
    [Fact]
    public void LanguagesAreFoundByCodeAndHaveTheirOwnCultures()
    {
        Assert.Equal(Language.BrazilianPortuguese, LanguageExtensions.FromLangaugeCode(" PT-BR "));
        Assert.Equal(Language.Unknown, LanguageExtensions.FromLangaugeCode("pt-pt"));
        Assert.Equal(Language.Portuguese, LanguageExtensions.FromCultureCode("pt-pt"));
        Assert.Equal("hr-HR", LanguageExtensions.CultureFromLanguage(Language.SerboCroatian).Name);
    }

    [Theory]
    [InlineData("iPad7,1", "iPad Pro 12.9\" (2nd generation)")]
    [InlineData("MacBookAir99,1", "MacBook Air")]
    [InlineData("Toaster1,1", "Toaster1,1")]
    public void ADeviceIsNamedByItsModelOrElseItsFamily(string id, string name) =>
        Assert.Equal(name, AppleDeviceModel.GetModelNameFromModelId(id, ""));

    [Fact]
    public void AKeyValueListKeepsItsOrderAndRefusesDuplicates()
    {
        var list = new KeyValueList<int, string> { [2] = "x", [1] = "b", [2] = "a" };

        Assert.Throws<ArgumentException>(() => list.Insert(0, 1, "c"));
        Assert.Equal("[2:a, 1:b]", list.ToString());
    }
}
