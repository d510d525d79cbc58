using KGM.Tutorial;
using QVL.Window;

namespace Playtest.Scenarios;

/// <summary>A child who cannot read: presses the message box's button, or does what the hand does, and nothing else.</summary>
internal sealed class Pupil(Player player)
{
    /// <summary>The cues of Glimmerkeep's three tutorials, in order.</summary>
    public static readonly string[] FirstCues =
    [
        "The happiness meter",
        "Choose Nirel",
        "Send her to the throne",
        "Well done",
        "Open the diary",
        "All the goals",
        "The next goal",
        "Open the decorations",
        "Buy the rabbits",
        "Place the rabbits",
        "Touch the rabbits",
        "Move the rabbits",
    ];

    /// <summary>Seconds of looking before acting.</summary>
    private const float Hesitation = 0.9f;

    // Shares of the hand's drag gesture: before the first it rests on the thing, after the second on the goal.
    private const float DragStart = 0.1f,
        DragEnd = 0.78f;

    private static TutorialWindow? Window => WindowEnum.TutorialWindow.Get<TutorialWindow>();
    private static bool HasButton => Window != null && Window.m_BtnMessageBox.IsActive;
    private static bool HasHand => Window != null && Window.m_Hand.IsActive;
    private static StateInfo Gesture => Window!.m_Hand.Get<Animator>().Current;

    /// <summary>Whether the hand shows this gesture now.</summary>
    public static bool Shows(HandActions gesture) => HasHand && Gesture.Name == $"{gesture}";

    private static Vector2 Fingertip => CanvasRoot.WorldToScreen(Window!.m_Hand.Position.XY);

    public void Follow(params IEnumerable<string> cues)
    {
        foreach (var cue in cues)
        {
            Await(cue);
            Obey();
        }
    }

    /// <summary>Follows the hand until the toyset's tutorial is over, from wherever it has got to.</summary>
    public void FinishLesson()
    {
        static bool IsDone() => TutorialManager.Instance.IsToysetTutorialDone;
        for (var cue = 1; !IsDone(); cue++)
        {
            player.Step($"Wait for cue {cue} in {Scene.Name}");
            player.WaitUntil(() => HasButton || HasHand || IsDone(), within: 60);
            if (IsDone())
                return;
            player.Wait(Hesitation);
            player.Step($"Cue {cue} in {Scene.Name}");
            Obey();
        }
    }

    /// <summary>Does what is asked now, if anything is.</summary>
    public void Obey()
    {
        if (HasButton)
            player.Tap(Window!.m_BtnMessageBox.Descendant("Next"));
        else if (Shows(HandActions.Tap))
            player.Tap(CheckedFingertip());
        else if (HasHand)
            Drag();
        player.Wait(0.2f);
    }

    /// <summary>Ends the step that leads to a cue as the cue shows, so that its picture is of what the child sees.</summary>
    public void Await(string cue)
    {
        player.Step($"Wait for: {cue}");
        player.WaitUntil(() => HasButton || HasHand);
        player.Wait(Hesitation);
        player.Step(cue);
    }

    private void Drag()
    {
        player.WaitUntil(() => Gesture.Progress % 1 < DragStart);
        var finger = player.Press(CheckedFingertip());
        player.WaitUntil(() => Gesture.Name == nameof(HandActions.TapDrag), within: 1);
        player.Repeat(() => finger.MoveTo(CheckedFingertip(), 0.01f), until: () => Gesture.Progress % 1 > DragEnd);
        player.Picture("Carried");
        finger.Lift();
    }

    private Vector2 CheckedFingertip()
    {
        var (box, glove) = (Window!.m_MessageBox, Window.m_Hand.Descendant("Glove").Get<Frame>().WorldRect.Center);
        player.Expect(
            new Rect(Vector2.Zero, Screen.Size).Contains(CanvasRoot.WorldToScreen(glove)),
            "the hand in view"
        );
        player.Expect(
            !box.IsActive || !box.Get<Frame>().Covers(Window.m_Hand.Position.XY),
            "the message box clear of what the hand points at"
        );
        return Fingertip;
    }
}
