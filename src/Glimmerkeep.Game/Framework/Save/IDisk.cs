namespace QVL.Save;

/// <summary>The file operations of the save store, any of which may fail or be the last before the game is killed.</summary>
internal interface IDisk
{
    void CreateFolder(string i_Path);

    /// <summary>The names of the files directly in a folder.</summary>
    string[] List(string i_Folder);

    /// <summary>Null when there is no such file.</summary>
    string? Read(string i_Path);

    /// <summary>Returns once the text has reached the storage itself.</summary>
    void Write(string i_Path, string i_Text);

    /// <summary>Replaces the target in one step.</summary>
    void Move(string i_From, string i_To);

    void Delete(string i_Path);
}
