/*
 * Checks that components are told when their model comes into view or leaves it, for a camera and
 * for a masked canvas. Watched gives a toy a Watcher that adds true or false to notices, and the
 * tests compare the whole list, so a repeated or missing call shows up.
 */
namespace Diorama.Tests.Rendering;

public class VisibilityTests
{
    /// <summary>
    /// Two opposite corners and no triangles: enough to give the mesh the bounds of a unit cube.
    /// </summary>
    private static readonly Mesh Speck = new(
        [new(-Vector3.One / 2, Vector3.Up, Color.White), new(Vector3.One / 2, Vector3.Up, Color.White)],
        []
    );

    private readonly List<bool> notices = [];

    [Fact]
    public void AWatcherHearsOnceOfEachChange()
    {
        using var world = new TestWorld();
        Scene.Spawn("Camera").Tagged(Camera.MainTag).Add<Camera>();
        var toy = Scene.Add(Watched().At(0, 0, 5));
        // In turn: in view, behind the camera, still in view at the side, too far aside, back in
        // view, and switched off. Two frames follow each change, so a notice sent every frame
        // would appear twice.
        Action[] changes =
        [
            () => { },
            () => toy.At(0, 0, -5),
            () => toy.At(4, 0, 5),
            () => toy.At(6, 0, 5),
            () => toy.At(0, 0, 5),
            () => toy.Active = false,
        ];

        foreach (var change in changes)
        {
            change();
            world.Step(2);
        }

        Assert.Equal([true, false, true, false, true, false], notices);
    }

    [Fact]
    public void AModelOnACanvasIsUnseenOnceItsMaskClipsItAway()
    {
        using var world = new TestWorld();
        Scene.Add(
            CanvasRoot
                .Build("Canvas")
                .Holding(new Node("View").Sized(200).Masked().Holding(Watched().Scaled(40).As(out var toy)))
        );

        // The mask ends at 100 and the toy reaches 20 to each side. At 110 it still shows from 90
        // on; at 130 it starts at 110 and is gone.
        foreach (var x in new[] { 0, 110, 130 })
        {
            toy.At(x, 0);
            world.Step();
            Assert.Equal(x < 120 ? [true] : [true, false], notices);
        }
    }

    private Node Watched() => new Node("Toy").With(new MeshRenderer { Mesh = Speck }, new Watcher(notices));

    private sealed class Watcher(List<bool> notices) : Component, IWatchesVisibility
    {
        public void OnBecameVisible() => notices.Add(true);

        public void OnBecameInvisible() => notices.Add(false);
    }
}
