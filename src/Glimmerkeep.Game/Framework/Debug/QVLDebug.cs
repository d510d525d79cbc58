/// <summary>Assertions that warn and go on.</summary>
public static class QVLDebug
{
    public static void Assert(bool i_Test, object i_Message, SceneObject? i_Context = null)
    {
        if (!i_Test)
            Log.Warning($"ASSERT: {i_Message}", i_Context);
    }

    public static void AssertFail(bool i_Test, object i_Message, SceneObject? i_Context = null)
    {
        if (!i_Test)
            Log.Warning($"ASSERT FAIL: {i_Message}", i_Context);
    }

    /// <summary>No platform reports it, so it is always 0.</summary>
    public static int GetHardwareFreeMemory() => 0;
}
