/// <summary>The five figures. Tables and save records keep their rows in this order.</summary>
public enum CharacterType
{
    Nirel,
    Velmira,
    Kesto,
    Queen,
    Tobrin,
    Count,
}
