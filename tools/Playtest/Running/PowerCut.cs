namespace Playtest.Running;

/// <summary>Ends a launch between two frames, wherever its play has got to: in a drag, a wait or a scene change.</summary>
internal sealed class PowerCut() : Exception("The power went.");
