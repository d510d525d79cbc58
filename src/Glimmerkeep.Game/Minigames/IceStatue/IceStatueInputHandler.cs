/// <summary>A touch that lands on the statue is a hit, and one that keeps moving turns the camera.</summary>
public sealed class IceStatueInputHandler : Singleton<IceStatueInputHandler>
{
    private const float RAY_LENGTH = 100;

    public LayerMask m_RayCastMask;

    /// <summary>Only the time in which the finger moves counts.</summary>
    public float m_MinimumHoldTimeBeforeDrag = 0.2f;

    private float m_TouchTimer;
    private IceStatueWindow? m_IceStatueWindow;

    /// <summary>The lesson has shown in this visit, though it may have been put off with the back key.</summary>
    private bool m_WasLessonShown;

    /// <summary>With the point in the world.</summary>
    public event Action<Vector3>? OnStatueClicked;

    /// <summary>True in every frame of a drag's movement, false as a touch ends.</summary>
    public event Action<bool>? OnCameraDrag;

    private bool IsTaught => m_WasLessonShown || TutorialManager.Instance.IsTutorialDone(TutorialType.IceStatue);

    private bool CanCarve =>
        m_IceStatueWindow != null && m_IceStatueWindow.IsPickaxeNeeded && m_IceStatueWindow.HasEnoughPickaxes;

    protected override void OnStart()
    {
        Touches.AllowSeveral = false;
        Run(WaitTillIceWindowIsOpened());
    }

    protected override void OnUpdate()
    {
        var isLessonOpen = WindowEnum.Popup_TutorialImage.IsOpen;
        m_WasLessonShown |= isLessonOpen;
        if (Touches.Count == 0 || !IsTaught || isLessonOpen || WindowEnum.Popup_IceStatue.IsOpen)
            return;

        var touch = Touches.All[0];
        switch (touch.Phase)
        {
            case TouchPhase.Began when CanCarve:
                if (Cast.Ray(Camera.Main!.RayThrough(touch.Position), RAY_LENGTH, m_RayCastMask) is { } hit)
                    OnStatueClicked?.Invoke(hit.Point);
                break;
            case TouchPhase.Moved:
                m_TouchTimer += Clock.Delta;
                if (m_TouchTimer >= m_MinimumHoldTimeBeforeDrag)
                    OnCameraDrag?.Invoke(true);
                break;
            case TouchPhase.Ended:
                m_TouchTimer = 0;
                OnCameraDrag?.Invoke(false);
                break;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Touches.AllowSeveral = true;
    }

    private IEnumerator<Wait> WaitTillIceWindowIsOpened()
    {
        yield return Wait.Until(() => WindowEnum.IceScultureWindow.IsOpen);
        m_IceStatueWindow = WindowEnum.IceScultureWindow.Get<IceStatueWindow>();
    }
}
