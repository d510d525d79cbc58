/*
 * Draws canvases over small scenes and checks the colours at chosen points, covering order, masks,
 * slicing, model portraits and the reuse of earlier frames. Show wraps nodes in a new canvas and
 * adds it to the scene, and AssertShows then draws a frame and reads one point of it. Points are
 * given in view units and canvas sizes in multiples of Unit, so a node of 4 * Unit reaches from -2
 * to 2. Since each AssertShows advances the world, consecutive checks also exercise what is kept
 * between frames.
 */
using Diorama.Desktop.Tests.Rig;

namespace Diorama.Desktop.Tests;

public sealed partial class PictureTests
{
    /// <summary>Canvas units to one unit of the stage's view.</summary>
    private const float Unit = 80;

    /// <summary>Red above green, in a blue border a quarter of its size wide.</summary>
    private const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" width="320" height="320">
          <rect width="320" height="320" fill="#00f"/>
          <rect x="80" y="80" width="160" height="80" fill="#f00"/>
          <rect x="80" y="160" width="160" height="80" fill="#0f0"/>
        </svg>
        """;

    private const string White = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#fff"/></svg>
        """;

    [LinuxFact]
    public void TheCanvasDrawsImagesAndModelsInHierarchyOrderWithinItsMasks()
    {
        Scene.Add(Stage.Card(Color.White).At(-4, 0).OnLayer(OverCanvas));
        // The depths run against the hierarchy, with the ground nearest and the veil farthest, so
        // sorting by depth would give another picture. The red card is 8 units wide and the mask
        // 4, which is why red stops at 2.
        Show(
            new Node("Ground").Stretched().At(0, 0, -900).Showing(null, Blue),
            new Node("View").Sized(4 * Unit).Masked().Holding(Stage.Card(Red).At(0, 0, 2000).Scaled(4 * Unit)),
            new Node("Veil").Sized(Unit).With(new Group { Alpha = 0.5f }).At(0, 0, 4000).Showing(null, Green)
        );

        AssertShows(new Color(0.5f, 0.5f, 0), 0, 0);
        AssertShows(Red, 1.8f, 0);
        AssertShows(Blue, 2.2f, 0);
        AssertShows(Color.White, -4, 0);
    }

    [LinuxFact]
    public void ASlicedImageKeepsItsBorderAndAFilledOneGrowsClockwise()
    {
        // 0.375 of a turn is 135 degrees clockwise from the top. The point (0.8, -0.4) lies at
        // about 117 degrees and is filled; (0.4, -0.8) lies at about 153 and shows the card
        // beneath.
        var clock = new Node("Clock").Sized(2 * Unit).Showing(null, Color.White).Filled(FillStyle.Clockwise, 0.375f);
        Show(
            new Node("Card").Stretched().Showing(new SvgSprite(() => Framed) { Border = new(0.25f) }).As(out var card),
            clock
        );

        // The border keeps the picture's own 80 canvas units, one view unit, so it runs from 7 to
        // 8. Stretched with the rest it would begin at 4, and 6.8 would be blue.
        AssertShows(Blue, 7.2f, 1);
        AssertShows(Red, 6.8f, 1);
        AssertShows(Color.White, 0.8f, -0.4f);
        AssertShows(Green, 0.4f, -0.8f);

        card.Get<Image>().Material = new Material { Saturation = 0 };
        AssertShows(new Color(0.3f, 0.3f, 0.3f), 6.8f, 1);
    }

    [LinuxFact]
    public void AModelsPictureIsUprightAndFillsItsFrame()
    {
        // The two cards make a flag 2 wide and 4 high, centred on y = 10, so the view has to be
        // fitted to the model and not to its origin. In a frame 8 units high the flag is 4 wide,
        // hence blue at 2.5.
        var flag = new ModelSprite(() =>
            new Node("Flag").Holding(Stage.Card(Red).At(0, 11), Stage.Card(Green).At(0, 9))
        )
        {
            ViewAngles = Vector3.Zero,
        };
        Show(new Node("Ground").Stretched().Showing(null, Blue), new Node("Portrait").Sized(8 * Unit).Showing(flag));

        AssertShows(Red, 1.5f, 3.5f);
        AssertShows(Green, -1.5f, -3.5f);
        AssertShows(Blue, 2.5f, 0);
    }

    [LinuxFact]
    public void AForeseenPortraitIsMadeBeforeItShowsAndThenShowsAsAnyOther()
    {
        // Holds the name of the thread that built the model, and stays empty until then. An
        // unnamed thread would leave it empty too, and the wait below would time out.
        var builder = "";
        var flag = new ModelSprite(() =>
        {
            builder = Thread.CurrentThread.Name ?? "";
            return new Node("Flag").Holding(Stage.Card(Red).At(0, 11), Stage.Card(Green).At(0, 9));
        })
        {
            ViewAngles = Vector3.Zero,
        };
        var portrait = new Node("Portrait").Sized(8 * Unit).Showing(flag);
        Show(new Node("Ground").Stretched().Showing(null, Blue));
        // The portrait belongs to no canvas yet, so only this call can have its picture made
        // during the frames that follow.
        Foresight.Expect(portrait);
        Action draw = Photographer.Rehearse;
        for (var i = 0; i < 4; i++)
            world.World.Step(TestWorld.FrameTime, draw);

        Assert.True(SpinWait.SpinUntil(() => builder != "", TimeSpan.FromSeconds(10)));
        Assert.StartsWith("Easel", builder);
        Show(portrait);
        AssertShows(Red, 1.5f, 3.5f);
        AssertShows(Green, -1.5f, -3.5f);
    }

    /// <summary>Nothing behind an opaque screen-filling image is drawn; any other image must let the scene show through.</summary>
    [LinuxFact]
    public void OnlyAPlainOpaqueImageThatFillsTheScreenHidesTheScene()
    {
        Scene.Add(Stage.Card(Red));
        var cover = new Node("Cover").Stretched().Showing(null, Blue);
        Show(cover, new Node("Badge").Sized(Unit).At(2 * Unit, 0).Showing(null, Green));
        AssertShows(Blue, 0, 0);
        AssertShows(Green, 2, 0);

        // Half-transparent blue must let the red card through, so the scene has to be drawn again
        // although the cover still fills the screen.
        cover.Get<Image>().Color = Blue.WithAlpha(0.5f);
        AssertShows(new Color(0.5f, 0, 0.5f), 0, 0);

        cover.Active = false;
        Show(new Node("Patch").Sized(Unit).At(-2 * Unit, 0).Showing(null, Blue));
        AssertShows(Red, 0, 0);
        AssertShows(Blue, -2, 0);
    }

    /// <summary>A window that hides most of the screen holds the scene round it still, until it goes.</summary>
    [LinuxFact]
    public void TheSceneRoundABookThatHidesMostOfTheScreenHoldsStillUntilItCloses()
    {
        // The white part is 90% of the page each way, so on a view 16 units wide it ends at 7.2.
        // The toy, at 7.6 and 0.3 to either side, stays in the clear margin.
        const string page = """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <rect x="5" y="5" width="90" height="90" fill="#fff"/>
            </svg>
            """;
        Scene.Add(Stage.Card(Blue).At(0, 0, 1).Scaled(10));
        var toy = Scene.Add(Stage.Card(Red).At(-7.6f, 0).Scaled(0.3f));
        var book = new Node("Book").Stretched().Showing(new SvgSprite(() => page), fit: ImageFit.Stretch);
        Show(book);
        AssertShows(Color.White, 0, 0);
        AssertShows(Red, -7.6f, 0);

        toy.LocalPosition = new Vector3(7.6f, 0, 0);
        // The toy has moved, yet the picture still shows it where it was when the book opened.
        AssertShows(Red, -7.6f, 0);
        AssertShows(Blue, 7.6f, 0);

        book.Active = false;
        AssertShows(Blue, -7.6f, 0);
        AssertShows(Red, 7.6f, 0);
    }

    /// <summary>
    /// What of the canvas is as it was a frame ago is composed once and laid over later frames, under what has changed;
    /// each frame shows the canvas as drawn all the same, the veils' blending over the scene included.
    /// </summary>
    [LinuxFact]
    public void ACanvasKeptFromFrameToFrameShowsEachChangeAsItComes()
    {
        Scene.Add(Stage.Card(Blue).At(0, 0, 1).Scaled(10));
        var veils = Enumerable
            .Range(0, 10)
            .Select(i =>
                new Node($"Veil{i}").Sized(Unit / 2).At((i - 4.5f) * Unit, 0).Showing(null, Red.WithAlpha(0.5f))
            )
            .ToArray();
        // The cover lies over the first veil and the green square under the ninth, so changes are
        // tried both above and below the veils.
        var cover = new Node("Cover").Sized(Unit / 2).At(-4.5f * Unit, 0).Showing(null, Green);
        var under = new Node("Under").Sized(Unit / 2).At(3.5f * Unit, 0).Showing(null, Green);
        Show([under, .. veils, cover]);
        var halfRed = new Color(0.5f, 0, 0.5f);

        for (var frame = 0; frame < 3; frame++)
        {
            AssertShows(Green, -4.5f, 0);
            AssertShows(halfRed, 2.5f, 0);
        }
        // The cover moves from the first veil to the second, so the old place must show its veil
        // again.
        cover.LocalPosition = new Vector3(-3.5f * Unit, 0, 0);
        AssertShows(halfRed, -4.5f, 0);
        AssertShows(Green, -3.5f, 0);

        veils[7].Get<Image>().Color = Green.WithAlpha(0.5f);
        AssertShows(new Color(0, 0.5f, 0.5f), 2.5f, 0);
        AssertShows(halfRed, 1.5f, 0);
        // Half red over white gives (1, 0.5, 0.5): a change beneath a veil that has not itself
        // changed must come through.
        under.Get<Image>().Color = Color.White;
        AssertShows(new Color(1, 0.5f, 0.5f), 3.5f, 0);
        veils[0].Active = false;
        AssertShows(Blue, -4.5f, 0);
        AssertShows(new Color(0, 0.5f, 0.5f), 2.5f, 0);
    }

    /// <summary>
    /// Under a veil over the whole screen, what sways holds still until the veil goes, while what changes its picture,
    /// and anything over the veil, shows as it comes.
    /// </summary>
    [LinuxFact]
    public void WhatSwaysUnderAStandingVeilHoldsStillTillItGoes()
    {
        Scene.Add(Stage.Card(Blue).At(0, 0, 1).Scaled(10));
        var swaying = new Node("Swaying").Sized(Unit / 2).At(-3 * Unit, 0).Showing(null, Green);
        var cards = Enumerable
            .Range(0, 9)
            .Select(i => new Node($"Card{i}").Sized(Unit / 2).At(i * Unit / 2, -2 * Unit));
        var veil = new Node("Veil").Stretched().Showing(null, Color.Black.WithAlpha(0.5f));
        var over = new Node("Over").Sized(Unit / 2).At(3 * Unit, 0).Showing(null, Red);
        Show([swaying, .. cards.Select(card => card.Showing(null, Red)), veil, over]);
        var (dimGreen, dimBlue) = (new Color(0, 0.5f, 0), new Color(0, 0, 0.5f));

        AssertShows(dimGreen, -3, 0);
        // Both squares move, but only the one over the veil may show it: the swaying one still
        // appears at -3, darkened by half.
        swaying.LocalPosition = new Vector3(-2 * Unit, 0, 0);
        over.LocalPosition = new Vector3(2 * Unit, 0, 0);
        AssertShows(dimGreen, -3, 0);
        AssertShows(dimBlue, -2, 0);
        AssertShows(Red, 2, 0);

        (swaying.Get<Image>().Sprite, swaying.Get<Image>().Color) = (new SvgSprite(() => White), Color.White);
        // The new picture ends the hold, and the square appears where it now stands, at -2.
        AssertShows(dimBlue, -3, 0);
        AssertShows(new Color(0.5f, 0.5f, 0.5f), -2, 0);
        veil.Active = false;
        AssertShows(Blue, -3, 0);
        AssertShows(Color.White, -2, 0);
    }

    [LinuxFact]
    public void ScalingAndFadingMakeNoNewPictures()
    {
        var card = new Node("Card").Sized(300).Showing(new SvgSprite(() => Framed));
        var label = new Label { Text = "Ωραία!" };
        Show(new Node("Row").InRow().Holding(card.Holding(new Node("Text").Stretched().With(label), Stage.Card(Red))));
        Action draw = Photographer.Rehearse;

        // The scale runs from 0.1 to about 1.3 and the label's opacity from 1 to 0.22, so a
        // picture made anew for each size or shade would show as allocation. Only this thread's
        // allocations are counted.
        var allocated = new long[40];
        for (var i = 0; i < allocated.Length; i++)
        {
            (card.LocalScale, label.Color) = (new Vector3(0.1f + i / 32f), Color.White.WithAlpha(1 - i / 50f));
            // Measuring starts after the changes are set, so only the step and its drawing count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.World.Step(TestWorld.FrameTime, draw);
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first five frames are left out, as they may allocate what later ones reuse.
        Assert.Equal(0, allocated[5..].Sum());
    }

    /// <summary>
    /// Later nodes are drawn over earlier ones, and a second call adds another canvas beside the
    /// first.
    /// </summary>
    private static void Show(params Node[] nodes) => Scene.Add(CanvasRoot.Build("Canvas").Holding(nodes));
}
