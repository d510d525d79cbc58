/*
 * Builds a control as three nested nodes: the outer one catches the pointer, Wobble carries the
 * click animation, and Face holds the look. Around must run before Looks, which finds Face by name
 * in the finished tree; the caller then hands the resulting list to its control.
 */
using QVL.Audio;
using QVL.UI;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>How every control answers the pointer. It moves inner nodes, so the control's own node is free for other motion.</summary>
internal static class PressFeedback
{
    public const string Tap = nameof(Tap);

    private const string Face = nameof(Face);
    /// <summary>
    /// Applied to each side separately: a 60 by 104 control catches presses over 88 by 104, while
    /// its Face stays 60 by 104.
    /// </summary>
    private const float SmallestTouchArea = 88;

    /// <summary>
    /// Squashes the Wobble node rather than Face, whose scale the punch in Looks sets, so the two
    /// motions do not overwrite each other.
    /// </summary>
    private static readonly AnimatorGraph Wobble = new AnimatorGraph(Clip.Loop("Rest", 1)).Once(
        Tap,
        new Clip(nameof(Wobble), 0.45f).Squash(Clip.Self, [(0, 0.8f), (0.45f, 1, Ease.Spring)]),
        blend: 0
    );

    public static Node Around(
        string name,
        float width,
        float height,
        Node[] look,
        EventSelectable control,
        out Animator wobble
    )
    {
        wobble = new Animator { Graph = Wobble, InRealTime = true };
        return new Node(name)
            .Sized(MathF.Max(width, SmallestTouchArea), MathF.Max(height, SmallestTouchArea))
            .CatchingPointer()
            .With(control)
            .Sounding(AudioID_Global.ui_button_press)
            .Holding(
                new Node(nameof(Wobble))
                    .Stretched()
                    .With(wobble)
                    .Holding(new Node(Face).Sized(width, height).Holding(look))
            );
    }

    /// <summary>For the states normal, highlighted, pressed and disabled.</summary>
    public static List<VisualModification> Looks(Node control)
    {
        // Images are gathered now, so one added to the face later would not turn grey.
        var face = control.Descendant(Face);
        return
        [
            new()
            {
                m_MainObj = face,
                m_ChangeColor = false,
                m_PunchScale = true,
                m_PunchValues = [1, 1.06f, 0.9f, 1],
            },
            .. face.AllInChildren<Image>(includeInactive: true)
                .Select(image => new VisualModification
                {
                    m_MainObj = image.Node,
                    m_ChangeColor = false,
                    m_ChangeSaturation = true,
                }),
        ];
    }

    /// <summary>
    /// The same sprite in all four states, so only a switch to another list changes it, as when a
    /// toggle flips.
    /// </summary>
    public static VisualModification Showing(Node node, Sprite sprite) =>
        new()
        {
            m_MainObj = node,
            m_ChangeColor = false,
            m_ChangeSprite = true,
            m_Sprites = [sprite, sprite, sprite, sprite],
        };

    public static VisualModification Faded(Node node, float alpha) =>
        new()
        {
            m_MainObj = node,
            m_ChangeColor = false,
            m_ChangeAlpha = true,
            m_Alphas = [alpha, alpha, alpha, alpha],
        };
}
