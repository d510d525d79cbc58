/*
 * Tests helpers that search and strip nodes, keep a saved map in step with an enumeration, and
 * free resources on a memory warning. The last test depends on which objects are still reachable,
 * so the way it holds and drops references is part of the test.
 */
using System.Runtime.CompilerServices;
using QVL;
using QVL.Extensions;

namespace Glimmerkeep.Tests.Framework;

public class UtilityTests
{
    /// <summary>
    /// Count only marks the end of the enumeration, and the saved map below must not gain an entry
    /// for it.
    /// </summary>
    private enum Kind
    {
        A,
        B,
        Count,
    }

    [Fact]
    public void TheShallowestMatchIsFound()
    {
        // The deep hand comes first in child order, so a search that went down each branch in turn
        // would return the wrong one.
        var root = new Node("Root").Holding(new Node("Arm").Holding(new Node("Deep hand")), new Node("Near hand"));
        Assert.Equal("Near hand", root.FindDeepChild("hand", TransformExtensions.CompareType.EndsWith)!.Name);
        Assert.Same(root, root.FindDeepChild("Root"));
        // Without a compare type the whole name must match, and no node is called just "hand".
        Assert.Null(root.FindDeepChild("hand"));
    }

    [Fact]
    public void StrippingSparesListedKindsFramesAndInactiveChildren() =>
        TestGame.Run(world =>
        {
            var hidden = new Node("Hidden").Inactive().With(new Group());
            var node = Scene.Add(new Node("Icon").Sized(10).With(new Image(), new Group()).Holding(hidden));
            node.DeleteAllComponentsExcept([typeof(Graphic)]);
            world.Step();
            // Image stays because it is a kind of Graphic, and Frame stays without being listed.
            // Group goes, except on the inactive child.
            Assert.Equal([typeof(Frame), typeof(Image)], node.Components.Select(component => component.GetType()));
            Assert.Single(hidden.Components);
        });

    [Fact]
    public void ASavedMapFollowsItsEnumeration()
    {
        Dictionary<string, bool> saved = new() { ["A"] = true, ["Stale"] = true };
        Utilities.UpdateSavedDictionnaryFromEnum(saved, typeof(Kind));
        // A keeps its saved value, B is added as false, and Stale is dropped.
        Assert.Equal(new() { ["A"] = true, ["B"] = false }, saved);
    }

    [Fact]
    public void AMemoryWarningFreesOnlyWhatNothingUses()
    {
        List<string> built = [];
        TestGame.Run(
            _ =>
            {
                var used = Resource.Load<TextAsset>("Used");
                LoadAndForget("Unused");
                ApplicationManager.Instance.Node.SendRequired(
                    nameof(ApplicationManager.ApplicationDidReceiveMemoryWarning)
                );
                LoadAndForget("Unused");
                // Reading the variable after the warning keeps the first asset in use until here,
                // so it must still be the same object.
                Assert.Same(used, Resource.Load<TextAsset>("Used"));
            },
            () => new Catalog().AddResource("Used", () => Build("Used")).AddResource("Unused", () => Build("Unused"))
        );
        // The used asset was built once. The unused one was freed by the warning and had to be
        // built a second time.
        Assert.Equal(["Used", "Unused", "Unused"], built);

        TextAsset Build(string name)
        {
            built.Add(name);
            return new TextAsset(name);
        }
    }

    /// <summary>
    /// Inlining could leave the asset's reference alive in the calling method, and the asset would
    /// then count as used.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndForget(string path) => Resource.Load<TextAsset>(path);
}
