namespace KGM.Nurturing;

/// <summary>A fruit on the tree. Dragging it picks a loose copy, and it grows back when the finger lets go.</summary>
public sealed class FoodOnTree : Component
{
    private const int NO_FOOD = -1;

    private static int m_CurrentFood = NO_FOOD;

    /// <summary>It grants the wish <c>Food1</c> plus this.</summary>
    public int m_FoodIndex;

    /// <summary>Carries a <see cref="FallingFood"/>.</summary>
    public Node m_FoodPrefab = null!;

    /// <summary>On the node that has the fruit's renderer.</summary>
    public FingerInput m_FingerInput = null!;
    public Animator m_Animator = null!;
    public int m_GrowBackParameter;
    public Node m_FXFoodRegrow = null!;

    /// <summary>How far from the camera the picked food follows the finger.</summary>
    public float z_Offset = 0.87f;

    private Node? m_3DObject;
    private Vector2 m_Offset;
    private NurtureManager m_Manager = null!;
    private bool m_MinigameCompleted;

    public void SetManager(NurtureManager i_Manager)
    {
        m_Manager = i_Manager;
        m_Manager.m_OnFinishMinigame += MinigameEndForceDrop;
    }

    public void MinigameEndForceDrop() => m_MinigameCompleted = true;

    protected override void OnStart()
    {
        m_FingerInput.Drag_Evt += OnDrag;
        m_FingerInput.EndDrag_Evt += OnEndDrag;
    }

    // A fruit that is still held as the level ends must not block the other two in the next.
    protected override void OnDestroy() => m_CurrentFood = NO_FOOD;

    private void OnDrag(PointerEvent i_Pointer)
    {
        if (m_MinigameCompleted || (m_CurrentFood != NO_FOOD && m_CurrentFood != m_FoodIndex))
            return;

        var (camera, fruit) = (Camera.Main!, m_FingerInput.Node);
        if (m_3DObject == null)
        {
            m_Offset = i_Pointer.Position - camera.WorldToScreen(fruit.Position).XY;
            m_3DObject = m_FoodPrefab.Copy(fruit.Position, fruit.Rotation);
            ShowOnTree(false);
            m_Manager.BeginAnticipation();
        }

        m_3DObject.Position = camera.ScreenToWorld((i_Pointer.Position - m_Offset).WithZ(z_Offset));
        m_3DObject.Rotation = fruit.Rotation;
        m_CurrentFood = m_FoodIndex;
    }

    private void OnEndDrag(PointerEvent i_Pointer)
    {
        if (m_MinigameCompleted || m_3DObject == null)
            return;

        // The fruit forgets its food at once, so that picking it again never takes a bite out of the beak.
        (var food, m_3DObject, m_CurrentFood) = (m_3DObject, null, NO_FOOD);
        GrowBack();
        if (!m_Manager.PrepareFoodToBeEaten(food, () => FoodEaten(food), i_Pointer.Position))
            food.Get<FallingFood>().Fall();
    }

    private void FoodEaten(Node i_Food)
    {
        m_Manager.HandleFoodRewards(m_FoodIndex);
        i_Food.Destroy();
    }

    private void GrowBack()
    {
        ShowOnTree(true);
        FXManager.Instance.SpawnFX(m_FXFoodRegrow, Node.Position, Quaternion.Identity);
        m_Animator.SetTrigger(m_GrowBackParameter);
        AudioManager.Instance.Play(AudioID_Global.mg_phoenixnurturing_food_reappears);
    }

    private void ShowOnTree(bool i_Shows)
    {
        m_FingerInput.Node.Get<Renderer>().Enabled = i_Shows;
        Node.LocalScale = i_Shows ? Vector3.One : Vector3.Zero;
    }
}
