namespace KGM.Progression;

/// <summary>Where a request is in its round.</summary>
public enum RequestState
{
    Available,

    /// <summary>Drawn for a character; its bubble shows or is about to.</summary>
    Spawned,

    /// <summary>The character is on its way.</summary>
    InProgress,

    /// <summary>Resting after it ended.</summary>
    OnStandBy,
}
