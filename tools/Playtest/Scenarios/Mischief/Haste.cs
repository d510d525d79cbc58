using KGM.FlyingPhoenix;
using KGM.NirelPath;
using KGM.Tutorial;
using Playtest.Running;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>
/// A child who, soon after anything good happens, is off: by the back key, a button that leads back, a tap on a
/// decoration that leads elsewhere, or pulling the plug. It notes what the screen has shown, so that it can be held
/// against the saved records afterwards.
/// </summary>
internal sealed class Haste(Player player, Chance whim, bool mayCutThePower)
{
    /// <summary>The longest that it waits after a gain before it acts.</summary>
    private const float Patience = 6;

    /// <summary>Seconds in one scene without a curtain, after which the game has settled.</summary>
    private const float Calm = 2;

    /// <summary>Every kind of gain that the game shows.</summary>
    public static readonly string[] Kinds =
    [
        "a wish granted",
        "a level won",
        "a level lost",
        "a pickaxe",
        "a purchase",
        "a placement",
        "an objective",
        "a friend found",
        "a statue part carved",
    ];

    /// <summary>The buttons that lead back, the foremost first.</summary>
    private static readonly string[] WaysBack =
    [
        "Popup_MinigameLevelSelector/Close",
        "HudWindow/Back",
        "HUD_WatchTower/Back",
        "IceScultureWindow/Back",
        "Exit",
        "Pause",
    ];

    private readonly HashSet<RequestBubble> granted = [];
    private readonly List<string> won = [];
    private readonly List<string> recent = [];
    private (bool Objective, bool Win, bool Loss, bool Friend, bool Statue, bool Reached, bool TimeUp) was;
    private (int Pickaxes, int Carved, int Owned) counts = (-1, -1, -1);
    private HashSet<string>? placements;
    private int? counter;
    private int owed;
    private double? due;

    public enum Way
    {
        BackKey,
        Button,
        Decoration,
        PowerCut,
    }

    /// <summary>The kinds of gain seen so far.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>The moment to act has come, unless the title or the curtain is up, where the records cannot be read.</summary>
    public bool IsDue => due is { } moment && Clock.RealTime >= moment && HasTables;

    /// <summary>Looks for gains; call it after each frame. Lessons are let be, as they start over when left.</summary>
    public void Notice()
    {
        if (
            !HasTables
            || WindowEnum.TutorialWindow.IsOpen
            || ActiveScene.IsToyset && (!ToysetManager.Exists() || !TutorialManager.Instance.IsToysetTutorialDone)
        )
            return;
        NoticeWishes();
        NoticeMinigames();
        NoticeRecords();
        NoticePopups();
        // Last, as a payment that shows at once rises in the frame in which its gain appears.
        Count();
    }

    /// <summary>The records are read against the tables, which the title and the curtain lack.</summary>
    private static bool HasTables =>
        !ActiveScene.Is(SceneEnum.ApplicationLauncher)
        && DecorationData.Reference != null
        && ObjectiveData.Reference != null;

    /// <summary>Lets go of whatever is held, which may finish a tap, and reads what the screen then shows.</summary>
    /// <returns>What the screen shows, in words that <see cref="Lost"/> reads against the records.</returns>
    public string[] TurnAway()
    {
        player.LetGo();
        Notice();
        return Shown();
    }

    private string[] Shown() =>
        [
            .. Keepsake.Record().Where(fact => !IsCount(fact)),
            .. counter is { } gems
                ? [$"at least {gems + owed} gems: {gems} shown and {owed} on their way"]
                : Array.Empty<string>(),
            $"at least {Carver.Pickaxes + Carver.Carved} pickaxes",
            $"at least {Carver.Carved} parts",
            .. won,
        ];

    /// <summary>What of <paramref name="shown"/> the records no longer hold.</summary>
    public static List<string> Lost(string[] shown)
    {
        var record = Keepsake.Record();
        return
        [
            .. shown.Where(fact =>
                fact.Split(' ') switch
                {
                    ["at", "least", var gems, "gems:", ..] => Goals.Gems < int.Parse(gems),
                    ["at", "least", var pickaxes, "pickaxes"] => Carver.Pickaxes + Carver.Carved < int.Parse(pickaxes),
                    ["at", "least", var parts, "parts"] => Carver.Carved < int.Parse(parts),
                    [var activity, "level", var level, "won"] => !Goals
                        .Activities.First(each => each.Name == activity)
                        .HasWon(int.Parse(level)),
                    _ => !record.Contains(fact),
                }
            ),
        ];
    }

    /// <summary>Gems drain and are spent, and pickaxes are used: these are held against what they became.</summary>
    private static bool IsCount(string fact) =>
        fact.EndsWith(" gems")
        || fact.EndsWith(" pickaxes")
        || fact.StartsWith("happiness ")
        || fact.StartsWith("statue ");

    /// <summary>Picks a way to leave, acts on it unless it is a power cut, which only the scenario can bring.</summary>
    public Way Act()
    {
        due = null;
        var way = mayCutThePower
            ? whim.Pick(Enum.GetValues<Way>())
            : whim.Pick(Way.BackKey, Way.Button, Way.Decoration);
        player.Step($"Leave by {way} after {string.Join(", ", recent.Distinct())}");
        recent.Clear();
        switch (way)
        {
            case Way.BackKey:
                player.Back();
                break;
            case Way.Button:
                PressBack();
                break;
            case Way.Decoration:
                LeaveThroughADecoration();
                break;
        }
        return way;
    }

    /// <summary>After an act, once the game has settled in a scene, the records hold all that was shown.</summary>
    public void ExpectKept(string[] shown)
    {
        player.Wait(whim.Between(1, 3));
        var (scene, calm) = (Scene.Name, 0f);
        player.Repeat(
            () =>
            {
                player.Wait(0.1f);
                calm = Scene.Name == scene && !WindowEnum.TransitionWindow.IsOpen ? calm + 0.1f : 0;
                scene = Scene.Name;
            },
            until: () => calm >= Calm,
            within: 90
        );
        if (!ActiveScene.Is(SceneEnum.ApplicationLauncher) && Lost(shown) is [_, ..] lost)
            throw new Failure($"Lost after leaving: {string.Join(", ", lost)}; {Goals.Gems} gems are saved");
        owed = 0;
        won.Clear();
    }

    private void Gained(string kind, int gems = 0)
    {
        Seen.Add(kind);
        recent.Add(kind);
        if (counter != null)
            owed += gems;
        due ??= Clock.RealTime + whim.Between(0, Patience);
    }

    /// <summary>The counter going up shows what was owed.</summary>
    private void Count()
    {
        // A counter that is hidden has stopped following the wallet.
        var shown = Scene
            .All<CrystalGemsCounterSetter>()
            .Select(setter => setter.Node.Get<Label>())
            .Concat(Scene.All<MinigameUI>().Select(window => window.m_CrystalAmount))
            .Select(label =>
                label != null && label.Node.IsActive && int.TryParse(label.Text, out var gems) ? gems : (int?)null
            )
            .FirstOrDefault(gems => gems != null);
        // While no counter shows, gems are spent and paid unseen, so counting starts again when one is back.
        if (shown is { } now && counter is { } before && now > before)
            owed = Math.Max(0, owed - (now - before));
        else if (shown == null)
            owed = 0;
        counter = shown;
    }

    private void NoticeWishes()
    {
        foreach (var slot in Scene.All<CharacterBubble>())
        {
            var bubble = slot.MySpawnedBubble;
            if (bubble != null && bubble.IsGranted && granted.Add(bubble))
                Gained("a wish granted", RequestManager.Instance.Requests[bubble.RequestId].Data.m_NoofGemsRewarded);
        }
    }

    /// <summary>A path is won as the heroine reaches Tobrin, and a flight as its time runs out with gems enough.</summary>
    private void NoticeMinigames()
    {
        var path = Scene.Find<NirelPathLevel>();
        var reached =
            path != null
            && !NirelPathLevel.IsStarted
            && Vector3.Distance(path.m_Nirel.Node.Position, path.m_Tobrin.Position) < path.m_DistanceTobrinComplete;
        var flight = Scene.Find<FlyingPhoenixManager>();
        var timeUp = flight != null && flight.IsTimeUp;
        if (reached && !was.Reached || timeUp && !was.TimeUp && flight!.HasWon)
            Win();
        else if (timeUp && !was.TimeUp)
            Gained("a level lost");
        (was.Reached, was.TimeUp) = (reached, timeUp);
    }

    private void Win()
    {
        Gained("a level won");
        if (Goals.Activities.FirstOrDefault(activity => activity.IsChosen) is { } activity)
            won.Add($"{activity.Name} level {Minigame.m_CurrentLevelIndex} won");
    }

    /// <summary>What the records say at once, and the screen shows with them.</summary>
    private void NoticeRecords()
    {
        var now = (
            Carver.Pickaxes + Carver.Carved,
            Carver.Carved,
            SaveGame.Get<DecorationSave>().m_DecorationUnlocked.Count(row => row.Value)
        );
        if (counts.Pickaxes >= 0 && now.Item1 > counts.Pickaxes)
            Gained("a pickaxe");
        if (counts.Carved >= 0 && now.Item2 > counts.Carved)
            Gained("a statue part carved");
        if (counts.Owned >= 0 && now.Item3 > counts.Owned && IsDecorating)
            Gained("a purchase");
        counts = now;

        if (!IsDecorating)
        {
            placements = null;
            return;
        }
        var standing = Keepsake.Standing(ToysetManager.Instance.CurrentToysetType);
        if (placements != null && standing.Exists(placement => !placements.Contains(placement)))
            Gained("a placement");
        placements = [.. standing];
    }

    private static bool IsDecorating =>
        ActiveScene.IsToyset && ToysetManager.Instance.CurrentState == ToysetManager.InteractionState.Decoration;

    private void NoticePopups()
    {
        var now = (
            Objective: WindowEnum.ObjectiveCompletePopup.IsOpen,
            Win: WindowEnum.Popup_MinigameResults_Win.IsOpen,
            Loss: WindowEnum.Popup_MinigameResults_Lose.IsOpen,
            Friend: ActiveScene.Is(SceneEnum.WatchTower) && WindowEnum.Popup_UnlockedContent.IsOpen,
            Statue: WindowEnum.Popup_IceStatue.IsOpen
        );
        if (now.Objective && !was.Objective)
            Gained("an objective", ObjectiveGems());
        if (now.Win && !was.Win)
            Win();
        if (now.Loss && !was.Loss)
            Gained("a level lost");
        if (now.Friend && !was.Friend)
            Gained("a friend found");
        if (now.Statue && !was.Statue)
            Gained("a statue part carved");
        (was.Objective, was.Win, was.Loss, was.Friend, was.Statue) = now;
    }

    private static int ObjectiveGems() =>
        WindowEnum.ObjectiveCompletePopup.Get<ObjectiveCompletePopup>() is { m_GemsLabel: { } label }
        && int.TryParse(label.Text.TrimStart('+', ' '), out var gems)
            ? gems
            : 0;

    private void PressBack()
    {
        if (Array.Find(WaysBack, button => player.CanPress(button)) is not { } way)
        {
            player.Back();
            return;
        }
        Poke(way);
        if (way != "Pause")
            return;
        // Once a level is decided, the pause button does nothing.
        player.Wait(0.5f);
        if (player.CanPress("Exit"))
            Poke("Exit");
        else
            player.Back();
    }

    /// <summary>Taps where it is now, since a child does not wait for what moves.</summary>
    private void Poke(Target target) => player.Tap(player.PixelToPress(target));

    /// <summary>One that opens an activity, if the toyset shows one; a button back anywhere else.</summary>
    private void LeaveThroughADecoration()
    {
        var decoration =
            ActiveScene.IsToyset && ToysetManager.Instance.CurrentState == ToysetManager.InteractionState.Menu
                ? Scene.All<ActivityDecoration>().FirstOrDefault(each => player.CanPress(each))
                : null;
        if (decoration == null)
            PressBack();
        else
            Poke(decoration);
    }
}
