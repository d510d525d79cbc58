/*
 * Plays each toyset in two launches. The first grants a wish, lets another run out, follows the
 * pointers to things out of view, buys a ware that completes an objective, and reads the diary and
 * the help; its steps share one running game, so each starts with the wallet and happiness the
 * last one left. It returns those two values and the objective, and the second launch checks that
 * they come back from the save. After all toysets, one more launch with an empty purse covers the
 * Queen's tip, the shop with nothing affordable and the phoenix's choice.
 */
using Glimmerkeep.Content.Tables;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

internal sealed class Requests : Scenario
{
    /// <summary>One granted wish lifts it well into the band that doubles gems.</summary>
    private const float Happiness = 38;

    private const int Gems = 400;

    public override string Summary =>
        "In each toyset grants a wish, lets one fail, follows the pointers, completes an objective and reads the diary.";

    private static int Wallet => CrystalGemsManager.Instance.CurrentAmountOfGems;
    private static float SavedHappiness => SaveGame.Get<HappinessManagerSave>().m_HappinessSave.m_CurrentHappinessValue;

    protected override void Play()
    {
        PrepareSaves(Veteran.WriteSaves);
        foreach (var toyset in Wares.Toysets)
        {
            // Written anew before each toyset's first launch, so that what was earned or spent in
            // the toyset before does not carry over.
            PrepareSaves(() => WritePurse(Gems, Happiness));
            var (gems, happiness, objective) = Launch(
                player =>
                {
                    Veteran.Enter(player, toyset);
                    // Set once the toyset is entered. It counts overlaps only while the HUD has no
                    // other window over it but notes, so the diary and the help do not disturb it.
                    HudClearance.Watch(player);
                    GrantAWish(player, toyset);
                    IgnoreAWish(player, toyset);
                    FollowThePointers(player, toyset);
                    var objective = CompleteAnObjective(player, toyset);
                    ReadTheDiary(player, toyset);
                    ReadTheHelp(player, toyset);
                    // Read last, after every step that pays or costs gems, since the next launch
                    // compares against exactly these values.
                    return (Wallet, SavedHappiness, objective);
                },
                Ending.WithoutWarning
            );

            Launch(player =>
            {
                player.Step($"{toyset}: all is saved");
                Veteran.Enter(player, toyset);
                player.WaitToSee(Target.Text($"{gems}"));
                // The gauge drains as play goes on, so it need only come within one of the saved
                // value, while the gems must match exactly.
                player.Expect(MathF.Abs(HappinessManager.Instance.CurrentHappinness - happiness) <= 1);
                player.Expect(Veteran.HasCompleted(objective));
            });
        }

        // With no gems at all, no ware may offer to be bought, which the last launch relies on.
        PrepareSaves(() => WritePurse(gems: 0, happiness: 0));
        Launch(HearTheQueenAndAskThePhoenix);
    }

    private static void WritePurse(int gems, float happiness)
    {
        new CrystalGemsManagerSave { m_CurrentAmountOfGems = gems }.Save();
        new HappinessManagerSave { m_HappinessSave = new() { m_CurrentHappinessValue = happiness } }.Save();
    }

    private static CharacterBubble WaitForAWish(Player player) =>
        player.WaitFor<CharacterBubble>(slot => slot.Shows(slot.CurrentRequestId), within: 40);

    private static void GrantAWish(Player player, ToysetType toyset)
    {
        player.Step($"{toyset}: a wish");
        var slot = WaitForAWish(player);
        var request = RequestManager.Instance.Requests[slot.CurrentRequestId].Data;
        player.WaitToPress("HudWindow/Decorate");
        player.Wait(2);

        player.Step($"{toyset}: granted");
        // Starts with the present amount, so that the first change has something to be subtracted
        // from.
        List<int> wallet = [Wallet];
        CrystalGemsManager.Instance.OnGemsChanged += () => wallet.Add(Wallet);
        var bubble = slot.MySpawnedBubble!;
        // The grant saves its happiness in the frame it is decided: the save rises by the wish's worth over the
        // gauge of the frame before, however much the gauge has drained meanwhile.
        var (shown, saved, rise) = (HappinessManager.Instance.CurrentHappinness, SavedHappiness, 0f);
        // The save is compared before the gauge is noted, so shown still holds the value from the
        // previous call. If the gauge stood at 38 and the save then jumps to 58, the rise is 20;
        // noting the gauge first would measure against a value that already includes the grant.
        player.KeepWatch(() =>
        {
            if (SavedHappiness != saved)
                (rise, saved) = (SavedHappiness - shown, SavedHappiness);
            shown = HappinessManager.Instance.CurrentHappinness;
        });
        var puppeteer = new Puppeteer(player);
        puppeteer.Select(slot.Node.Get<Character>());
        puppeteer.Use(slot.m_CurrentDecoration!);
        player.WaitUntil(() => bubble.IsEnding);
        player.Wait(1);

        player.Step($"{toyset}: rewarded");
        player.Wait(2.1f);
        player.Picture("heart");
        // Ends the watch before the rise is judged, so that no later save can replace it.
        player.KeepWatch(null);
        player.Expect(MathF.Abs(rise - request.m_HappinessValue) <= 1);
        player.WaitToSee(Target.Text("x2"));
        // Looks for one single step of twice the wish's gems rather than at the total: for a wish
        // worth 10, a wallet going 400, 420 passes, and so does 400, 405, 425, as other income may
        // come in between.
        player.WaitUntil(() =>
            wallet.Zip(wallet.Skip(1)).Any(pair => pair.Second - pair.First == 2 * request.m_NoofGemsRewarded)
        );
        player.WaitToSee(Target.Text($"{Wallet}"));
    }

    private static void IgnoreAWish(Player player, ToysetType toyset)
    {
        player.Step($"{toyset}: hurrying");
        // Keeps the bubble itself rather than its slot, so that the waits below follow this one
        // wish to its end. The gems are noted now because a failed wish must leave the wallet as
        // it was.
        var (bubble, gems) = (WaitForAWish(player).MySpawnedBubble!, Wallet);
        player.WaitUntil(() => bubble.IsHurrying);
        player.WaitToSee("Wish/Alarm");
        player.Wait(0.5f);

        player.Step($"{toyset}: failed");
        player.WaitUntil(() => bubble.IsEnding);
        player.Wait(0.6f);
        player.Picture("drooping");
        player.WaitToHear(AudioID_Global.toyset_global_requestbubble_disappears, within: 3);
        // The variable is never assigned again, so this turns true only when the bubble's own
        // comparison with null reports it gone.
        player.WaitUntil(() => bubble == null, within: 3);
        player.ExpectEqual(gems, Wallet);
    }

    private static void FollowThePointers(Player player, ToysetType toyset)
    {
        player.Step($"{toyset}: edge indicator");
        var slot = WaitForAWish(player);
        var (bubble, site) = (slot.MySpawnedBubble!, slot.m_CurrentDecoration!);
        // Zooms in, so that fewer swipes push the character out of sight.
        player.Wheel(12);
        LookAwayFrom(player, slot, () => bubble.IsIndicator);
        player.Expect(IsClearOfTheControls(bubble.IndicatorExtent));

        player.Step($"{toyset}: indicator followed");
        player.Tap("Indicator/Badge");
        player.WaitUntil(() => !bubble.IsIndicator, within: 3);
        // Following the indicator must also select the character whose wish it showed.
        player.Expect(RequestManager.Instance.SelectedCharacter == slot);
        player.Wait(1);

        // The cave's crystal stays in sight wherever the camera goes.
        if (toyset == ToysetType.Fernhollow)
            return;

        player.Step($"{toyset}: arrow");
        // Following the indicator may have zoomed out to show its character whole.
        player.Wheel(12);
        LookAwayFrom(player, site, () => player.CanPress("Arrow/Follow"));
        var arrow = Scene.Find<RequestPointerClick>()!.Node.Get<Frame>().WorldRect;
        player.Expect(IsClearOfTheControls(arrow));
        // The arrow must not touch any character's indicator either; with none about, this holds
        // by itself.
        player.Expect(
            Scene.All<CharacterIndicator>().TrueForAll(indicator => indicator.Extent.Intersect(arrow).IsEmpty)
        );

        player.Step($"{toyset}: arrow followed");
        player.Tap("Arrow/Follow");
        player.WaitUntilGone("Arrow/Follow", within: 3);
        player.Wait(1);
    }

    /// <summary>Pans towards each corner in turn, since the camera's bounds may keep it from losing sight of a thing one way.</summary>
    private static void LookAwayFrom(Player player, Component thing, Func<bool> isLost)
    {
        // Up to three swipes go to each corner, twelve in all. The test runs before each swipe, so
        // a thing already lost causes none, and one lost by the fourth swipe has cost three
        // towards the first corner and one towards the second.
        Vector2[] ways = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        foreach (var way in ways.SelectMany(way => Enumerable.Repeat(way, 3)).TakeWhile(_ => !isLost()))
            player.Swipe(Target.OnScreen(0.5f, 0.5f), 0.4f * way.X, 0.4f * way.Y, seconds: 0.25f);
        player.Expect(isLost(), $"{thing.Node.Name} can be left behind");
        player.Wait(0.3f);
    }

    private static string CompleteAnObjective(Player player, ToysetType toyset)
    {
        player.Step($"{toyset}: panel");
        var ware = Wares.Of(toyset).First(ware => ware.Bought != "");
        var (objective, decorator) = (ObjectiveData.Reference.GetData(ware.Bought)!, new Decorator(player));
        decorator.Open();

        player.Step($"{toyset}: objective");
        // What should remain once the ware is paid for, reckoned before buying. With 400 gems and
        // a ware at 100 this is 300, and a reward of 10 at a multiplier of 2 must then give 310
        // plus another 10, so 320.
        var gems = Wallet - ware.Cost;
        decorator.Buy(ware.Id);
        // Has to come before the wait on the wallet: until the price is taken, the wallet also
        // stands above the remainder, and that wait would end at once.
        player.WaitToSee(Target.Text(objective.ObjectiveName));
        player.WaitUntil(() => Wallet > gems);
        player.ExpectEqual(gems + objective.m_NoOfGemsRewarded * HappinessManager.Instance.GetMultiplier(), Wallet);

        player.Step($"{toyset}: the note leaves by itself");
        player.WaitUntil(() => !WindowEnum.ObjectiveCompletePopup.IsOpen, within: 5);
        decorator.Close();
        return ware.Bought;
    }

    private static void ReadTheDiary(Player player, ToysetType toyset)
    {
        player.Step($"{toyset}: diary");
        player.Tap("HudWindow/Diary");
        var diary = player.WaitFor<DiaryPopup>();
        player.WaitToPress(diary.m_NextButton);
        // Pages only forwards, and at most once for each objective, so the objectives must come in
        // the diary's own order. Both completed and open ones are checked against their checkmark.
        foreach (var objective in ObjectiveManager.ObjectivesOf(toyset))
        {
            if (!diary.m_Objectives.Exists(line => Lists(line, objective)))
            {
                player.Picture("first spread");
                player.Tap(diary.m_NextButton);
                player.Wait(0.5f);
            }
            var entry = player.WaitFor<ObjectivePrefabSetter>(line => Lists(line, objective), within: 1);
            player.ExpectEqual(Veteran.HasCompleted(objective.m_UniqueID), entry.m_IcoCheckmark.Active);
        }
        // Holds only if the last objective stands on the last spread.
        player.Expect(!diary.m_NextButton.Active);
        player.Picture("last spread");
        player.Tap(diary.m_CloseButton);
        player.WaitUntil(() => !WindowEnum.Popup_Diary.IsOpen);

        static bool Lists(ObjectivePrefabSetter line, ObjectiveData.Data objective) =>
            line.Node.IsActive
            && line.Node.AllInChildren<Label>().Exists(label => label.Text == objective.ObjectiveName);
    }

    private static void ReadTheHelp(Player player, ToysetType toyset)
    {
        player.Step($"{toyset}: help");
        player.Tap("HudWindow/Settings");
        player.Tap("Popup_Settings/Help");
        var help = player.WaitFor<HelpPopup>();
        // The help opens on page 0, so the taps number one less than the pages: four items take
        // three taps, to pages 1, 2 and 3. Waiting for each page keeps a tap from falling into the
        // scrolling of the one before.
        for (var page = 1; page < help.m_Data.m_Items.Count; page++)
        {
            player.Tap(help.m_RightArrow);
            player.WaitUntil(() => help.m_ScrollHelper.CurrentPanel == page, within: 2);
        }
        player.WaitUntilGone(help.m_RightArrow, within: 1);
        player.Wait(0.5f);
    }

    private static void HearTheQueenAndAskThePhoenix(Player player)
    {
        player.Step("The Queen's tip");
        Veteran.Enter(player, ToysetType.Glimmerkeep);
        // The tip comes in its own time, hence the long wait.
        player.WaitToSee(Target.Text(LocEnum.id_Queen_Warning_Popup_Desc.GetString()), within: 90);
        player.Wait(1);

        player.Step("Nothing is affordable");
        new Decorator(player).Open();
        player.Expect(!player.Sees("Buy"));
        new Decorator(player).AskForTooMuch();

        player.Step("The phoenix's choice");
        player.Back();
        player.WaitToPress("HudWindow/Diary");
        player.Wait(1.5f);
        Veteran.SendTo<PhoenixDecoration>(player);
        player.WaitToPress("Popup_PhoenixChoice/Flight");
        player.Wait(0.5f);
    }

    /// <summary>
    /// Allows no overlap at all, unlike the lasting watch, which grants some slack and time.
    /// Controls that are not active are passed over, since they take up no room on the screen.
    /// </summary>
    private static bool IsClearOfTheControls(Rect pointer) =>
        WindowEnum
            .HudWindow.Get<HudWindow>()!
            .m_EdgeControls.TrueForAll(button =>
                !button.IsActive || button.Get<Frame>().WorldRect.Intersect(pointer).IsEmpty
            );
}
