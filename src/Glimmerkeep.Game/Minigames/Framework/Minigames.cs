/// <summary>The activities that have levels.</summary>
public enum Minigames
{
    Nurture,
    Flying,
    NirelAdventure,
    TobrinsExploration,
}
