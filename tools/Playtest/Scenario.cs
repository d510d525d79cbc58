using System.Runtime.CompilerServices;
using Diorama.Desktop;
using Glimmerkeep.Content;
using Playtest.Isolation;
using Playtest.Running;

namespace Playtest;

/// <summary>
/// A story of playing the game, over one or more launches on one machine. It may read the scene to decide what to do,
/// but acts only through the <see cref="Player"/>. The class <c>FirstSteps</c> runs as "first-steps".
/// </summary>
public abstract class Scenario
{
    private Journal journal = null!;
    private int seed;

    public string Name => Slug.Of(GetType().Name);

    /// <summary>One line for the list of scenarios.</summary>
    public abstract string Summary { get; }

    /// <summary>For the next launch. On a phone the player uses fingers, and has no wheel.</summary>
    protected Platform Platform { get; set; }

    /// <summary>For the next launch; at first what the command line says.</summary>
    protected string Locale { get; set; } = "";

    /// <summary>For the next launch; at first what the command line says.</summary>
    protected Vector2 ScreenSize { get; set; }

    /// <summary>The game's data folder, whose files may be prepared, read or damaged between launches.</summary>
    protected string SaveFolder { get; private set; } = "";

    /// <returns>Null if it reached its end with no error logged; otherwise the step, the seed and what went wrong.</returns>
    public string? Run(Options options)
    {
        (journal, seed, Locale, ScreenSize) = (new Journal(options), options.Seed, options.Locale, options.ScreenSize);
        SaveFolder = options.SaveFolder ?? Directory.CreateTempSubdirectory("playtest-").FullName;
        try
        {
            Directory.CreateDirectory(SaveFolder);
            Play();
            return null;
        }
        catch (Exception problem)
        {
            var reason = problem is HostException ? $"No picture can be taken: {problem.Message}" : problem.ToString();
            return $"{Name} failed at step \"{journal.CurrentStep}\" with seed {options.Seed}.\n{reason}";
        }
        finally
        {
            if (options.SaveFolder == null)
                Directory.Delete(SaveFolder, recursive: true);
        }
    }

    /// <summary>That of the next launch, from which a scenario may draw its own chances.</summary>
    protected int Seed => seed;

    /// <summary>The story: calls of <c>Launch</c>. The game's types are alive only inside them.</summary>
    protected abstract void Play();

    /// <summary>What is launched: the game, unless the scenario brings a fixture.</summary>
    protected virtual Catalog BuildCatalog() => GameCatalog.Build();

    /// <summary>
    /// Starts a newly loaded game, which knows nothing of earlier launches but their files. What
    /// <paramref name="play"/> captures is copied in, so an assignment does not outlast the launch: return a value.
    /// </summary>
    protected void Launch(Action<Player> play, Ending ending = Ending.InGoodOrder) =>
        Sit(play, ending, cutAfter: null, atTheCut: null);

    /// <summary>
    /// A launch whose power goes after <paramref name="seconds"/> of play, in the middle of whatever it is doing, and
    /// which then ends without warning.
    /// </summary>
    /// <param name="atTheCut">Reads the game as the power goes: texts, since no type of the game outlives the launch.</param>
    /// <returns>What <paramref name="atTheCut"/> read, or null if the play came to its end first.</returns>
    protected string[]? LaunchUntilCut(Action<Player> play, float seconds, Func<string[]> atTheCut) =>
        Sit(play, Ending.WithoutWarning, seconds, atTheCut);

    /// <param name="atTheCut">Stands apart from the cut's time, as only a delegate of its own is rebound to the new game.</param>
    private string[]? Sit(Action<Player> play, Ending ending, float? cutAfter, Func<string[]>? atTheCut)
    {
        var lastWords = new StrongBox<string[]?>();
        Fresh.Run(() =>
        {
            var sitting = Open(cutAfter);
            try
            {
                sitting.Pass();
                play(new Player(sitting));
                sitting.EndStep();
            }
            catch (PowerCut)
            {
                lastWords.Value = atTheCut!();
                return;
            }
            catch (Exception problem) when (problem is not HostException)
            {
                sitting.PictureFailure();
                throw;
            }
            if (ending == Ending.InGoodOrder)
                sitting.Close();
        });
        seed++;
        return lastWords.Value;
    }

    /// <summary>A launch that hands something on to later ones: numbers, texts or tuples of them, but no type of the game.</summary>
    protected T Launch<T>(Func<Player, T> play, Ending ending = Ending.InGoodOrder)
    {
        var result = new StrongBox<T>();
        Launch(
            player =>
            {
                result.Value = play(player);
            },
            ending
        );
        return result.Value!;
    }

    /// <summary>
    /// Lets a story begin in the middle: <paramref name="write"/> may fill the save folder with the game's own code. It
    /// runs in a world of its own, which has the game's resources but no scene.
    /// </summary>
    protected void PrepareSaves(Action write) =>
        Fresh.Run(() =>
        {
            var sitting = Open(cutAfter: null);
            write();
            sitting.Close();
        });

    /// <summary>Makes the next launch that of a new player.</summary>
    protected void ForgetSaves()
    {
        Directory.Delete(SaveFolder, recursive: true);
        Directory.CreateDirectory(SaveFolder);
    }

    private Sitting Open(float? cutAfter)
    {
        var device = new Device
        {
            Platform = Platform,
            Locale = Locale,
            ScreenSize = ScreenSize,
            DataFolder = SaveFolder,
        };
        return new Sitting(new World(BuildCatalog(), device, seed), journal, cutAfter);
    }
}
