using System.Runtime.CompilerServices;
using Playtest.Playing;
using Playtest.Running;

namespace Playtest;

/// <summary>
/// Someone in front of the game, who looks, waits and acts by pointer, wheel and back key alone. Time passes only
/// inside these calls. Seconds are those of the simulated clock, and go on while the game is paused.
/// </summary>
public sealed partial class Player
{
    /// <summary>How long a wait lasts before it fails, unless it says otherwise.</summary>
    public const float Patience = 30;

    private readonly Sitting sitting;

    internal Player(Sitting sitting) => this.sitting = sitting;

    public bool GameHasQuit => sitting.World.WantsToQuit;

    /// <summary>Begins a step, which a failure will name. A picture is taken as each step ends.</summary>
    public void Step(string name) => sitting.BeginStep(name);

    /// <summary>A further picture, in the middle of a step.</summary>
    public void Picture(string name) => sitting.Picture(name);

    /// <summary>Whether it is on screen now, even if behind something.</summary>
    public bool Sees(Target target) => target.AimLook().IsTrue;

    /// <summary>Whether a press would reach it now.</summary>
    public bool CanPress(Target target) => target.AimPress().IsTrue;

    /// <summary>Where on the screen it shows, in pixels from the bottom left.</summary>
    public Vector2 PixelOf(Target target) => Await(target.AimLook, $"see {target}", within: 0);

    /// <summary>Where a press would reach it now.</summary>
    public Vector2 PixelToPress(Target target) => Await(target.AimPress, $"press {target}", within: 0);

    public void Expect(bool fact, [CallerArgumentExpression(nameof(fact))] string what = "")
    {
        if (!fact)
            throw new Failure($"Expected: {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>From now on until the launch ends, fails in any frame in which the watch finds a fault, which it names.</summary>
    public void Watch(Func<string?> fault) => sitting.Watch(fault);

    /// <summary>
    /// Reads the game after every frame, whatever the player is doing; <paramref name="watch"/> may break off what
    /// that is by throwing. Null stops the watch.
    /// </summary>
    public void KeepWatch(Action? watch) => sitting.Lookout = watch;

    /// <summary>Lets time pass; at least one frame.</summary>
    public void Wait(float seconds = 0) => sitting.Pass(seconds);

    public void WaitUntil(
        Func<bool> condition,
        float within = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Repeat(() => { }, condition, within, what);

    /// <summary>Does something over and over until it has had its effect, such as steering or tapping through a story.</summary>
    public void Repeat(
        Action action,
        Func<bool> until,
        float within = Patience,
        [CallerArgumentExpression(nameof(until))] string what = ""
    )
    {
        var deadline = sitting.Seconds + within;
        while (!until())
        {
            var began = sitting.Seconds;
            if (began >= deadline)
                throw new Failure($"Waited {within} s in vain for: {what.Replace("() => ", "")}{Whereabouts()}");
            action();
            if (sitting.Seconds == began)
                sitting.Pass();
        }
    }

    /// <summary>The first active component of a type, as soon as there is one.</summary>
    public T WaitFor<T>(
        Func<T, bool>? which = null,
        float within = Patience,
        [CallerArgumentExpression(nameof(which))] string what = ""
    )
        where T : class
    {
        WaitUntil(() => Search.For(which).Any(), within, $"a {typeof(T).Name} {what}".TrimEnd());
        return Search.For(which).First();
    }

    /// <summary>The first active node of a name (see <see cref="Target"/>), as soon as there is one.</summary>
    public Node WaitFor(string path, float within = Patience)
    {
        WaitUntil(() => Search.Named(path).Count > 0, within, $"a node \"{path}\"");
        return Search.Named(path)[0];
    }

    public void WaitForScene(string name, float within = Patience) =>
        WaitUntil(() => Scene.Name == name, within, $"the scene \"{name}\"");

    public void WaitToSee(Target target, float within = Patience) => Await(target.AimLook, $"see {target}", within);

    public void WaitToPress(Target target, float within = Patience) =>
        Await(target.AimPress, $"press {target}", within);

    public void WaitUntilGone(Target target, float within = Patience) =>
        WaitUntil(() => !Sees(target), within, $"{target} to go");

    /// <summary>Listens for a sound, or one of its numbered takes, to be playing.</summary>
    public void WaitToHear(AudioID_Global sound, float within = 2) =>
        WaitUntil(
            () => Scene.All<AudioSource>().Any(source => source.IsPlaying && source.Clip.Name.StartsWith($"{sound}")),
            within,
            $"the sound {sound}"
        );

    private Vector2 Await(Func<Aim> takeAim, string purpose, float within)
    {
        var deadline = sitting.Seconds + within;
        for (var aim = takeAim(); ; aim = takeAim())
        {
            if (aim.IsTrue && !GameHasQuit)
                return aim.Pixel;
            if (sitting.Seconds >= deadline)
                throw new Failure($"Cannot {purpose}: {aim.Hindrance}{Whereabouts()}");
            sitting.Pass();
        }
    }

    private string Whereabouts() => GameHasQuit ? " (the game has quit)" : $" (in the scene \"{Scene.Name}\")";
}
