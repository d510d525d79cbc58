namespace Glimmerkeep.Content.Story;

/// <summary>A cutscene: its slides, each built when its turn comes, and the sky and emblem on its button in the diary.</summary>
internal sealed record Chapter(CutsceneManager.Cutscene Kind, Sprite Sky, Sprite Emblem, params Func<Node>[] Slides);
