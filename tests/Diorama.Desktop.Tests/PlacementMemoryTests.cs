/*
 * Checks that a window placement kept in a folder by one PlacementMemory is recalled by another,
 * and that missing or unreadable data gives WindowPlacement.Opening. xUnit makes a new instance
 * for each case, so each works in a temporary folder of its own, which Dispose deletes.
 */
using Diorama.Desktop.Windowing;

namespace Diorama.Desktop.Tests;

public sealed class PlacementMemoryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("placement-");

    [Fact]
    public void WhatOneStartKeepsTheNextRecalls()
    {
        var placements = new[] { new WindowPlacement(1024, 576, false), new WindowPlacement(1440, 900, true) };
        foreach (var placement in placements)
        {
            // Writing and reading through separate instances leaves only the disk to carry the
            // value. The second pass also has to replace what the first one kept.
            new PlacementMemory(folder.FullName).Keep(placement);
            Assert.Equal(placement, new PlacementMemory(folder.FullName).Recall());
        }
    }

    // A file cut short, written by hand or by something else opens the window as it first opened.
    [Theory]
    [InlineData("")]
    [InlineData("1024x")]
    [InlineData("0x576")]
    [InlineData("-1024x576")]
    [InlineData("1024x576 full")]
    [InlineData("99999999999x576")]
    [InlineData("full screen")]
    public void WhatItCannotReadGivesTheOpeningPlacement(string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "window.txt"), text);
        Assert.Equal(WindowPlacement.Opening, new PlacementMemory(folder.FullName).Recall());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenInIsNoFault()
    {
        // This folder is never created, so Keep has nowhere to write and must not throw.
        var missing = Path.Combine(folder.FullName, "missing");
        new PlacementMemory(missing).Keep(new WindowPlacement(1024, 576, true));
        Assert.Equal(WindowPlacement.Opening, new PlacementMemory(missing).Recall());
    }

    public void Dispose() => folder.Delete(recursive: true);
}
