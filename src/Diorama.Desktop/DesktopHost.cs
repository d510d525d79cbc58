using Diorama.Desktop.Audio;
using Diorama.Desktop.Canvas;
using Diorama.Desktop.Drawing;
using Diorama.Desktop.Windowing;

namespace Diorama.Desktop;

/// <summary>Runs a game in a window until the player or the game ends it.</summary>
public static class DesktopHost
{
    /// <param name="title">Names the window and the data folder.</param>
    /// <param name="icon">The window's icon.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string title, Catalog catalog, SvgSprite? icon = null)
    {
        NativeHeap.KeepFreedMemory();
        Task.Run(() => WarmUp(catalog));
        Task.Run(SvgDrawing.WarmUp);
        try
        {
            // The world starts building its first scene on a worker, which then goes on while the window opens.
            using var world = new World(catalog, Machine.Describe(title), Random.Shared.Next());
            using var window = GlWindow.Open(title, world.Device.DataFolder, icon);
            Play(window, world);
            return 0;
        }
        catch (HostException problem)
        {
            Console.Error.WriteLine($"{title} cannot start: {problem.Message}");
            return 1;
        }
    }

    /// <summary>A scene's first build makes its models, which later ones share. Done ahead, it keeps every load short.</summary>
    private static void WarmUp(Catalog catalog)
    {
        foreach (var name in catalog.SceneNames.Where(name => name != catalog.FirstScene))
            catalog.BuildScene(name);
    }

    private static void Play(GlWindow window, World world)
    {
        var device = world.Device;
        window.Measure(device);
        using var painter = new FramePainter(window);
        using var speakers = AudioDevice.Open();
        using var endRequests = new EndRequests();
        world.Logged += (severity, message) => Console.Error.WriteLine($"{severity}: {message}");

        var events = new EventPump(window, world);
        var pacer = new FramePacer();
        var present = window.Present;
        var draw = () => painter.Show(present);
        while (!world.WantsToQuit && !endRequests.Any)
        {
            var seconds = pacer.AwaitFrame(device.TargetFrameRate);
            window.Measure(device);
            events.Pump();
            world.Step(seconds, window.IsInSight && pacer.IsDrawing(events.IsInFront) ? draw : null);
            speakers?.Follow(world);
            world.Service<SceneChangeTidy>().AfterFrame();
        }
    }
}
