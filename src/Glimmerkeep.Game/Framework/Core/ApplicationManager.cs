using QVL.CollectionEnum;
using QVL.Window;

namespace QVL;

/// <summary>The application root, which lasts the whole run. A scene that was started on its own has none.</summary>
public sealed class ApplicationManager : Singleton<ApplicationManager>
{
    /// <summary>The frame rate that the game aims for, at which its gestures were tuned.</summary>
    public const int FRAME_RATE = 60;

    private static string mso_AndroidPersistentDir = "";

    [CollectionValue(typeof(WindowEnum))]
    public string m_StartupWindow = CollectionValue.NULL_VALUE;

    /// <summary>The folder that the Android host names, or else the player's data folder with a closing slash.</summary>
    public static string GetApplicationPersistentDirectory()
    {
        if (mso_AndroidPersistentDir == "")
        {
            using var activity = Device.Current.OpenHostClass("com.quorvel.MainActivity");
            var answer = activity.Call(nameof(GetApplicationPersistentDirectory));
            mso_AndroidPersistentDir = answer != "" ? answer : $"{Device.Current.DataFolder}/";
        }
        return mso_AndroidPersistentDir;
    }

    /// <summary>A message from the platform.</summary>
    public void ApplicationDidReceiveMemoryWarning()
    {
        Resource.ReleaseUnused();
        GC.Collect();
    }

    protected override void OnCreate()
    {
        m_DontDestroyOnLoad = true;
        base.OnCreate();
        Device.Current.TargetFrameRate = FRAME_RATE;
    }

    protected override void OnStart()
    {
        if (m_StartupWindow != WindowEnum.none)
            WindowEnum.GetValue(m_StartupWindow)!.Open();
    }
}
