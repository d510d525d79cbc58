/*
 * Starts the game on a catalog made in code and gives the tests their shared steps. Machine makes
 * a TestGame, Play launches it, and playing the same machine twice is a restart that keeps the
 * saves. Build registers the scenes: the launcher with the lasting managers, a miniature per
 * toyset, and bare managers for the rest. Inside a launch, Enter loads a toyset and prepares it,
 * and Until steps the world up to a condition. A test that must change saves before a toyset
 * starts does so before Enter or Load.
 */
using Glimmerkeep.Content;
using static KGM.ToysetManagement.ToysetManager;

namespace Glimmerkeep.Tests.Rules;

/// <summary>
/// The game's rules over bare content: every toyset is one flat floor with the heroine, the Queen and three slots, so
/// that tests of the rules owe nothing to the art.
/// </summary>
internal static partial class Playroom
{
    public static ToysetManager Toys => ToysetManager.Instance;
    public static Character Nirel => DressupDecoration.Nirel;
    public static int Gems => CrystalGemsManager.Instance.CurrentAmountOfGems;

    /// <summary>What the counters show: the saved gems, but for those whose trails have yet to land.</summary>
    public static int ShownGems => CrystalGemsManager.Instance.ShownAmountOfGems;

    /// <summary>A machine with no saves, for <see cref="Play"/>.</summary>
    public static TestGame Machine(Platform platform = Platform.Desktop) =>
        new() { Catalog = Build, Platform = platform };

    /// <summary>One launch on a new machine.</summary>
    public static void Run(Action<TestWorld> body, Platform platform = Platform.Desktop)
    {
        // The machine is disposed after this one launch, so nothing saved here reaches another
        // test. A test of restarts keeps its own Machine and plays it repeatedly.
        using var game = Machine(platform);
        game.Play(body);
    }

    /// <summary>A launch, from the moment at which the lasting managers have started.</summary>
    public static void Play(this TestGame game, Action<TestWorld> body) =>
        game.Launch(world =>
        {
            world.Step(2);
            body(world);
        });

    public static void Load(this TestWorld world, SceneValue scene)
    {
        // The load only begins here. The two steps let it finish and the new scene's components
        // start before the test goes on.
        scene.LoadAsync();
        world.Step(2);
    }

    /// <summary>Loads a toyset with the tutorials skipped, does the HUD's part, and lets the camera settle.</summary>
    public static void Enter(this TestWorld world, ToysetType toyset = ToysetType.Glimmerkeep)
    {
        // Replaces the whole list before the load, so that the toyset starts with nothing to
        // teach. A test that wants a tutorial undone removes it after Enter, or sets the list
        // itself and calls Load.
        SaveGame.Get<TutorialSave>().TutorialsDone = [.. Enum.GetValues<TutorialType>()];
        world.Load(toyset.ToScene());

        var (gauge, head, multiplier) = (new Image(), new Node("Head").With(new Image()), new Label());
        var meter = Scene.Add(new Node("Meter").With(gauge, multiplier).Holding(head));
        // Comes after the load, because the happiness and request managers belong to the scene
        // just loaded and an earlier meter would be gone with its scene.
        HappinessManager.Instance.SetSlider(gauge, meter, head, multiplier);
        RequestManager.Instance.SetTrailFXTargets(meter, meter);
        ObjectiveManager.Instance.m_GemsCounter = meter;
        Toys.ChangeInteractionState(InteractionState.Menu);
        world.Run(2);
    }

    /// <summary>
    /// Checks before it steps, so a condition that already holds costs no time. The deadline runs
    /// on real time, and passing it fails the test rather than leaving it hanging.
    /// </summary>
    public static void Until(this TestWorld world, Func<bool> condition, float seconds = 30)
    {
        for (var end = Clock.RealTime + seconds; !condition(); world.Step())
            Assert.True(Clock.RealTime < end, $"Still waiting after {seconds} s.");
    }

    /// <summary>
    /// Aims 0.1 above the node's origin, so that the pixel falls on the body and not on the floor
    /// at its foot. Needs a main camera.
    /// </summary>
    public static Vector2 PixelOf(Node node) => Camera.Main!.WorldToScreen(node.Position + Vector3.Up * 0.1f).XY;

    /// <summary>
    /// Null means that the slot is empty. The slot itself has to exist.
    /// </summary>
    public static InteractableDecoration? In(string slot) => Toys.GetDecorationLocationByID(slot)!.CurrentDecoration;

    private static Catalog Build()
    {
        var catalog = new Catalog { FirstScene = SceneEnum.ApplicationLauncher.Name, Layers = GameLayer.ByName() };
        catalog.AddScene(SceneEnum.ApplicationLauncher.Name, () => [Application(), Sound()]);
        // Values come sorted, so SkipLast drops the highest member, which gets no miniature. The
        // names must agree with SceneEnum, or the next loop would add a bare scene under the
        // proper name.
        foreach (var toyset in Enum.GetValues<ToysetType>().SkipLast(1))
            catalog.AddScene(toyset.ToString(), () => Miniature(toyset));
        // ToList finishes the comparison with the catalog's names before the loop begins adding to
        // them.
        foreach (var scene in SceneEnum.GetAllValues().Select(scene => scene.Name).Except(catalog.SceneNames).ToList())
            catalog.AddScene(scene, () => [Managers()]);

        var story = CutscenePlayer.FOLDER + CutsceneManager.PrefixOf(CutsceneManager.Cutscene.Intro);
        return catalog
            .AddResource(story + "Text", () => new Node("Caption"))
            .AddResource(story + "Im01", () => Slide("First slide"))
            .AddResource(story + "Im02", () => Slide("Second slide"));
    }

    /// <summary>
    /// These live in the launcher scene and outlast it. The happiness and help tables are absent
    /// from the holder because the scene managers get them directly.
    /// </summary>
    private static Node Application() =>
        new Node("Application").With(
            new ApplicationManager(),
            new LocalizationManager(),
            new WindowManager
            {
                m_MainCanvasPrefab = CanvasRoot.Build("Canvas"),
                m_WindowReferences = new WindowReferences { m_DirectReferences = Windows() },
            },
            new ScriptableReferenceHolder { m_Datas = [Characters, Decorations, Requests, Objectives, new GlowData()] },
            new CrystalGemsManager(),
            new ObjectiveManager { m_TrailFX = Trail(), m_FirstObjectif = SitObjective },
            new MinigameManager { m_LocIDNurture = LocEnum.none.Value },
            new ToysetUnlockHandler { m_Toysets = [Effect(), Effect(), Effect()] }
        );

    private static Node Sound()
    {
        string[] groups =
        [
            MixerValues.MUSIC,
            MixerValues.AMBIENCE,
            MixerValues.SFX,
            MixerValues.VOICE,
            MixerValues.CUTSCENE,
        ];
        var mixer = new AudioMixer { Exposed = [.. groups.Select(name => new MixerGroup { Name = name })] };
        return new Node("Sound").With(
            new AudioManager { m_MasterMixer = mixer },
            new AudioHelper(),
            new PopupUiSoundManager()
        );
    }

    /// <summary>
    /// Made anew for each scene. Toysets add their own managers to this node.
    /// </summary>
    private static Node Managers() =>
        new Node("Managers").With(new TutorialManager { m_Data = Help }, new CutsceneManager(), new FXManager());

    private static Node Effect() => new Node("Effect").Sized(10);

    private static Node Trail() => Effect().With(new MoveToPoint());

    /// <summary>An animator that takes some triggers and does nothing about them.</summary>
    private static Animator Still(params string[] triggers) =>
        new() { Graph = new AnimatorGraph(Clip.Loop("Still", 1)).Accepts(ParameterKind.Trigger, triggers) };
}
