using Glimmerkeep.Content;
using QVL.Window;

namespace Glimmerkeep.Tests.Windows;

public sealed class NoteTests
{
    [Fact]
    public void StackedNotesNeverPassOverOneAnotherAsTheyComeAndGo() =>
        TestGame.Run(
            world =>
            {
                world.Run(0.5f);
                // The second goes below the first; the third takes the top place as the first leaves; the second
                // then leaves below the third.
                foreach (var wait in new[] { 0.5f, 2.6f, 0f })
                {
                    WindowEnum.ObjectiveCompletePopup.Open<ObjectiveCompletePopup>().SetInfoPopup("Done");
                    for (var frame = 0; frame < wait / TestWorld.FrameTime; frame++)
                        world.World.Step(TestWorld.FrameTime, AssertApart);
                }
                for (var frame = 0; frame < 300; frame++)
                    world.World.Step(TestWorld.FrameTime, AssertApart);
                Assert.Empty(Scene.All<ObjectiveCompletePopup>());
            },
            () => GameCatalog.Build()
        );

    /// <summary>Notes in different places of the stack, as they are drawn.</summary>
    private static void AssertApart()
    {
        var notes = Scene.All<ObjectiveCompletePopup>().ConvertAll(note => note.m_Note!);
        foreach (var one in notes)
        foreach (var other in notes.Where(other => other.LocalPosition != one.LocalPosition))
            Assert.True(Card(one).Intersect(Card(other)).IsEmpty, $"{one} passes over {other}.");

        static Rect Card(Node note) => note.Descendant("Card").Get<Frame>().WorldRect;
    }
}
