/*
 * Draws small scenes on a virtual screen and compares single pixels with expected colours. The
 * constructor points SDL at that screen and adds a camera with a sun before the test body adds its
 * own nodes. AssertShows goes through ColorAt, which steps the world by one frame, takes a photo
 * during that step and looks up the pixel for a point on the plane z = 0. Every such check is thus
 * a new frame, which the tests of kept and held pictures rely on. Photographer.Rehearse serves
 * where a frame must be drawn but not looked at.
 */
using Diorama.Desktop.Tests.Rig;
using SDL;

namespace Diorama.Desktop.Tests;

/// <summary>What the renderer makes of small scenes, read back pixel by pixel.</summary>
public sealed partial class PictureTests : IDisposable
{
    /// <summary>
    /// Layer numbers, which the catalog below takes as masks; nodes on these layers are drawn after
    /// the scene and after the canvas.
    /// </summary>
    private const int OverScene = 1;
    private const int OverCanvas = 2;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // The photographer keeps its context for good, so this screen ends by itself when the test run lets go of it.
    private static readonly VirtualScreen SharedScreen = new();

    /// <summary>
    /// On this screen of 320 by 180 pixels the stage's camera shows 20 pixels to a unit, so the
    /// view reaches from -8 to 8 across.
    /// </summary>
    private readonly TestWorld world = new(
        new Catalog { OverScene = LayerMask.Of(OverScene), OverCanvas = LayerMask.Of(OverCanvas) },
        new Device { ScreenSize = new Vector2(320, 180) }
    );

    public PictureTests()
    {
        // The display and driver must be chosen before SDL starts its video, or it would look for
        // a screen of its own choosing.
        SDL3.SDL_setenv_unsafe("DISPLAY", SharedScreen.Display, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        // The sun stands to the left and on the camera's side, so shadows fall to the right and
        // away from the camera; the shadow test places its blockers by this.
        Scene.Add(Stage.Camera().With(new Lighting { ToSun = new Vector3(-1, 0, -1) }));
    }

    [LinuxFact]
    public void MaterialsBlendTintAndDrainAsTheySay()
    {
        (Material Material, Color Expected)[] cases =
        [
            (Stage.Unlit, Red),
            (new() { IsLit = false, Saturation = 0 }, new(0.3f, 0.3f, 0.3f)),
            (
                new()
                {
                    IsLit = false,
                    IsPlain = true,
                    Color = Green,
                },
                Green
            ),
            (new() { IsLit = false, Color = new(1, 1, 1, 0.5f) }, new(0.5f, 0, 0.5f)),
            (
                new()
                {
                    IsLit = false,
                    Color = new(1, 1, 1, 0.25f),
                    Blend = Blend.Alpha,
                },
                new(0.25f, 0, 0.75f)
            ),
            (Material.Light, new(1, 0, 1)),
            (
                new()
                {
                    IsLit = false,
                    Glow = 5,
                    GlowColor = Green,
                },
                new(1, 1, 0)
            ),
        ];
        // The blue card lies behind the red one, so what a material lets through shows as blue: an
        // opacity of 0.25 leaves 0.25 red and 0.75 blue, while Material.Light adds the two up to
        // (1, 0, 1).
        Scene.Add(Stage.Card(Blue).At(0, 0, 1));
        var card = Scene.Add(Stage.Card(Red)).Get<Renderer>();

        foreach (var (material, expected) in cases)
        {
            card.Material = material;
            AssertShows(expected, 0, 0);
        }
    }

    [LinuxFact]
    public void TranslucentThingsGoFromFarToNearAndPassesOverEachOther()
    {
        var glass = new Material { IsLit = false, Blend = Blend.Alpha };
        // The nearer pane is added first, so drawing in order of adding would end with solid blue.
        // Far to near, half red goes over blue.
        Scene.Add(Stage.Card(Red.WithAlpha(0.5f), glass).At(0, 0, -1));
        Scene.Add(Stage.Card(Blue, glass));
        AssertShows(new Color(0.5f, 0, 0.5f), 0, 0);

        // Each further layer is placed farther off than what it must cover, so it shows only if
        // its pass comes later, whatever the depth.
        Scene.Add(Stage.Card(Green).At(0, 0, 5).OnLayer(OverScene));
        AssertShows(Green, 0, 0);

        Scene.Add(CanvasRoot.Build("Canvas").Holding(new Node("Panel").Stretched().Showing(null, Blue)));
        AssertShows(Blue, 0, 0);

        // The negative scale mirrors the card and reverses the winding of its triangles, and it
        // must still be drawn.
        Scene.Add(Stage.Card(Red).At(0, 0, 9).OnLayer(OverCanvas)).LocalScale = new Vector3(-1, 1, 1);
        AssertShows(Red, 0, 0);
    }

    [LinuxFact]
    public void OnlyStillThingsCastShadowsAndTheShadowsFollowWhatIsThere()
    {
        Scene.Add(Stage.Card(Color.White, Material.Toy).Scaled(8));
        // From the origin towards the sun, three steps of (-1, 0, -1) lead to (-3, 0, -3), so this
        // card's shadow falls on (0, 0) while the card itself stands clear of that point in the
        // picture.
        var blocker = Scene.Add(Stage.Card(Color.White).At(-3, 0, -3));
        var sunlit = ColorAt(0, 0);

        blocker.IsStill = true;
        // The shade loses red but stays bluish, so it is not mere blackness; three units higher
        // the wall remains sunlit.
        Assert.True(ColorAt(0, 0) is var shade && shade.R < sunlit.R - 0.2f && shade.B > shade.R);
        AssertShows(sunlit, 0, 3);

        blocker.Destroy();
        // With the new blocker three units up, the shadow must leave the origin and turn up at (0,
        // 3).
        Scene.Add(Stage.Card(Color.White).At(-3, 3, -3)).IsStill = true;
        world.Step();
        AssertShows(sunlit, 0, 0);
        Assert.True(ColorAt(0, 3).R < sunlit.R - 0.2f);
    }

    [LinuxFact]
    public void DiggingRedrawsTheTerrainWhereItChanged()
    {
        // 17 samples over 4 units lie 0.25 apart, and all start at height 1, which shows as the
        // second shade, white.
        var map = HeightMap.Of(new Vector3(4, 1, 4), 17, _ => 1);
        (map.Shades, map.Material) = ([Green, Color.White], Stage.Unlit);
        Scene.Add(new Node("Snow").Turned(x: -90).With(map));
        AssertShows(Color.White, 1, 3);

        // Zeros go into samples 2 to 6 across and 10 to 14 along, that is 0.5 to 1.5 by 2.5 to
        // 3.5, with (1, 3) at the centre. Were the two axes swapped, (3, 1) would turn green
        // instead.
        map.Write(2, 10, new float[5, 5]);

        AssertShows(Green, 1, 3);
        AssertShows(Color.White, 3, 1);
    }

    [LinuxFact]
    public void ASpriteStandsUpright()
    {
        var flag = new SvgSprite(() =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2h-2z" fill="#00f"/><path d="M0 0h1v1h-1z" fill="#f00"/></svg>"""
        );
        Scene.Add(new Node("Flag").With(new SpriteRenderer { Sprite = flag, Size = new Vector2(4) }));

        // Red fills only the upper left quarter, so these three points would reveal a picture
        // turned upside down or mirrored.
        AssertShows(Red, -1, 1);
        AssertShows(Blue, -1, -1);
        AssertShows(Blue, 1, 1);
    }

    // Once settled, the sheet and backdrop are copied back in each frame, depth and all, while the card moves among them.
    [LinuxFact]
    public void WhatHasSettledIsKeptDrawnUntilItChanges()
    {
        var yellow = new Color(1, 1, 0);
        Scene.Add(Stage.Card(Blue).At(0, 0, 5).Scaled(8));
        var sheet = Scene.Add(Stage.Sheet(Color.White).At(-2, 0, 0)).Get<Renderer>();
        sheet.Color = Red;
        var card = Scene.Add(Stage.Card(Green).At(-4, 0, 1));
        Action draw = Photographer.Rehearse;
        for (var frame = 0; frame < 30; frame++)
            world.World.Step(TestWorld.FrameTime, draw);

        // Starting at -4.1 keeps the card's centre off the sheet's edges at -3 and -1, where the
        // expected colour would be uncertain.
        for (var x = -4.1f; x <= 2; x += 0.5f)
        {
            card.Position = new Vector3(x, 0, 1);
            AssertShows(Red, -2, 0);
            // The card is behind the sheet but before the backdrop, so this fails if the depth of
            // the kept picture is not restored with its colours.
            AssertShows(x is > -3 and < -1 ? Red : Green, x, 0.5f);
            // Where the card was a step ago.
            AssertShows(x - 1.25f is > -3 and < -1 ? Red : Blue, x - 1.25f, 0.5f);
        }

        // The card is moved out of the way so that only the sheet's own changes are seen.
        card.Position = new Vector3(-5, 0, 1);
        sheet.Color = yellow;
        AssertShows(yellow, -2, 0);
        sheet.Node.Position = new Vector3(2, 0, 0);
        AssertShows(Blue, -2, 0);
        AssertShows(yellow, 2, 0);
    }

    // A scene that looks as it did a frame before is copied back rather than drawn, so any change must show at once.
    [LinuxFact]
    public void AStillSceneIsHeldUntilAnythingInItChanges()
    {
        Scene.Add(Stage.Card(Blue).At(0, 0, 5).Scaled(8));
        var card = Scene.Add(Stage.Card(Red).At(-2, 0)).Get<Renderer>();
        var lit = Scene.Add(Stage.Card(Red, Material.Toy).At(2, 0)).Get<Renderer>();
        var sparks = Scene
            .Add(
                new Node("Sparks")
                    .At(0, 3)
                    .With(
                        new Emitter
                        {
                            Rate = 100,
                            PlaysAtOnce = false,
                            Colors = [Green],
                        }
                    )
            )
            .Get<Emitter>();
        (string Change, Action Make, Vector2 At)[] changes =
        [
            ("moved", () => card.Node.Position = new Vector3(-3, 0, 0), new(-1.5f, 0)),
            ("tinted", () => card.Color = Green, new(-3, 0)),
            ("given another material", () => card.Material = Material.Light, new(-3, 0)),
            ("lit otherwise", () => Lighting.Current.Sun = Color.Black, new(2, 0)),
            ("sparkling", sparks.Play, new(0, 3)),
        ];

        // The changes build on one another: the card moved to -3 by the first is the one the next
        // two look at.
        foreach (var (change, make, at) in changes)
        {
            // Unchanged frames come first, so that the scene is being held when the change is
            // made.
            for (var frame = 0; frame < 3; frame++)
                world.World.Step(TestWorld.FrameTime, Photographer.Rehearse);
            var before = ColorAt(at.X, at.Y);
            make();
            var after = ColorAt(at.X, at.Y);
            Assert.True(
                Vector4.Distance(before.ToVector(), after.ToVector()) > 0.1f,
                $"The scene still showed {after} where it was {change}."
            );
        }
    }

    /// <summary>A particle that drifts up to the lens fades before it can hide the view, while the same far off shows.</summary>
    [LinuxFact]
    public void AParticleByTheLensFades()
    {
        // Without an orthographic size the camera shows perspective, so the near speck would
        // otherwise loom large.
        Camera.Main!.OrthographicSize = null;
        Scene.Add(Stage.Card(Blue).At(0, 0, 5).Scaled(20));
        // Both emitters are alike and their particles stay put, so only the distance from the lens
        // can make the difference.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(0, 0, -9.5f), new(2, 0, 0)])
            Scene.Add(
                new Node("Speck")
                    .At(at)
                    .With(
                        new Emitter
                        {
                            Rate = 50,
                            Life = 100,
                            Speed = 0,
                            Size = 0.3f,
                            Prewarms = true,
                            Colors = [Green],
                        }
                    )
            );

        // The third point has backdrop alone and gives the colour that the middle should show once
        // its speck has faded.
        var (middle, far, beside) = (ColorAt(0, 0), ColorAt(2, 0), ColorAt(-2, 1.5f));
        Assert.True(
            middle.G < 0.2f && Vector4.Distance(middle.ToVector(), beside.ToVector()) < 0.05f,
            $"The near speck showed: {middle} against {beside}."
        );
        Assert.True(far.G > 0.5f, $"The far speck did not show: {far}.");
    }

    /// <summary>A camera that settles may hover by a hair for ever, which must not keep the scene from being held.</summary>
    [LinuxFact]
    public void AHeldSceneFollowsTheViewThoughNotItsHovering()
    {
        Scene.Add(Stage.Card(Blue).At(0, 0, 5).Scaled(8));
        Scene.Add(Stage.Card(Red).At(-2, 0));
        var camera = Camera.Main!.Node;
        for (var frame = 0; frame < 3; frame++)
        {
            camera.Position += new Vector3(1e-5f, 0, 0);
            world.World.Step(TestWorld.FrameTime, Photographer.Rehearse);
        }

        // After a shift of 3, the point at 1 falls where -2 was before, so a picture still held
        // would show red there.
        camera.Position += new Vector3(3, 0, 0);
        AssertShows(Red, -2, 0);
        AssertShows(Blue, 1, 0);
    }

    /// <summary>
    /// A settling camera may hover by a hair for ever, which must not have the scene drawn soft, as a moving view is, for
    /// all that the bounds of the sky reach behind the eye.
    /// </summary>
    [LinuxFact]
    public void AHoveringViewIsDrawnSharp()
    {
        var camera = Camera.Main!;
        camera.OrthographicSize = null;
        Scene.Add(Stage.Card(Blue).At(0, 0, 5).Scaled(8));
        Scene.Add(Stage.Card(Red).At(-2, 0));
        // This card stands edge-on far to the side and stretches 30 units back and forth, so its
        // bounds reach behind the eye.
        Scene.Add(Stage.Card(Green).At(60, 0, 0).Turned(y: 90).Scaled(30));
        Photo hovering = null!;
        for (var frame = 0; frame < 10; frame++)
        {
            camera.Node.Position += new Vector3(1e-4f, 0, 0);
            // Each photo replaces the last, so the tenth hovering frame is the one compared.
            world.World.Step(TestWorld.FrameTime, () => hovering = Photographer.Take());
        }

        // Drawn after a pause, a view is sharp whatever it did before.
        for (var frame = 0; frame < 20; frame++)
            world.World.Step(TestWorld.FrameTime);
        Photo still = null!;
        world.World.Step(TestWorld.FrameTime, () => still = Photographer.Take());
        var differing = 0;
        for (var x = 0; x < still.Width; x++)
        for (var y = 0; y < still.Height; y++)
            differing += Vector4.Distance(still[x, y].ToVector(), hovering[x, y].ToVector()) > 0.1f ? 1 : 0;
        Assert.True(
            differing == 0,
            $"{differing} pixels of the hovering view were drawn otherwise than the still one."
        );
    }

    /// <summary>While the view moves, the scene is drawn smaller and stretched over the frame, as it is in that frame.</summary>
    [LinuxFact]
    public void AMovingViewShowsTheSceneAsItIsNow()
    {
        Scene.Add(Stage.Card(Blue).At(0, 0, 5).Scaled(8));
        var card = Scene.Add(Stage.Card(Red).At(-2, 0));
        var camera = Camera.Main!.Node;
        for (var step = 0; step < 8; step++)
        {
            // The card jumps between 2 and -2, so a picture from an earlier step would show red
            // where blue is expected. The camera moves 0.04, under a pixel, before every picture
            // to keep the view in motion.
            var (now, before) = step % 2 == 0 ? (2, -2) : (-2, 2);
            card.Position = new Vector3(now, 0, 0);
            camera.Position += new Vector3(0.04f, 0, 0);
            AssertShows(Red, now, 0);
            camera.Position += new Vector3(0.04f, 0, 0);
            AssertShows(Blue, before, 0);
        }
    }

    [LinuxFact]
    public void ABusyPassIsDrawnInTwoHalvesThatMeetWithoutASeam()
    {
        // Two sheets are triangles enough for a second thread to draw the right part of the screen, which begins at a
        // tile's edge 128 pixels in (at x = -1.6 here); the card in front and the sheets behind it cross that edge, and
        // the other card stands wholly in the right part.
        var yellow = new Color(1, 1, 0);
        Scene.Add(Stage.Sheet(yellow).At(0, 0, 1).Scaled(4));
        Scene.Add(Stage.Sheet(Red).At(0, 0, 0).Scaled(3));
        Scene.Add(Stage.Card(Green).At(-1.6f, 0, -1).Scaled(0.5f));
        Scene.Add(Stage.Card(Green).At(1.6f, 0, -1).Scaled(0.5f));
        (float From, float To, Color Color)[] row =
        [
            (-3.9f, -3.1f, yellow),
            (-2.9f, -2.2f, Red),
            (-2, -1.2f, Green),
            (-1, 1, Red),
            (1.2f, 2, Green),
            (2.2f, 2.9f, Red),
            (3.1f, 3.9f, yellow),
        ];

        // One photo serves all the points, since ColorAt would draw a new frame for each.
        Photo photo = null!;
        world.World.Step(TestWorld.FrameTime, () => photo = Photographer.Take());
        foreach (var (from, to, color) in row)
        {
            // The spans stop 0.1 units, or two pixels, short of each edge between colours, so
            // rounding cannot pick the neighbour.
            var (left, right) = ((int)PixelAt(from, 0).X, (int)PixelAt(to, 0).X);
            for (var x = left; x <= right; x++)
            for (var y = 86; y <= 94; y += 4)
                AssertNear(color, photo[x, y]);
        }
    }

    [LinuxFact]
    public void ASteadyFrameIsDrawnWithoutAllocating()
    {
        Scene.Add(Stage.Card(Red, Material.Toy).With(new BlobShadow())).IsStill = true;
        Scene.Add(
            Stage
                .Card(Green, Material.Toy)
                .At(3, 0)
                .With(
                    new Emitter
                    {
                        Rate = 30,
                        Speed = 1,
                        Prewarms = true,
                    }
                )
        );
        Scene.Add(Stage.Card(Blue, Material.Light).At(-3, 0));
        // The delegate is made once, outside the measured steps, as making it there would itself
        // allocate.
        Action draw = Photographer.Rehearse;

        // Long enough for the still things to settle, and for whatever that brings about to have happened once.
        var allocated = new long[60];
        for (var i = 0; i < allocated.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.World.Step(TestWorld.FrameTime, draw);
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 30 frames are for settling; the counts cannot be negative, so a sum of zero
        // means that none of the rest allocated.
        Assert.Equal(0, allocated[30..].Sum());
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The distance covers all four channels together; a single one may be off by about 7 steps of
    /// 255.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(
            Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f,
            $"Expected {expected}, saw {actual}"
        );

    private void AssertShows(Color expected, float x, float y) => AssertNear(expected, ColorAt(x, y));

    /// <summary>
    /// The point must lie within the view, or the pixel falls outside the photo. It is worked out
    /// after the step, with the camera as it then stands.
    /// </summary>
    private Color ColorAt(float x, float y)
    {
        Photo photo = null!;
        world.World.Step(TestWorld.FrameTime, () => photo = Photographer.Take());
        var pixel = PixelAt(x, y);
        return photo[(int)pixel.X, (int)pixel.Y];
    }

    private static Vector3 PixelAt(float x, float y) => Camera.Main!.WorldToScreen(new Vector3(x, y, 0));
}
