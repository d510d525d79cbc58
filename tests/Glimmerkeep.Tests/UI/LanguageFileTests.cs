/*
 * Checks the language files against the keys that LocEnum declares and against the placeholders of
 * the English texts, one test case for each language name.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Glimmerkeep.Content;
using QVL.Localization;

namespace Glimmerkeep.Tests.UI;

public class LanguageFileTests
{
    public static TheoryData<string> Languages => [.. LanguageFiles.Names];

    [Theory]
    [MemberData(nameof(Languages))]
    public void AFileHoldsEveryKeyWithThePlaceholdersOfEnglish(string language)
    {
        var (texts, english) = (Read(language), Read("English"));
        var keys = LocEnum.GetAllValues().Where(key => key != LocEnum.none).Select(key => key.Value).ToList();

        // A new key changes this count too, so it has to be updated along with LocEnum.
        Assert.Equal(230, keys.Count);
        // Sequences are compared in order, so a file has to list its keys as LocEnum does, with
        // none extra.
        Assert.Equal(keys, texts.Keys);
        Assert.All(texts.Values, text => Assert.False(string.IsNullOrWhiteSpace(text)));
        Assert.All(keys, key => Assert.Equal(Placeholders(english[key]), Placeholders(texts[key])));
    }

    private static Dictionary<string, string> Read(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(TextAsset.Read($"Languages/{language}.json").Text)!;

    // Stray braces count too: a label asks for one parameter for each.
    private static string[] Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\d+\}|[{}]").Select(match => match.Value).Order()];
}
