namespace QVL.Save;

/// <summary>
/// A record of progress, which exists once and is stored in a file named after its type. Its public fields and
/// properties are written; <c>[JsonInclude]</c> adds a private field and <c>[JsonIgnore]</c> leaves a member out.
/// </summary>
public abstract class BaseSave
{
    /// <summary>Gives a new record its starting values. It is not run for a loaded one.</summary>
    public abstract void Reset();

    /// <summary>Brings a stored record up to date, each time the store hands it out.</summary>
    public virtual void Update() { }

    /// <summary>
    /// False for a loaded shape that the game cannot use and <see cref="Update"/> cannot repair, such as a missing map;
    /// its file then counts as broken. A file may set any member to null. This is asked before any scene or table exists.
    /// </summary>
    public virtual bool IsUsable() => true;

    public void Save() => SaveGame.Save(this);
}
