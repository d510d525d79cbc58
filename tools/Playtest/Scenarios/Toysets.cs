/*
 * Plays each toyset in a pair of launches: the first visits and changes it, the second checks that
 * the changes have lasted. Visit walks the characters about, furnishes, changes robes in
 * Glimmerkeep, tries the camera and returns Furnishing, which the second launch compares with its
 * own. The saves are written once, before the loop, so gems, robes and furniture carry over from
 * one toyset to the next.
 */
using Glimmerkeep.Content.Tables;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

internal sealed class Toysets : Scenario
{
    /// <summary>
    /// Index into the heroine's robes, used both to choose one and to check it after the restart.
    /// </summary>
    private const int Robe = 2;

    public override string Summary =>
        "Walks, looks round, decorates and plays in each toyset, and finds it all again after a restart.";

    /// <summary>
    /// Describes the room as one string, with "-" for an empty place. Two strings match only if the
    /// places are listed in the same order and hold the same things.
    /// </summary>
    private static string Furnishing =>
        string.Join(
            ", ",
            Scene
                .All<DecorationLocation>()
                .Select(place => place.CurrentDecoration == null ? "-" : place.CurrentDecoration.Data.m_UniqueID)
        );

    protected override void Play()
    {
        PrepareSaves(WriteSaves);
        foreach (var name in (string[])["Glimmerkeep", "Thornarch", "Fernhollow"])
        {
            // This launch ends without warning, so whatever the next one finds must have been
            // saved during play.
            var left = Launch(player => Visit(player, Arrive(player, name)), Ending.WithoutWarning);
            Launch(player =>
            {
                Arrive(player, name);
                player.ExpectEqual(left, Furnishing);
                // The robe is changed in Glimmerkeep alone but checked in all three toysets, so
                // Glimmerkeep has to stay first in the list.
                var robes = DressupDecoration.Nirel.Node.Get<DressController>();
                player.ExpectEqual(robes.m_Robes[Robe], robes.CurrentRobe);
            });
        }
    }

    private static void WriteSaves()
    {
        Veteran.WriteSaves();
        SaveGame.Get<FlowSave>().MarkWatched(CutsceneManager.Cutscene.Nurture);
        new CrystalGemsManagerSave { m_CurrentAmountOfGems = 3000 }.Save();
        var cast = new CharacterSave();
        cast.CharacterSaveData.AddRange(
            CharacterTable.Data.m_Items.Select(_ => new CharacterSaveData { m_Unlocked = true })
        );
        cast.Save();
    }

    private static ToysetType Arrive(Player player, string name)
    {
        var toyset = Enum.Parse<ToysetType>(name);
        player.Step($"Arrive in {toyset}");
        Veteran.Enter(player, toyset);
        player.WaitUntil(() => ToysetCamera.Instance.CurrentState == CameraState.Focused);
        player.Wait(2);
        return toyset;
    }

    private static string Visit(Player player, ToysetType toyset)
    {
        TakeTheStairs(player);
        Furnish(player, [.. Wares.Of(toyset).Select(ware => ware.Id)]);
        if (toyset == ToysetType.Glimmerkeep)
            Wardrobe.ChangeRobes(player, Robe);
        LookRound(player);
        return Furnishing;
    }

    private static void TakeTheStairs(Player player)
    {
        var puppeteer = new Puppeteer(player);
        // Sorted from the lowest to the highest, so each character climbs through all the ends
        // before walking to the spawner with its own index. There must be a spawner for every
        // character.
        var ends = Scene
            .All<NavmeshJumpTarget>()
            .Select(end => end.m_PostionToMoveTo.Position)
            .OrderBy(end => end.Y)
            .ToList();
        foreach (var (i, character) in Scene.All<Character>().Index())
        {
            player.Step($"{character.m_CharacterType} takes the stairs");
            puppeteer.Select(character);
            ends.ForEach(puppeteer.WalkNear);
            puppeteer.WalkNear(ToysetManager.Instance.Toyset.Spawners[i].Position);
        }
    }

    /// <summary>
    /// The first ware is used without being bought, so it must stand in the toyset already. The
    /// others are paired with free places until either runs out: 7 wares and 5 places give 5 pairs,
    /// the first Use covers 6 wares, and 1 is left as the rest. At least three pairs are needed for
    /// the swaps below.
    /// </summary>
    private static void Furnish(Player player, string[] wares)
    {
        var decorator = new Decorator(player);
        player.Step("Buy and place");
        decorator.Open();
        var placed = wares[1..].Zip(Decorator.FreePlaces).ToList();
        foreach (var (id, place) in placed)
        {
            decorator.Buy(id);
            decorator.Place(id, place);
        }
        player.Picture("Furnished");
        decorator.Close();
        Use(player, wares[..(placed.Count + 1)]);

        player.Step("Recycle, move and replace");
        decorator.Open();
        // With A, B and C in places 0, 1 and 2: A is recycled, B moves to place 0, and A goes down
        // on C without being bought again. C is then no longer placed, and place 1 is free for the
        // rest.
        decorator.DropAstray(placed[0].First);
        decorator.Recycle(placed[0].First);
        decorator.Move(placed[1].First, placed[0].Second);
        decorator.Place(placed[0].First, placed[2].Second);
        player.Expect(!ToysetManager.Instance.IsDecorationPlaced(placed[2].First));
        var rest = wares[(placed.Count + 1)..];
        foreach (var id in rest)
        {
            decorator.Buy(id);
            decorator.Place(id, placed[1].Second);
        }
        decorator.Close();
        Use(player, rest);
    }

    private static void Use(Player player, string[] ids)
    {
        var (puppeteer, cast) = (new Puppeteer(player), Scene.All<Character>());
        foreach (var (i, id) in ids.Index())
        {
            // The characters take turns: with three of them, the fourth ware goes to the first
            // again.
            var user = cast[i % cast.Count];
            player.Step($"{user.m_CharacterType} uses the {id}");
            puppeteer.Employ(user, Puppeteer.Placed(id));
        }
    }

    private static void LookRound(Player player)
    {
        var camera = ToysetCamera.Instance;
        foreach (var (name, notches, zoom) in new[] { ("in", 30, 0f), ("out", -30, 1f) })
        {
            player.Step($"Zoom {name}");
            player.Wheel(notches);
            player.ExpectEqual(zoom, camera.CurrentZoom);
            foreach (var way in (float[])[1, -1])
            {
                // The start is read before Pan runs. Swiping with way 1 must lower the camera's X
                // and with -1 raise it; multiplying by way makes both differences positive.
                var (start, limit) = (camera.Node.Position, Pan(way, strokes: 10));
                player.Expect((start.X - limit.X) * way > 0.3f, "the camera to have panned");
                // One more stroke must hardly move a camera that is at its limit.
                player.Expect(Vector3.Distance(limit, Pan(way, strokes: 1)) < 0.05f, "the camera to stop at its limit");
                player.Picture("At the limit");
            }
        }

        Vector3 Pan(float way, int strokes)
        {
            for (var i = 0; i < strokes; i++)
                player.Swipe(Target.OnScreen(0.5f, 0.5f), 0.3f * way, 0.3f * way, seconds: 0.2f);
            player.Wait(0.5f);
            return camera.Node.Position;
        }
    }
}
