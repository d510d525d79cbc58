namespace QVL.Audio;

/// <summary>The names of the levels that the master mixer exposes.</summary>
public static class MixerValues
{
    public const string MUSIC = "Music";
    public const string AMBIENCE = "Ambience";
    public const string SFX = "SFX";
    public const string VOICE = "Voice";
    public const string CUTSCENE = "Cutscene";
}
