/*
 * Runs two caches side by side on a test world's clock, one without spare room and one with 5
 * bytes of it. Make and Thing log each creation and disposal by name, and the test reads those
 * logs.
 */
using Diorama.Desktop.Gpu;

namespace Diorama.Desktop.Tests;

/// <summary>How long the device's copies outlive their use.</summary>
public sealed class GpuCacheTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> made = [];
    private readonly List<string> freed = [];

    [Fact]
    public void WhatGoesUnusedIsFreedAfterAWhileUnlessItFitsInTheSpareRoom()
    {
        using var plain = new GpuCache<string, Thing>(Make);
        using var sparing = new GpuCache<string, Thing>(Make, thing => thing.Bytes, spareBytes: 5);
        _ = plain["plain"];
        _ = sparing["older"];
        world.Run(1);
        _ = sparing["old"];
        world.Run(6);
        _ = sparing["large"];
        EndFrames();
        // The sparing cache holds 1 + 1 + 4 = 6 bytes, but large was used just now, so nothing
        // there goes yet.
        Assert.Equal(["plain"], freed);

        // Past the spare room, the least lately used go until the rest fits.
        world.Run(6);
        // Now all three are idle: 6 bytes exceed 5, and freeing older leaves exactly 5.
        EndFrames();
        Assert.Equal(["older", "plain"], freed.Order());
        _ = sparing["old"];
        _ = sparing["large"];
        // Each name appears once, so old and large were still cached when read again.
        Assert.Equal(["large", "old", "older", "plain"], made.Order());

        void EndFrames()
        {
            plain.EndFrame();
            sparing.EndFrame();
        }
    }

    public void Dispose() => world.Dispose();

    private Thing Make(string name)
    {
        made.Add(name);
        return new Thing(name, name == "large" ? 4 : 1, freed);
    }

    private sealed record Thing(string Name, long Bytes, List<string> Freed) : IDisposable
    {
        public void Dispose() => Freed.Add(Name);
    }
}
