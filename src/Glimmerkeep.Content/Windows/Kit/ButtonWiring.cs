using QVL.Audio;
using QVL.UI;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Words for what a button or toggle does and where it stands.</summary>
internal static class ButtonWiring
{
    extension(Node control)
    {
        /// <summary>A click calls a method of the window that comes to hold it, or else of <paramref name="on"/>.</summary>
        public Node Calling(string method, object? argument = null, Node? on = null)
        {
            var kind = argument switch
            {
                null => CallbackHolder.ParameterType.Void,
                int => CallbackHolder.ParameterType.Int,
                float => CallbackHolder.ParameterType.Float,
                string => CallbackHolder.ParameterType.String,
                bool => CallbackHolder.ParameterType.Bool,
                _ => CallbackHolder.ParameterType.Object,
            };
            control.Get<EventSelectable>().RegisterEvent(on!, method, kind, argument);
            return control;
        }

        /// <summary>Replaces the usual chime of a click; with no sound it is silent.</summary>
        public Node Sounding(params AudioID_Global[] sounds)
        {
            control.Get<EventSelectable>().m_SoundsOnClick =
            [
                .. sounds.Select(sound => new SoundHolder { m_SoundEvent = $"{sound}" }),
            ];
            return control;
        }

        /// <summary>Pins it at a corner or an edge of the screen, at the usual distance.</summary>
        public Node InCorner(Vector2 anchor)
        {
            var offset = (Anchor.Center - anchor) * 2 * Buttons.Inset;
            return control.Pinned(anchor, offset.X, offset.Y);
        }
    }
}
