/*
 * Leafs through sheets of models, one scene to a sheet. BuildCatalog gives each scene a Leafer
 * that names the scene to follow, and Play presses back and waits for the next title, so both must
 * get their sheets in the same order.
 */
using Playtest.Gallery;

namespace Playtest.Scenarios;

/// <summary>A fixture for judging the models by eye; run it with pictures, at a large size.</summary>
public sealed class Gallery : Scenario
{
    public override string Summary => "Contact sheets of every model from all sides, and strips of every clip.";

    private static Sheet[] Sheets() =>
        [.. FigureSheets.All(), .. CreatureSheets.All(), .. PropSheets.All(), .. EffectSheets.All()];

    protected override Catalog BuildCatalog()
    {
        var sheets = Sheets();
        var catalog = new Catalog { FirstScene = sheets[0].Title };
        // The last sheet is paired with the first: A, B, C gives AB, BC, CA.
        foreach (var (sheet, next) in sheets.Zip(sheets.Skip(1).Append(sheets[0])))
            catalog.AddScene(
                sheet.Title,
                () => sheet.Build().Append(new Node("Leafer").With(new Leafer { NextScene = next.Title }))
            );
        return catalog;
    }

    protected override void Play() =>
        Launch(player =>
        {
            foreach (var (i, sheet) in Sheets().Index())
            {
                player.Step(sheet.Title);
                // The catalog starts on the first sheet, so going back there would skip it.
                if (i > 0)
                    player.Back();
                player.WaitForScene(sheet.Title);
                player.Wait(sheet.Seconds);
            }
        });
}
