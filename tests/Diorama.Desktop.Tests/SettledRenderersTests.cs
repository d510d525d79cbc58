/*
 * Drives SettledRenderers frame by frame with one white card, and counts the frames for which it
 * is still Changing: 20 for a new card, 300 for one that moved after it was held.
 */
using Diorama.Desktop.Drawing;
using Diorama.Desktop.Tests.Rig;
using static Diorama.Desktop.Drawing.SettledRenderers.State;

namespace Diorama.Desktop.Tests;

public sealed class SettledRenderersTests
{
    private readonly SettledRenderers settled = new();
    private readonly MeshRenderer card = Stage.Card(Color.White).Get<MeshRenderer>();

    [Fact]
    public void ASolidSettlesSoonAtFirstAndOnlySlowlyOnceItHasChanged()
    {
        Assert.Equal(20, FramesUntilSettled());
        settled.Hold(card);
        Assert.Equal(Held, Look());

        // Moving a held card must throw it back to Changing, or the count here would be 0.
        card.Node.Position = Vector3.One;
        Assert.Equal(300, FramesUntilSettled());

        // Repainted, it leaves the layer like a moved one.
        settled.Hold(card);
        Assert.Equal(Changing, settled.Look(card, Color.Black));
    }

    private SettledRenderers.State Look()
    {
        var state = settled.Look(card, Color.White);
        settled.EndFrame();
        return state;
    }

    private int FramesUntilSettled()
    {
        // The look that ends the loop is not counted, though it ends a frame too.
        var frames = 0;
        while (Look() == Changing)
            frames++;
        return frames;
    }
}
