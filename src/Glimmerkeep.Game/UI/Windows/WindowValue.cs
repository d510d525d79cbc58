using QVL.CollectionEnum;

namespace QVL.Window;

/// <summary>The name of a window. Where several of that name are open, it means the top-most.</summary>
public sealed class WindowValue(string i_Value) : CollectionValue(i_Value)
{
    public string Name => m_Value;
    public bool IsOpen => Get() != null;

    /// <summary>Always makes a new copy.</summary>
    public BaseWindow Open() => WindowManager.Instance.OpenWindow(this);

    public T Open<T>()
        where T : BaseWindow => (T)Open();

    /// <summary>What each copy is made from.</summary>
    public Node Template => WindowManager.Instance.m_WindowReferences.GetWindow(this);

    public BaseWindow? Get() => WindowManager.Instance.GetWindow(this);

    public T? Get<T>()
        where T : BaseWindow => (T?)Get();

    /// <summary>The window stops counting as open at once, while its outro still plays.</summary>
    public void Close() => WindowManager.Instance.CloseWindow(this);

    public void SetLayer(int i_Layer) => WindowManager.Instance.SetLayer(this, i_Layer);
}
