/*
 * Tests what goes on in a loaded toyset: carrying decorations between slots, saved placements,
 * tutorials, the camera's zoom, pan and see-through scenery, and where characters stop. Most tests
 * enter through Playroom, drive the input or the managers, let some seconds pass and compare
 * positions or saves. Carry performs a whole drag, Zoom turns the wheel and PanRight swipes, and
 * each leaves time for the effect to show. Expected distances rest on the miniature's layout, so
 * moving a slot, spot or spawn point there can upset them.
 */
using Glimmerkeep.Content;
using static Glimmerkeep.Tests.Rules.Playroom;
using static KGM.ToysetManagement.ToysetManager;

namespace Glimmerkeep.Tests.Rules;

public class ToysetTests
{
    /// <summary>
    /// Lists the slots from left to right with a dash for an empty one, so a new game reads "Throne
    /// - Vase".
    /// </summary>
    private static string Arrangement =>
        string.Join(
            ' ',
            from slot in new[] { Left, Middle, Right }
            select In(slot) is InteractableDecoration held ? held.Data.m_UniqueID : "-"
        );

    /// <summary>
    /// In turn: a move to an empty slot, a replacement that leaves the vase unplaced, a drop on a
    /// slot that doesn't accept the vase, and a hold of 0.2 seconds, too short to pick anything up.
    /// The last two leave the arrangement of a new game.
    /// </summary>
    [Theory]
    [InlineData(Left, Middle, 0.7f, "- Throne Vase")]
    [InlineData(Left, Right, 0.7f, "- - Throne")]
    [InlineData(Right, Middle, 0.7f, "Throne - Vase")]
    [InlineData(Left, Middle, 0.2f, "Throne - Vase")]
    public void AHeldDecorationMovesReplacesOrGoesBackAndIsThereAfterARestart(
        string from,
        string to,
        float hold,
        string result
    )
    {
        using var game = Machine();
        game.Play(world =>
        {
            Carry(world, from, to, hold);
            Assert.Equal(result, Arrangement);
        });
        // A second launch of the same machine, so the arrangement can come only from what the
        // first one saved.
        game.Play(world =>
        {
            world.Enter();
            Assert.Equal(result, Arrangement);
        });
    }

    [Fact]
    public void APlayerWhoSkippedTheTutorialsCompletesTheDecoratingObjectiveByDecorating() =>
        Run(world =>
        {
            Carry(world, Left, Middle, hold: 0.7f);
            Assert.True(ObjectiveManager.Instance.IsCompleted(ObjectiveManager.DECORATE));
        });

    [Fact]
    public void TheDecorationLessonTakesItsFirstDropOnItsOtherSlotAndThenAsksForTheMoveBack() =>
        Run(world =>
        {
            Carry(
                world,
                Left,
                Middle,
                hold: 0.7f,
                first: () =>
                {
                    // Done after Enter, which marks every tutorial as finished and would undo
                    // this.
                    SaveGame.Get<TutorialSave>().TutorialsDone.Remove(TutorialType.Decoration);
                    var tutorials = TutorialManager.Instance;
                    (tutorials.m_FirstRabbitDropId, tutorials.m_SecondRabbitDropId) = (Slot(Right), Slot(Middle));
                    // The lesson now points at Right, but the drag goes to Middle, the slot meant
                    // for its second drop.
                    Toys.TutorialIDFocus = Right;
                }
            );
            var lesson = TutorialManager.Instance;
            Assert.Equal("- Throne Vase", Arrangement);
            Assert.True(lesson.m_IsFirstDecorationDraggedAndDropped);
            // The two targets have changed places: Middle counts as the first drop, and Right is
            // where the decoration is asked for next.
            Assert.Equal((Slot(Middle), Slot(Right)), (lesson.m_FirstRabbitDropId, lesson.m_SecondRabbitDropId));

            static DecorationLocation Slot(string guid) => Toys.GetDecorationLocationByID(guid)!;
        });

    [Fact]
    public void PlacementsThatNameNothingAreSkippedAndLeaveTheirDecorationFree()
    {
        using var game = Machine();
        // One link names a slot that doesn't exist, the other a decoration that doesn't.
        game.Play(_ =>
            new GlimmerkeepSaveData
            {
                m_DecorationLink = new() { ["gone"] = "Throne", [Left] = "Gone" },
            }.Save()
        );
        game.Play(world =>
        {
            world.Enter();
            // Left stays empty because its saved entry names nothing usable, while Right, absent
            // from the save, still gets its vase. The throne must not count as placed, or the
            // player couldn't put it anywhere.
            Assert.Equal("- - Vase", Arrangement);
            Assert.False(Toys.IsDecorationPlaced("Throne"));
        });
    }

    [Fact]
    public void APurchaseFromAnInterruptedTutorialIsUndoneAndRefundedOnce()
    {
        using var game = Machine();
        game.Play(world =>
        {
            // Load rather than Enter, so that the tutorials remain undone and the unlocking counts
            // as part of one. The rabbits are the decoration that ToysetManager has as its
            // tutorial's.
            world.Load(SceneEnum.Glimmerkeep);
            Toys.UnlockDecoration("Rabbits");
        });
        // The first restart takes the rabbits back and refunds 50. The second must find the same
        // 50, not 100.
        for (var restart = 0; restart < 2; restart++)
            game.Play(world =>
            {
                world.Load(SceneEnum.Glimmerkeep);
                Assert.Equal((50, false), (Gems, Toys.IsDecorationUnlocked("Rabbits")));
            });
    }

    [Fact]
    public void WithMoreCharactersThanSpawnPointsAllAppearAndTheNearestPointServes() =>
        Run(world =>
        {
            // Set before Enter, because the characters are spawned as the toyset loads.
            SaveGame.Get<CharacterSave>().CharacterSaveData.ForEach(entry => entry.m_Unlocked = true);
            world.Enter();
            Assert.Equal(4, Scene.All<Character>().Count);
            // From (3, 0, 0) the squared distance is 5 to B at (1, 0, -1) and 17 to A at (-1, 0,
            // -1).
            Assert.Equal("B", Toys.GetClosestSpawner(new Vector3(3, 0, 0)).Name);
        });

    /// <summary>
    /// The argument is the one tutorial still to be done. The toyset's own keeps the HUD locked
    /// after the orbit, and one that belongs elsewhere doesn't.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.Fernhollow, true)]
    [InlineData(TutorialType.Dressing, false)]
    public void TheEndOfTheOrbitGivesTheButtonsBackUnlessThisToysetIsStillToBeTaught(
        TutorialType left,
        bool isLocked
    ) =>
        Run(world =>
        {
            SaveGame.Get<TutorialSave>().TutorialsDone = [.. Enum.GetValues<TutorialType>().Except([left])];
            // The cave tutorial would stand the Queen on a fourth spawn point.
            SaveGame.Get<CharacterSave>().CharacterSaveData[(int)CharacterType.Queen].m_Unlocked = false;
            // Enter would mark every tutorial done, so the scene is loaded directly.
            world.Load(SceneEnum.Fernhollow);
            // Holds in both cases, since the orbit itself locks the HUD. The cases part only once
            // the camera is focused.
            Assert.True(TutorialManager.Instance.IsHudLocked);
            world.Until(() => ToysetCamera.Instance.CurrentState == CameraState.Focused);
            Assert.Equal(isLocked, TutorialManager.Instance.IsHudLocked);
        });

    [Fact]
    public void ARedirectedTriggerTellsTheOtherObject() =>
        TestGame.Run(world =>
        {
            var listener = Scene.Spawn("Listener").Add<Listener>();
            // The listener is on another node than the collider, so it can hear of the visitor
            // only through the redirection.
            Scene.Add(
                new Node("Zone").With(
                    new BoxCollider { IsTrigger = true },
                    new TriggerRedirection { m_RedirectedObject = listener.Node }
                )
            );
            // Starts at the origin, inside the zone, and is moved 9 away below to make it leave.
            var visitor = Scene.Add(new Node("Visitor").With(new BoxCollider(), new RigidBody { IsKinematic = true }));
            world.Run(0.1f);
            visitor.At(9, 0);
            world.Run(0.1f);
            // Staying is reported again and again while the overlap lasts. Distinct reduces that
            // to one entry and leaves the order of first reports.
            Assert.Equal(["entered", "stayed", "left"], listener.Heard.Distinct());
        });

    [Fact]
    public void ADecorationPutDownWhereSomeoneStandsIsLeftFreeForTheNextToUseIt() =>
        Run(world =>
        {
            // Nirel is put on the empty slot before the drag begins, so the throne comes down
            // right where she stands.
            Carry(
                world,
                Left,
                Middle,
                hold: 0.7f,
                () => Nirel.Agent.Warp(Toys.GetDecorationLocationByID(Middle)!.Node.Position)
            );
            Toys.ChangeInteractionState(InteractionState.Menu);
            // Time for her to walk clear once the toyset is back in its menu state.
            world.Run(3);

            var spot = In(Middle)!.m_TargetPosition.Position;
            Assert.True(Vector3.Distance(Nirel.Node.Position, spot) > 0.5f, $"Nirel stays at {Nirel.Node.Position}.");
            var queen = Scene.All<Character>().Single(character => character.m_CharacterType == CharacterType.Queen);
            // Selecting the Queen and then tapping the throne's pixel is how a player would send
            // her there.
            InputManager.Instance.SelectedCharacter = queen;
            InputManager.Instance.UpdateSelection(PixelOf(In(Middle)!.Node));
            world.Until(() => queen.LockedByInteraction);
            // Being locked by the interaction isn't enough: she must also have reached the spot,
            // which she couldn't with Nirel in it.
            Assert.True(Vector3.Distance(queen.Node.Position, spot) < Character.ARRIVAL_DISTANCE);
        });

    [Fact]
    public void ATapOnADecorationSendsTheWisherThereThoughSomeoneStandsHiddenBehindIt() =>
        Run(world =>
        {
            world.Enter();
            // Waits for a wish so that the two characters can be told apart by their current
            // request.
            world.Until(() => Scene.All<CharacterBubble>().Exists(slot => slot.MySpawnedBubble != null));
            var cast = Scene.All<Character>();
            var wisher = cast.Find(character => character.Bubble.CurrentRequestId != "")!;
            var vase = In(Right)!;
            var tap = PixelOf(vase.Node);
            var ray = Camera.Main!.RayThrough(tap);
            // The point where the tap's ray meets the vase's collider.
            var onTheVase = Cast.Ray(ray, 100, LayerMask.Of(GameLayer.InteractableDecoration))!.Value.Point;
            // Half a unit farther along the same ray, brought down to the floor, puts the other
            // character behind the vase as the camera sees it.
            cast.Find(character => character != wisher)!.Agent.Warp((onTheVase + ray.Direction * 0.5f).WithY(0));
            world.Step();

            InputManager.Instance.SelectedCharacter = wisher;
            InputManager.Instance.UpdateSelection(tap);
            // Had the tap reached the hidden character, the selection would have passed to it. The
            // wisher must stay selected and be bound for the vase's spot.
            Assert.Equal(wisher, InputManager.Instance.SelectedCharacter);
            Assert.Equal(vase.m_TargetPosition.Position, wisher.TargetDecoration);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWheelZoomsUnderANoteThatGoesByItselfButNotUnderAPopup(bool isNote) =>
        Run(world =>
        {
            world.Enter();
            world.Run(1);
            // Read after a second of rest, so that any later difference is the wheel's doing.
            var zoom = ToysetCamera.Instance.CurrentZoom;
            // In place of the HUD, which the camera allows for.
            WindowEnum.NurtureWindow.Open();
            (isNote ? WindowEnum.ObjectiveCompletePopup : WindowEnum.Popup_Settings).Open();
            world.Input.TurnWheel(1);
            world.Step(2);
            // One comparison serves both cases: under the note the zoom must have changed, and
            // under the settings popup it must be exactly as before.
            Assert.Equal(isNote, ToysetCamera.Instance.CurrentZoom != zoom);
        });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void FullyZoomedInEveryWindowShowsNoMoreEitherWayThanTheDesignsAndZoomedOutAllThatItsShapeGives(
        int width,
        int height
    ) =>
        Run(world =>
        {
            // Set before the toyset loads, so that its camera starts with this shape.
            Device.Current.ScreenSize = new(width, height);
            world.Enter();
            // The cast keeps the division from being done in integers, where 1024 / 768 would be
            // 1.
            var (camera, aspect) = (Camera.Main!, (float)width / height);
            Zoom(world, notches: -10);
            var tan = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
            // The view's width and height at distance 1 for the design's shape. With a tangent of
            // 0.5 and a design aspect of 1.5, say, it would be 1.5 by 1.
            var design = new Vector2(2 * tan * Camera.DesignAspect, 2 * tan);
            // Zoomed out, the whole design fits and the window's shape adds the rest. In the
            // example, a window of aspect 2 would show 2 by 1.
            Assert.Equal(MathF.Max(design.X, design.Y * aspect), camera.SizeAt(1).X, 0.001f);

            Zoom(world, notches: 10);
            var seen = camera.SizeAt(1);
            // Zoomed in, neither side exceeds the design, so the other is cut to keep the shape.
            // The same window would show 1.5 by 0.75.
            Assert.Equal(MathF.Min(design.X, design.Y * aspect), seen.X, 0.001f);
            Assert.Equal(MathF.Min(design.Y, design.X / aspect), seen.Y, 0.001f);
        });

    [Fact]
    public void APanStopsBeforeTallSceneryWouldStandCloseInFrontOfTheCamera() =>
        Run(world =>
        {
            world.Enter();
            var camera = ToysetCamera.Instance;
            // The miniature's camera has no scenery mask, so without this line the post would not
            // count as an obstacle.
            camera.m_SceneryMask = LayerMask.Of(GameLayer.Scenery);
            var start = camera.Node.Position;
            // 3 to the right and 1.5 ahead, so a pan of 3 would bring the post straight before the
            // lens.
            var post = start + camera.Node.Right * 3 + camera.Node.Forward * 1.5f;
            Scene.Add(
                new Node("Post").At(post).OnLayer(GameLayer.Scenery).With(new BoxCollider { Size = new(0.4f, 6, 0.4f) })
            );
            world.Run(1);

            // The lower bound shows that the camera did move, the upper that it stopped at least
            // half a unit short of the post.
            Assert.InRange(PanRight(world, start), 0.3f, 2.5f);
        });

    [Fact]
    public void APanStopsFartherFromBulkySceneryThanFromTallScenery() =>
        Run(world =>
        {
            world.Enter();
            var camera = ToysetCamera.Instance;
            (camera.m_SceneryMask, camera.m_BulkyMask) = (
                LayerMask.Of(GameLayer.Scenery),
                LayerMask.Of(GameLayer.BulkyScenery)
            );
            var start = camera.Node.Position;
            // The same rock serves both measurements and only its layer changes, so a difference
            // can't come from its size or place.
            var rock = new Node("Rock")
                .At(start + camera.Node.Right * 4 + camera.Node.Forward * 2.5f)
                .With(new BoxCollider { Size = new(1, 6, 1) });
            Scene.Add(rock);

            float PastWhenOn(int layer)
            {
                rock.Layer = layer;
                // Undoes the previous swipe, and the second that follows lets the camera and the
                // new layer settle.
                camera.Node.Position = start;
                world.Run(1);
                return PanRight(world, start);
            }

            var (pastTall, pastBulky) = (PastWhenOn(GameLayer.Scenery), PastWhenOn(GameLayer.BulkyScenery));
            Assert.True(pastBulky < pastTall - 0.5f, $"Stopped {pastBulky} on by bulky scenery, {pastTall} by tall.");
            // Keeps the test from passing on a camera that is stuck at the start.
            Assert.True(pastBulky > 0.3f, $"Stopped {pastBulky} on by bulky scenery.");
        });

    /// <returns>How far across the view the camera has gone from where it started, after a long swipe.</returns>
    private static float PanRight(TestWorld world, Vector3 start)
    {
        // 240 frames of 10 pixels each, far more than the pan needs, so that it is the scenery
        // that ends it.
        for (var frame = 0; frame < 240; frame++)
        {
            // Raised directly instead of through a pressed pointer. It needs a subscriber, which
            // the toyset's camera has to be by now. Dragging to the left moves the view to the
            // right.
            InputManager.Instance.m_OnScreenPositionDeltaChange!(new(-10, 0));
            world.Step();
        }
        var camera = ToysetCamera.Instance.Node;
        // Only movement along the camera's right axis counts. Drift forward or up adds nothing.
        return Vector3.Dot(camera.Position - start, camera.Right);
    }

    /// <summary>
    /// Scenery is seen through when it covers a character's face, or when it is close and over the
    /// lower half of the view. Close over the upper half, or farther off, it stays solid.
    /// </summary>
    [Theory]
    [InlineData("before a face", true)]
    [InlineData("close over the lower half", true)]
    [InlineData("close over the upper half", false)]
    [InlineData("beyond reach over the lower half", false)]
    public void SceneryInTheWayOfTheCameraIsSeenThroughUntilItIsClear(string where, bool isInTheWay) =>
        Run(world =>
        {
            world.Enter();
            ToysetCamera.Instance.m_SceneryMask = LayerMask.Of(GameLayer.Scenery);
            world.Run(1);
            var (lens, cast) = (Camera.Main!, Scene.All<Character>());
            var figure = cast[0];
            // In the face case the first character stays and the rest go. In the others all of
            // them go, so that no face can be the reason for the result.
            foreach (var other in cast.Skip(where == "before a face" ? 1 : 0))
                other.Node.Active = false;
            var face = figure.Node.Get<KGM.Progression.CharacterBubble>().m_Face.Position;
            // The box before the face stands 70 percent of the way from lens to face. The others
            // lie at a height of 0.2 or 0.8 of the view, 2.5 or 6 units away. The far one is twice
            // as large, so that it is the distance and not a smaller look that makes the
            // difference.
            var (place, size) = where switch
            {
                "before a face" => (Vector3.Mix(lens.Node.Position, face, 0.7f), new Vector3(0.2f)),
                "close over the lower half" => (lens.ViewportToWorld(new(0.5f, 0.2f, 2.5f)), new Vector3(5, 1, 0.3f)),
                "close over the upper half" => (lens.ViewportToWorld(new(0.5f, 0.8f, 2.5f)), new Vector3(5, 1, 0.3f)),
                _ => (lens.ViewportToWorld(new(0.5f, 0.2f, 6)), new Vector3(10, 2, 0.3f)),
            };
            // The visible mesh sits on a node apart from the collider, and the two are tied only
            // through the Cutaway. The test therefore looks at the mesh's colour while it moves
            // the collider.
            var scenery = new MeshRenderer { Mesh = Shape.Box(1, 1, 1).ToMesh() };
            var standIn = new Node("Stand-in")
                .At(place)
                .OnLayer(GameLayer.Scenery)
                .With(
                    new BoxCollider { Size = size },
                    new Cutaway { m_Scenery = Scene.Add(new Node("Tree").With(scenery)) }
                );
            Scene.Add(standIn);
            world.Run(1);
            Assert.Equal(isInTheWay ? Cutaway.SEE_THROUGH : 1, scenery.Color.A);

            // Lifts the collider far out of the view, after which the mesh must be fully opaque
            // again.
            standIn.Position += Vector3.Up * 50;
            world.Run(1);
            Assert.Equal(1, scenery.Color.A);
        });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AFollowedCharacterNearTheCameraShowsWholeFromItsFeetToItsBubble(int width, int height) =>
        Run(world =>
        {
            Device.Current.ScreenSize = new(width, height);
            world.Enter();
            var (camera, plate) = (ToysetCamera.Instance, ToysetCamera.Instance.m_FocusedTarget.Node);
            // Fully zoomed in the view is at its smallest, which makes this the hardest case for
            // fitting a whole character.
            Zoom(world, notches: 10);
            // A step beyond where the camera stands, fully zoomed in, to look at its middle.
            var feet = plate.Position + plate.Forward * 3.2f + Vector3.Down * 0.6f;
            // The feet are 0.6 below the plate's axis and the bubble 0.6 above it, so the figure
            // is centred on a point 3.2 ahead.
            var bubble = feet + Vector3.Up * 1.2f;
            camera.Frame(feet, bubble);
            world.Run(3);

            // Both ends must keep a margin of a twentieth of the view on every side, not merely be
            // visible.
            foreach (var point in (Vector3[])[feet, bubble])
            {
                var seen = Camera.Main!.WorldToViewport(point);
                Assert.InRange(seen.X, 0.05f, 0.95f);
                Assert.InRange(seen.Y, 0.05f, 0.95f);
            }
        });

    /// <summary>
    /// A positive count zooms in and a negative one out, a notch per step as a real wheel would
    /// turn. Ten notches are used to reach either end of the range, and the closing 3 seconds let
    /// the camera come to rest there.
    /// </summary>
    private static void Zoom(TestWorld world, int notches)
    {
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            world.Input.TurnWheel(Math.Sign(notches));
            world.Step();
        }
        world.Run(3);
    }

    [Fact]
    public void ACharacterSentWhereAnotherStandsOrIsGoingStopsBesideIt() =>
        Run(world =>
        {
            world.Enter();
            var (first, second) = (Scene.All<Character>()[0], Scene.All<Character>()[1]);
            // Coming from nearer the camera, it would otherwise stop in front.
            second.Agent.Warp(first.Node.Position - Camera.Main!.Node.Forward.WithY(0).Normalized);
            // The target is the very place where the first one stands, so the second has to choose
            // another.
            second.UpdatePosition(first.Node.Position);
            world.Run(4);
            // Side by side as the camera sees them, so that neither stands before the other.
            var apart = (second.Node.Position - first.Node.Position).WithY(0);
            // Only the sideways part is measured. A character standing apart in depth alone would
            // still cover or be covered.
            Assert.True(
                MathF.Abs(Vector3.Dot(apart, Camera.Main!.Node.Right)) > 0.49f,
                $"{apart} is not across the view."
            );
            // Now both are sent to one free place, the first being ordered first and so having the
            // claim to it.
            var meeting = new Vector3(0, 0, 1.5f);
            first.UpdatePosition(meeting);
            second.UpdatePosition(meeting);
            // Taken at once, before either has moved: StandsAt already gives the place each is
            // bound for, so the second must have been turned aside when the order was given.
            var (halfway, bound) = (Vector3.Distance(first.StandsAt, second.StandsAt), first.StandsAt);
            world.Run(5);

            Assert.InRange(halfway, 0.49f, 1);
            Assert.True(Vector3.Distance(first.Node.Position, meeting) < Character.ARRIVAL_DISTANCE);
            Assert.True(Vector3.Distance(first.Node.Position, second.Node.Position) > 0.49f);
            // The first ends exactly where it was bound at the start, so the second's order didn't
            // displace it.
            Assert.Equal(bound, first.Node.Position);
        });

    [Fact]
    public void ACharacterSentJustBehindAnotherAsTheCameraSeesThemStopsBesideIt() =>
        Run(world =>
        {
            world.Enter();
            var (first, second) = (Scene.All<Character>()[0], Scene.All<Character>()[1]);
            var view = Camera.Main!.Node;
            // 0.7 behind the first along the view is far enough not to touch it, but hidden by it.
            // The walker must therefore end up more than 0.49 to the side.
            second.UpdatePosition(first.Node.Position + view.Forward.WithY(0).Normalized * 0.7f);
            world.Run(4);

            var apart = (second.Node.Position - first.Node.Position).WithY(0);
            Assert.True(MathF.Abs(Vector3.Dot(apart, view.Right)) > 0.49f, $"{apart} is not across the view.");
        });

    [Fact]
    public void ACharacterSentBeforeTwoWhoLeaveNoRoomBesideEachOtherStopsWhereNeitherHidesIt() =>
        Run(world =>
        {
            // Four characters are needed: two to stand close together, one to walk, and one more
            // that the check below covers as well.
            SaveGame.Get<CharacterSave>().CharacterSaveData.ForEach(entry => entry.m_Unlocked = true);
            world.Enter();
            var cast = Scene.All<Character>();
            var (view, middle) = (Camera.Main!.Node, cast[0].Node.Position);
            var (across, deep) = (view.Right.WithY(0).Normalized, view.Forward.WithY(0).Normalized);
            // Beside the first stands in the second, and beside the second in the first.
            cast[1].Agent.Warp(middle + across * 0.55f + deep * 0.25f);
            var walker = cast[2];
            // The walker starts 2 to the side, away from the pair, and is then sent to 0.55 in
            // front of the first.
            walker.Agent.Warp(middle + across * 2);
            world.Run(1);
            walker.UpdatePosition(middle - deep * 0.55f);
            world.Run(6);

            foreach (var other in cast.Where(other => other != walker))
            {
                var apart = (walker.Node.Position - other.Node.Position).WithY(0);
                var (beside, behind) = (Vector3.Dot(apart, across), Vector3.Dot(apart, deep));
                // Each character has an ellipse about it, 0.49 to the side and 1.29 in depth, that
                // the walker must stay out of. The point it was sent to gives (0.55 / 1.29)²,
                // about 0.18, for the first, which is inside. Standing 0.5 to the side gives about
                // 1.04, which is clear.
                Assert.True(
                    MathF.Pow(beside / 0.49f, 2) + MathF.Pow(behind / 1.29f, 2) >= 1,
                    $"{walker.m_CharacterType} stands {apart} from {other.m_CharacterType}, hidden by it or hiding it."
                );
            }
        });

    /// <param name="first">What happens in the toyset before the decoration is carried.</param>
    private static void Carry(TestWorld world, string from, string to, float hold, Action? first = null)
    {
        // Enter replaces the finished tutorials and loads the scene, so the caller's own changes
        // come after it and before the drag.
        world.Enter();
        first?.Invoke();
        Toys.ChangeInteractionState(InteractionState.Decoration);
        // With the camera switched off, the drag can't pan the view, and the pixels worked out
        // next stay right until the release.
        ToysetCamera.Instance.Enabled = false;
        var target = Camera.Main!.WorldToScreen(Toys.GetDecorationLocationByID(to)!.Node.Position).XY;
        world.Input.Press(PixelOf(In(from)!.Node));
        // The length of this hold decides whether the decoration is picked up: 0.7 seconds is
        // enough and 0.2 isn't.
        world.Run(hold);
        world.Input.Move(target);
        world.Run(1);
        world.Input.Release(target);
        // Gives the drop a few frames to be handled before the caller looks at the slots.
        world.Step(3);
    }

    /// <summary>
    /// Writes down each trigger call as a word, so that a test can check both which calls came and
    /// in what order.
    /// </summary>
    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add("entered");

        public void OnTriggerStayed(Collider other) => Heard.Add("stayed");

        public void OnTriggerLeft(Collider other) => Heard.Add("left");
    }
}
