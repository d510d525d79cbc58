/*
 * Makes one logo picture per language by swapping the subtitle inside a single SVG, and gives the
 * whole list to ReplaceLogo, with the first as the picture shown at the start.
 */
using System.Security;
using System.Text.Json.Nodes;
using Glimmerkeep.Content.Windows.Kit;
using QVL.Localization;

namespace Glimmerkeep.Content.Windows.FrontEnd;

/// <summary>The game's name in candy letters, over a ribbon that goes on in the player's language.</summary>
internal static class Logo
{
    /// <summary>
    /// Must match the words in Logo.svg exactly, or Replace finds nothing to change.
    /// </summary>
    private const string SubtitleAsDrawn = "The Heart Crystal";

    public static Node Build()
    {
        // Keeps the order of ReplaceLogo.Languages.
        List<Sprite> logos = [.. ReplaceLogo.Languages.Select(In)];
        return new Node(nameof(Logo))
            .Sized(770, 255)
            .Showing(logos[0])
            .With(new ReplaceLogo { m_Logos = logos })
            .Bobbing(height: 5, seconds: 4)
            .Holding(Pictures.Twinkles(660, 130, 7).At(0, 24));
    }

    private static SvgSprite In(SystemLanguage language) =>
        new(() => TextAsset.Read("Art/Title/Logo.svg").Text.Replace(SubtitleAsDrawn, Subtitle(language)))
        {
            Name = $"{nameof(Logo)} in {language}",
        };

    /// <summary>
    /// The translation goes into SVG markup, so characters such as &amp; are escaped; without a
    /// language file the drawn words stay.
    /// </summary>
    private static string Subtitle(SystemLanguage language) =>
        Resource.Load<TextAsset>($"Languages/{language}") is { } file
            ? SecurityElement.Escape($"{JsonNode.Parse(file.Text)![LocEnum.id_Title_Screen_Title2.Value]}")
            : SubtitleAsDrawn;
}
