/// <summary>Copies effect templates into the world or onto the canvas, and clears them away. Times are game seconds.</summary>
public sealed class FXManager : Singleton<FXManager>
{
    private const float USUAL_DURATION = 3;
    private const float USUAL_FADE = 2;
    private const string HUD_LAYER = "HUD";

    /// <summary>Projects world points for canvas effects; by default the main camera.</summary>
    public Camera? m_UICam;

    public Node SpawnFX(
        Node i_Object,
        Vector3 i_Position,
        Quaternion i_Rotation,
        float i_Duration = USUAL_DURATION,
        bool i_IsPermanent = false,
        float i_FadeTime = USUAL_FADE,
        string i_Layer = HUD_LAYER
    ) => Launch(i_Object.Copy(i_Position, i_Rotation), i_Layer, i_Duration, i_IsPermanent, i_FadeTime);

    /// <summary><paramref name="i_Offset"/> is in the world's axes.</summary>
    public Node SpawnFX(
        Node i_Object,
        Node i_Parent,
        float i_Duration,
        Vector3 i_Offset = default,
        bool i_IsPermanent = false,
        float i_FadeTime = USUAL_FADE,
        string i_Layer = HUD_LAYER
    )
    {
        var effect = i_Object.Copy(i_Parent);
        effect.Position += i_Offset;
        return Launch(effect, i_Layer, i_Duration, i_IsPermanent, i_FadeTime);
    }

    /// <summary>On the main canvas, over a point of the world or of a window.</summary>
    public Node SpawnUIFX(
        Node i_Object,
        WindowValue? i_Window,
        Vector3 i_Position,
        float i_Duration = USUAL_DURATION,
        bool i_IsPermanent = false,
        float i_FadeTime = USUAL_FADE
    )
    {
        if (m_UICam == null)
            m_UICam = Camera.Main!;
        var effect = i_Object.Copy(WindowManager.Instance.MainCanvas.Node);
        effect.Get<Frame>().AnchorAt(m_UICam.WorldToViewport(i_Position).XY);
        return Launch(effect, HUD_LAYER, i_Duration, i_IsPermanent, i_FadeTime);
    }

    public T SpawnUIFX<T>(
        Node i_Object,
        WindowValue? i_Window,
        Vector3 i_Position,
        float i_Duration,
        bool i_IsPermanent = false
    )
        where T : class =>
        SpawnUIFX(i_Object, i_Window, i_Position, i_Duration, i_IsPermanent).Find<T>()
        ?? throw new InvalidOperationException(
            $"Prefab {i_Object} does not have a component of type {typeof(T).Name} but it should have one."
        );

    public void ForceStopFX(Node? i_Object, float i_TimeBeforeKill) => StopFX(i_Object, 0, i_TimeBeforeKill);

    public void StopFX(Node? i_Object, float i_DelayBeforeKill, float i_FadeTime) =>
        Run(Remove(i_Object, i_DelayBeforeKill, i_FadeTime));

    private Node Launch(Node i_Effect, string i_Layer, float i_Duration, bool i_IsPermanent, float i_FadeTime)
    {
        i_Effect.Layer = Layers.Named(i_Layer);
        // The canvas draws in hierarchy order, and an effect belongs over the windows.
        i_Effect.SiblingIndex = CanvasRoot.Holds(i_Effect) ? int.MaxValue : 0;
        i_Effect.Active = true;
        if (!i_IsPermanent)
            StopFX(i_Effect, i_Duration, i_FadeTime);
        return i_Effect;
    }

    private static IEnumerator<Wait> Remove(Node? i_Effect, float i_Delay, float i_FadeTime)
    {
        yield return Wait.Seconds(i_Delay);
        if (i_Effect == null)
            yield break;
        i_Effect.AllInChildren<Emitter>().ForEach(emitter => emitter.Stop());
        yield return Wait.Seconds(i_FadeTime);
        i_Effect.Destroy();
    }
}
