/*
 * Builds the goals tab and hands its parts to the DiaryPopup. The first page of objectives lies on
 * the right, opposite the toyset's name and picture; the second takes the left side and starts
 * hidden, as do the pictures and the tutorial's highlights. Every vertical position comes from
 * HeightOf, so the lines, the highlights and the measurements given to the popup stay in step.
 */
using Glimmerkeep.Content.Story;
using Glimmerkeep.Content.Toysets;
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Diary;

/// <summary>The diary's first tab: a picture of the toyset, and its objectives six to a page.</summary>
internal static class GoalPages
{
    private const int Lines = 6;
    private const float LineHeight = 80;

    /// <summary>The list sits high on its page, so that the tutorial's message box leaves the last line in view.</summary>
    private const float Middle = 40;

    /// <summary>The line of "decorate", which the diary's tutorial points out.</summary>
    private const int DecorateLine = 1;

    private static readonly Vector2 PlateSize = new(420, 400);

    /// <summary>How a goal is set wherever it is named, and the width of its line.</summary>
    public static readonly TextStyle Goal = TextStyle.Body with { Size = 26 };
    public const float LineWidth = 334;

    private static readonly TextStyle Optional = Goal with { Alignment = Anchor.Left };
    private static readonly TextStyle Mandatory = TextStyle.Heading with { Size = 26, Alignment = Anchor.Left };

    public static Node Build(DiaryPopup diary)
    {
        // The right page must be built first, because Page appends its lines to m_Objectives:
        // entries 0 to 5 are then on the right and 6 to 11 on the hidden left page, if the list
        // was empty before.
        diary.m_RightObjectivePanel = Page("FirstPage", Book.PageOffset, diary);
        diary.m_LeftObjectivePanel = Page("SecondPage", -Book.PageOffset, diary).Inactive();
        diary.m_ToysetImages =
        [
            View("Keep", Backdrop.Day, () => KeepSet.Island.ToNode()),
            View("Garden", Backdrop.Sunset, () => GardenSet.Island.ToNode()),
            View("Hollow", Backdrop.Night, () => HollowSet.Island.ToNode()),
        ];
        // Centred at 260 and 76 high, the name ends at 222, clear of the picture's frame, whose
        // top is at -44 + 200 + 9 = 165.
        var name = Labels.Plain("ToysetName", 420, 76, TextStyle.Heading with { Size = 52 }).At(-Book.PageOffset, 260);
        (diary.m_ToysetName, diary.m_LaterSpreadsDrop) = (name.Get<Label>(), 66);
        (diary.m_LineHeight, diary.m_FirstLineTop, diary.m_PictureHeight) = (
            LineHeight,
            HeightOf(0) + LineHeight / 2,
            PlateSize.Y + 24
        );
        // Six lines of 80 centred on Middle reach from 280 down to -200, just what the list
        // covers.
        diary.m_FxTutoAllObjectives = Highlight("AllGoals", Lines * LineHeight, Middle);
        diary.m_FxTutoDecorateObjective = Highlight("DecorateGoal", LineHeight, HeightOf(DecorateLine));

        // Reads fields that the steps above have filled, so it has to come after them. The
        // highlights are added last to lie over the pages.
        return new Node("Goals")
            .Holding([name, .. diary.m_ToysetImages, diary.m_RightObjectivePanel, diary.m_LeftObjectivePanel])
            .Holding(diary.m_FxTutoAllObjectives, diary.m_FxTutoDecorateObjective)
            .As(out diary.m_ObjectivesPanel);
    }

    private static float HeightOf(int line) => ((Lines - 1) / 2f - line) * LineHeight + Middle;

    private static Node Page(string name, float x, DiaryPopup diary)
    {
        // Collected into an array because it is gone through twice, for the setters and for the
        // children. A lazy sequence would build the lines anew each time, and the popup would then
        // write to lines that are not on the page.
        Node[] lines = [.. Enumerable.Range(0, Lines).Select(line => Line().At(0, HeightOf(line)))];
        diary.m_Objectives.AddRange(lines.Select(line => line.Get<ObjectivePrefabSetter>()));
        // Held first so that it lies behind the lines, and centred on the list rather than on the
        // page.
        var watermark = Pictures.Of("Watermark", Icons.HeartCrystal, 300, Color.White.WithAlpha(0.13f)).At(0, Middle);
        return new Node(name)
            .At(x, 0)
            .Holding([watermark, Pictures.Twinkles(420, 480, 6, Palette.Gold.WithAlpha(0.35f)), .. lines]);
    }

    /// <summary>
    /// One row that can show either kind of goal. It carries a label for each, and its
    /// ObjectivePrefabSetter is given both, along with the icon, tick and star to fill or switch.
    /// </summary>
    private static Node Line()
    {
        var icon = new Node("Icon").Sized(66).Showing(Icons.Star).At(-184, 0);
        // Shares the icon's place on the disc and starts hidden, so that it can mark a finished
        // goal there.
        var tick = Pictures.Of("Tick", Icons.Done, 60).At(-184, 0).Inactive();
        var optional = Labels.Plain("Optional", 356, 70, Optional).At(44, 0);
        // Wide enough for every goal of two or three short words to stay on one line, with its star close by.
        var mandatory = Labels.Plain("Mandatory", LineWidth, 70, Mandatory).At(26, 0);
        // A child of the mandatory label, so it shows and hides with it. Its place counts from the
        // label's middle: 26 + 187 = 213 in the row, which puts its left edge at 194, just past
        // the label's end at 193.
        var star = Pictures.Of("Star", Icons.Star, 38).At(187, 0);
        return new Node(nameof(Line))
            .Sized(468, LineHeight - 8)
            .Showing(Skins.Tile, Palette.Gold.WithAlpha(0.16f))
            .Holding(
                Pictures.Of("Disc", Skins.Disc, 70, Palette.Sky.Lighter(0.55f)).At(-184, 0),
                icon,
                tick,
                optional,
                mandatory.Holding(star)
            )
            .With(
                new ObjectivePrefabSetter
                {
                    m_TxtObjectiveName = optional.Get<Label>(),
                    m_TxtObjectiveNameMandatory = mandatory.Get<Label>(),
                    m_IcoCheckmark = tick,
                    m_ObjectiveIcon = icon.Get<Image>(),
                    m_MandatoryStar = star.Get<Image>(),
                }
            );
    }

    /// <summary>
    /// The island comes as a function, which leaves it to ModelSprite when to build the model.
    /// Plate masks its picture, so the bobbing island cannot spill over the frame.
    /// </summary>
    private static Node View(string name, Sprite sky, Func<Node> island) =>
        Book.Plate(
                name,
                PlateSize,
                sky,
                new Node("Island")
                    .Sized(PlateSize)
                    .Showing(new ModelSprite(island) { ViewAngles = new(20, 0, 0), Zoom = 1.15f })
                    .Bobbing()
            )
            .At(-Book.PageOffset, -44)
            .Inactive();

    /// <summary>
    /// Always on the right page, where the first goals are. The mount is sized from 474, a little
    /// wider than a row's 468, so that it goes round the rows and not across them.
    /// </summary>
    private static Node Highlight(string name, float height, float y) =>
        new Node(name)
            .At(Book.PageOffset, y)
            .Holding(Book.MountFor(new(474, height)).Beckoning(), Pictures.Twinkles(500, height + 30, 10, Palette.Gold))
            .Inactive();
}
