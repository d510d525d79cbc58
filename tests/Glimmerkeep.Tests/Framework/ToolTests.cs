/*
 * Covers small tools that do not depend on each other: the state machine, string enumerations,
 * texture scaling, number conversion, external commands, build settings and development aids.
 * Tests that need a scene run inside a TestGame or a TestWorld, and the others call the tool
 * directly.
 */
using QVL;
using QVL.BuildSystem;
using QVL.Cheats;
using QVL.Extensions;
using QVL.ExternalCall;
using QVL.Scene;

namespace Glimmerkeep.Tests.Framework;

public class ToolTests
{
    [Fact]
    public void AStateChangesAtTheNextTickAndOnlyByForceToItself()
    {
        var (machine, calls) = (new StateMachine(), new List<string>());
        machine.AddState(1);
        foreach (
            var kind in (StateMachine.CallbackType[])
                [StateMachine.CallbackType.ENTER, StateMachine.CallbackType.UPDATE, StateMachine.CallbackType.EXIT]
        )
            machine.AddCallback(1, kind, () => calls.Add($"{(int)kind}"));

        // State 2 was never added, so it is refused. State 1 is accepted below, but CurrentState
        // stays at -1 until the next update.
        Assert.False(machine.SetState(2));
        machine.SetState(1);
        Assert.Equal(-1, machine.CurrentState);
        machine.OnUpdate();
        Assert.False(machine.SetState(1));
        machine.ForceSetState(1);
        machine.OnUpdate();

        // The digits are the callback kinds in the order of their calls: enter 3 and update 0 at
        // the first tick, then exit 4, enter 3 and update 0 once the state is forced onto itself.
        Assert.Equal("30430", string.Concat(calls));
    }

    [Fact]
    public void StringEnumerationsFindValuesByText()
    {
        Assert.Same(SceneEnum.Glimmerkeep, SceneEnum.GetValue("Glimmerkeep"));
        Assert.Null(SceneEnum.GetValue("Nowhere"));
        // GetValue gives null for an unknown name, and none equals null, so an unknown name
        // compares as none.
        Assert.True(SceneEnum.none == (SceneValue?)null);
    }

    /// <summary>
    /// Point scaling takes source pixel x * 2 / 4, giving 0, 0, 1, 1. The bilinear kind steps by (2
    /// - 1) / 4, giving 0 to 0.75 without reaching the last pixel. At width one that step is 0, so
    /// the single pixel is repeated.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 0, 1 }, new float[] { 0, 0, 1, 1 })]
    [InlineData(true, new float[] { 0, 1 }, new float[] { 0, 0.25f, 0.5f, 0.75f })]
    [InlineData(true, new float[] { 1 }, new float[] { 1, 1, 1, 1 })]
    public void TexturesScaleEvenWhenOnePixelThin(bool bilinear, float[] row, float[] scaled)
    {
        var texture = new Texture(1, 1);
        texture.Replace(row.Length, 1, [.. row.Select(red => new Color(red, 0, 0))]);

        (bilinear ? TextureExtensions.ScaleBilinear : (Action<Texture, int, int>)TextureExtensions.ScalePoint)(
            texture,
            4,
            2
        );

        // The source is one pixel high and the target two, so both rows must be the same.
        Assert.Equal([.. scaled, .. scaled], texture.Pixels.Select(pixel => pixel.R));
    }

    /// <summary>
    /// Null and unsupported types give int.MinValue, while text that is no number gives 0.
    /// Fractions are cut towards zero, and 4294967297, which is 2^32 + 1, keeps its low 32 bits and
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(null, int.MinValue)]
    [InlineData(" -12 ", -12)]
    [InlineData("12a", 0)]
    [InlineData(-2.9, -2)]
    [InlineData(4294967297, 1)]
    [InlineData(true, int.MinValue)]
    public void LooseValuesConvertToWholeNumbers(object? value, int expected) =>
        Assert.Equal(expected, value.ResultToInt());

    [Fact]
    public void ACommandsOutputIsCapturedAtOnceOrByARoutine()
    {
        using var world = new TestWorld();
        var (output, error) = ExternCall.Call("dotnet", "--list-runtimes");
        Assert.Equal((true, ""), (output.Contains("NETCore"), error));

        string? later = null;
        // A routine needs a component to run on; the display serves here for nothing else.
        var routine = Scene
            .Spawn("Caller")
            .Add<FPSDisplay>()
            .Run(ExternCall.CallAsync("dotnet", "--list-runtimes", null, (text, _) => later = text));
        while (routine.IsRunning)
            world.Step();
        Assert.Equal(output, later);
    }

    [Fact]
    public void APackageIsFoundOnTheFirstPlatformThatHoldsIt()
    {
        var (android, web) = (new AndroidPackageSetting(), new WebGLPackageSetting());
        var settings = new QuorvelBuildSettings();
        settings.AddNewSettings(new WebGLPlatformSettings { m_Packages = [web, new() { GUID = android.GUID }] });
        settings.AddNewSettings(new AndroidPlatformSettings { m_Packages = [android] });

        // Both platforms hold a package with this GUID and WebGL was added first, yet Android's
        // must be found, so the order of adding does not decide.
        Assert.Same(android, settings.GetPackageByGuid(android.GUID));
        Assert.Equal("WebGL", settings.GetPlatformByPackageGuid(web.GUID)!.PlatformName);
        Assert.Throws<ArgumentException>(() => settings.AddNewSettings(web));
    }

    [Fact]
    public void TheDevelopmentAidsShowFrameTimeAndKeepTheNewestLines() =>
        TestGame.Run(world =>
        {
            Scene.Spawn("Meter").Add<FPSDisplay>();
            world.Run(2);
            Assert.Equal("16.7 ms (60 fps)", Assert.Single(Overlay.Gather()).Text);

            for (var line = 1; line <= 31; line++)
                DebugLog.Log($"{line}");
            // The log holds 30 lines with the newest in front, so after 31 lines the first has
            // dropped out and "2" is the last.
            Assert.Equal((30, "31", "2"), (DebugLog.m_Logs.Count, DebugLog.m_Logs[0], DebugLog.m_Logs[^1]));
        });

    [Fact]
    public void OnADesktopThePersistentDirectoryIsTheDataFolder() =>
        TestGame.Run(_ =>
            Assert.Equal(Device.Current.DataFolder + "/", ApplicationManager.GetApplicationPersistentDirectory())
        );
}
