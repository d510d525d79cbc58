using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;

namespace Glimmerkeep.Content.Windows.FrontEnd;

/// <summary>The game's name in candy letters, over a ribbon that goes on in the player's language.</summary>
internal static class Logo
{
    private static readonly Dictionary<SystemLanguage, string> Subtitles = new()
    {
        [SystemLanguage.English] = "and the Heart Crystal",
        [SystemLanguage.French] = "et le Cristal du Cœur",
        [SystemLanguage.Italian] = "e il Cristallo del Cuore",
        [SystemLanguage.Dutch] = "en het Hartkristal",
        [SystemLanguage.Greek] = "και η Κρυστάλλινη Καρδιά",
        [SystemLanguage.Portuguese] = "e o Cristal do Coração",
        [SystemLanguage.Spanish] = "y el Cristal del Corazón",
        [SystemLanguage.German] = "und der Herzkristall",
    };

    public static Node Build()
    {
        List<Sprite> logos = [.. ReplaceLogo.Languages.Select(In)];
        return new Node(nameof(Logo))
            .Sized(770, 245)
            .Showing(logos[0])
            .With(new ReplaceLogo { m_Logos = logos })
            .Bobbing(height: 5, seconds: 4)
            .Holding(Pictures.Twinkles(660, 130, 7).At(0, 24));
    }

    private static SvgSprite In(SystemLanguage language) =>
        new(() => TextAsset.Read("Art/Title/Logo.svg").Text.Replace(Subtitles[SystemLanguage.English], Subtitles[language]))
        {
            Name = $"{nameof(Logo)} in {language}",
        };
}
