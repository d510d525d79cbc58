using QVL.Localization;

namespace Glimmerkeep.Content;

/// <summary>The texts of the game, one file in assets/Languages for each language.</summary>
internal static class LanguageFiles
{
    public static IEnumerable<string> Names =>
        LanguageEnum.GetAllValues().Select(language => language.Value).Append(nameof(LanguageEnum.Uk));

    public static void AddTo(Catalog catalog)
    {
        foreach (var path in Names.Select(name => LanguageReader.FOLDER + name))
            catalog.AddResource(path, () => TextAsset.Read($"{path}.json"));
    }
}
