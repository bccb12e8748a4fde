/*
 * Checks four lookups by direct calls, with no state shared between tests: languages by code,
 * Apple devices by model id, an ordered key-value list and a build description in XML.
 */
using System.Collections;
using Corvandine.Build;

namespace Corvandine.Tests;

public sealed class LookupTests
{
    [Fact]
    public void LanguagesAreFoundByCodeAndHaveTheirOwnCultures()
    {
        Assert.Equal(Language.BrazilianPortuguese, LanguageExtensions.FromLangaugeCode(" PT-BR "));
        // Language codes and culture codes are separate lookups: "pt-pt" is unknown to the first
        // and Portuguese to the second.
        Assert.Equal(Language.Unknown, LanguageExtensions.FromLangaugeCode("pt-pt"));
        Assert.Equal(Language.Portuguese, LanguageExtensions.FromCultureCode("pt-pt"));
        Assert.Equal("hr-HR", LanguageExtensions.CultureFromLanguage(Language.SerboCroatian).Name);
    }

    /// <summary>
    /// The rows step down from a listed model, to an unlisted number in a known family, to an id
    /// that matches neither and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("iPad7,1", "iPad Pro 12.9\" (2nd generation)")]
    [InlineData("MacBookAir99,1", "MacBook Air")]
    [InlineData("Toaster1,1", "Toaster1,1")]
    public void ADeviceIsNamedByItsModelOrElseItsFamily(string id, string name) =>
        Assert.Equal(name, AppleDeviceModel.GetModelNameFromModelId(id, ""));

    [Fact]
    public void AKeyValueListKeepsItsOrderAndRefusesDuplicates()
    {
        // The initializer calls the indexer's setter three times; the last call replaces "x" where
        // it stands, so key 2 stays first. Insert, by contrast, throws on a key already present.
        var list = new KeyValueList<int, string> { [2] = "x", [1] = "b", [2] = "a" };

        Assert.Throws<ArgumentException>(() => list.Insert(0, 1, "c"));
        Assert.Equal("[2:a, 1:b]", list.ToString());
    }

    [Fact]
    public void AKeyValueListRefusesTheUntypedMembersAndPointsToTheTypedOnes()
    {
        IList list = new KeyValueList<int, string> { [1] = "a" };

        Assert.Equal("Use Remove(K key)", Assert.Throws<NotSupportedException>(() => list.Remove(1)).Message);
        Assert.Throws<NotSupportedException>(() => list.Add(new KeyValuePair<int, string>(2, "b")));
        Assert.Throws<NotSupportedException>(() => list[0]);
        Assert.Throws<NotSupportedException>(() => list.CopyTo(new object[1], 0));
        Assert.Equal((1, false, false), (list.Count, list.IsFixedSize, list.IsReadOnly));
    }

    [Fact]
    public void ABuildDescriptionIsNotReadFromXmlOutsideTheEditor()
    {
        // Another root element gives null; only a matching one gets as far as the refusal.
        Assert.Null(SKUInfo.CreateFromXML("<Other />"));
        var refusal = Assert.Throws<NotSupportedException>(() => SKUInfo.CreateFromXML("<AndroidSKUInfo apkName=\"pelko\" />"));
        Assert.Equal("XML reading is not implemented outside the editor.", refusal.Message);
    }
}
