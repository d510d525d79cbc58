namespace Glimmerkeep.Content.Decorations;

/// <summary>The look of a decoration, facing +z and standing on its origin.</summary>
/// <param name="Idle">Loops for as long as nobody is using it.</param>
/// <param name="Use">Its answer to a figure, started together with that figure's pastime.</param>
/// <param name="Aside">What it does now and then in place of a run of its idle, if anything.</param>
internal sealed record Prop(Model Model, Clip Idle, Clip Use, Clip? Aside = null);
