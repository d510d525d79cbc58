/*
 * Turns finger events on the phoenix into counted strokes and taps, and finished gestures into
 * granted wishes. ListenForGestures hooks up the handlers: a drag runs from OnDragStart through
 * OnDrag and Stroke to OnDragEnd, and a tap goes through OnTap. Strokes and taps raise
 * GestureCount, whose setter calls GestureComplete at the target, and that calls WishComplete when
 * the gesture fits the wish. ChangeMode starts the count again when the kind of gesture changes.
 * NurtureWindow draws the finger effects from the events raised here.
 */
using static QVL.Audio.AudioID_Global;

namespace KGM.Nurturing;

public sealed partial class NurtureManager
{
    /// <summary>What is left of the summed movement after a physics step, so that the recent direction wins.</summary>
    private const float MOVEMENT_MEMORY = 0.98f;
    private const string PHOENIX_NAME = "Phoenix";

    /// <summary>
    /// Both targets must be above zero: GestureComplete sets the count back to 0, and a target of 0
    /// would make the setter call it again without end.
    /// </summary>
    public int m_PokeCountNeeded = 3;
    public int m_PetCountNeeded = 10;

    /// <summary>The pixels along a stroke's axis that make one count.</summary>
    public float m_DeltaRequiredForGesture = 300;
    public string m_PetPhoenixObjectiveID = "";

    /// <summary>Counts only once the second toyset is unboxed.</summary>
    public string m_PetPhoenixObjectiveIDTwo = "";

    private Vector2 m_AddedDelta;
    private float m_GestureDelta;
    private PettingType m_CurrentPettingMode = PettingType.None;
    private bool m_IsDragging;

    public event Action? m_OnPetStart,
        m_OnPetPause;

    /// <summary>With the finger's viewport point.</summary>
    public event Action<Vector3>? m_OnPetPositionUpdate,
        m_OnPoke;

    /// <summary>A gesture grants the wish of the same number.</summary>
    public enum PettingType
    {
        Vertical,
        Horizontal,
        Tap,
        None,
    }

    public int GestureCount
    {
        get;
        set
        {
            field = value;
            if (value == (m_CurrentPettingMode == PettingType.Tap ? m_PokeCountNeeded : m_PetCountNeeded))
                GestureComplete();
        }
    }

    private bool IsSideways => m_CurrentPettingMode == PettingType.Horizontal;

    /// <summary>
    /// After 50 steps about 36% is left (0.98 to the 50th), so 100 pixels sideways then weigh less
    /// than 40 fresh ones upwards, and the mode can turn.
    /// </summary>
    protected override void OnPhysicsStep() => m_AddedDelta *= MOVEMENT_MEMORY;

    private static Vector3 ViewportPoint(PointerEvent i_Pointer) => (i_Pointer.Position / Screen.Size).WithZ(0);

    private void ListenForGestures(FingerInput i_Input)
    {
        i_Input.Down_Evt += OnPointerDown;
        i_Input.BeginDrag_Evt += OnDragStart;
        i_Input.Drag_Evt += OnDrag;
        i_Input.EndDrag_Evt += OnDragEnd;
        i_Input.Tap_Evt += OnTap;
    }

    private void OnPointerDown(PointerEvent i_Pointer) => m_OnPetPositionUpdate?.Invoke(ViewportPoint(i_Pointer));

    private void OnDragStart(PointerEvent i_Pointer)
    {
        if (m_NurturePhoenix.AnimLocked)
            return;

        ChangeMode(PettingType.None);
        (m_AddedDelta, m_IsDragging) = (Vector2.Zero, true);
        AudioManager.Instance.Play(mg_phoenixnurturing_phoenix_rub);
    }

    private void OnDrag(PointerEvent i_Pointer)
    {
        if (!m_IsDragging || m_NurturePhoenix.AnimLocked)
            return;

        if (i_Pointer.Over == null || !i_Pointer.Over.Name.Contains(PHOENIX_NAME))
        {
            m_OnPetPause?.Invoke();
            return;
        }

        m_OnPetPositionUpdate?.Invoke(ViewportPoint(i_Pointer));
        m_OnPetStart?.Invoke();
        Stroke(Vector2.Abs(i_Pointer.Delta));
        Run(FreezeTimerForDuration());
    }

    private void Stroke(Vector2 i_Movement)
    {
        m_AddedDelta += i_Movement;
        var direction = m_AddedDelta.X > m_AddedDelta.Y ? PettingType.Horizontal : PettingType.Vertical;
        if (m_AddedDelta.X != m_AddedDelta.Y && direction != m_CurrentPettingMode)
        {
            ChangeMode(direction);
            m_NurturePhoenix.StartPet(IsSideways);
        }

        // Equal sums at the start of a drag give no direction yet, and such movement counts for
        // neither axis.
        if (m_CurrentPettingMode == PettingType.None)
            return;

        m_GestureDelta += IsSideways ? i_Movement.X : i_Movement.Y;
        if (m_GestureDelta > m_DeltaRequiredForGesture)
        {
            // The surplus is dropped: 295 plus a move of 10 gives 305, which makes one count and
            // starts again from 0. Ten counts thus take more than 3000 pixels along one axis.
            m_GestureDelta = 0;
            GestureCount++;
        }
    }

    private void OnDragEnd(PointerEvent i_Pointer)
    {
        if (m_IsDragging || m_NurturePhoenix.AnimLocked)
            m_NurturePhoenix.StopPet(IsSideways);
        m_OnPetPause?.Invoke();
        m_IsDragging = false;
        AudioManager.Instance.Stop(mg_phoenixnurturing_phoenix_rub);
    }

    private void OnTap(PointerEvent i_Pointer)
    {
        if (m_NurturePhoenix.AnimLocked)
            return;

        if (m_CurrentPettingMode != PettingType.Tap)
            ChangeMode(PettingType.Tap);
        m_NurturePhoenix.Poke();
        Run(FreezeTimerForDuration());

        // Must be read before the count goes up, as the last tap makes the setter finish the
        // gesture and put the count back to 0.
        var isLast = GestureCount + 1 == m_PokeCountNeeded;
        AudioManager.Instance.Play(
            isLast ? mg_phoenixnurturing_phoenix_tap_long : mg_phoenixnurturing_phoenix_tap_short
        );
        GestureCount++;
        m_OnPoke?.Invoke(ViewportPoint(i_Pointer));
    }

    private void ChangeMode(PettingType i_Mode) =>
        (GestureCount, m_GestureDelta, m_CurrentPettingMode) = (0, 0, i_Mode);

    /// <summary>
    /// Clearing m_IsDragging makes OnDrag ignore the rest of the stroke, so counting goes on only
    /// with a new drag.
    /// </summary>
    private void GestureComplete()
    {
        (m_IsDragging, GestureCount) = (false, 0);
        if (m_CurrentPettingMode == PettingType.Tap)
            m_NurturePhoenix.PokeSuccess();
        else
        {
            m_NurturePhoenix.SuccessPet(IsSideways);
            m_OnPetPause?.Invoke();
        }

        ObjectiveManager.Instance.ObjectiveCompleted(m_PetPhoenixObjectiveID);
        if (SaveGame.Get<ToysetUnlockSave>().m_Unboxed[(int)ToysetType.Thornarch])
            ObjectiveManager.Instance.ObjectiveCompleted(m_PetPhoenixObjectiveIDTwo);
        // The numbers agree for Vertical, Horizontal and Tap. PettingType.None is 3, the same as
        // Food1, but neither Stroke nor OnTap counts in that mode.
        if (m_RequestUP && (int)m_CurrentPettingMode == (int)m_CurrentWish)
            WishComplete();
    }
}
