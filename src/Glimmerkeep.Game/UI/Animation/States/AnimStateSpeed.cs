using QVL.AnimationStates;

/// <summary>The game's own name for <see cref="RandomSpeed"/>.</summary>
public sealed class AnimStateSpeed : RandomSpeed;
