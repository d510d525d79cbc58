using static KGM.ToysetManagement.ToysetManager;

namespace KGM.Progression;

/// <summary>A character's slot for one wish. It keeps the bubble over the character, or at the edge of the screen.</summary>
public sealed partial class CharacterBubble : Component
{
    public const float BUBBLE_SCALE = 55;

    /// <summary>How far over the bubble's anchor a character may still be seen, by the tips of its ears or hat.</summary>
    private const float OVER_THE_HEAD = 0.3f;

    private static readonly CameraMargins INDICATOR_MARGINS = new(0.075f, 0.95f, 0.9f, 0.075f);

    public CharacterType m_CharacterImOn;

    /// <summary>The bubble's anchor above the character.</summary>
    public Node m_SpawnPoint = null!;

    /// <summary>The middle of the face, which the wishes' balloons and portraits keep clear of.</summary>
    public Node m_Face = null!;

    public string m_OnRequestCompletedSFX = "";

    /// <summary>What it wishes for, until it gets there.</summary>
    public InteractableDecoration? m_CurrentDecoration;

    private bool m_BubbleIsActive;

    /// <summary>The slot is taken, by a bubble or by the wait for one.</summary>
    public bool HasSpawned { get; set; }

    public RequestBubble? MySpawnedBubble { get; private set; }

    /// <summary>The request last shown; it stays after the bubble has gone.</summary>
    public string CurrentRequestId { get; private set; } = "";

    public bool Shows(string i_RequestId) =>
        MySpawnedBubble != null && !MySpawnedBubble.IsEnding && CurrentRequestId == i_RequestId;

    public void Hold(RequestBubble i_Bubble, InteractableDecoration i_Decoration)
    {
        (HasSpawned, MySpawnedBubble, CurrentRequestId, m_CurrentDecoration) = (
            true,
            i_Bubble,
            i_Bubble.RequestId,
            i_Decoration
        );
        ShowBubble();
    }

    public void SetBubbleState(BubbleState i_State)
    {
        if (MySpawnedBubble != null)
            MySpawnedBubble.CurrentState = i_State;
    }

    public void FreezeBubbleByMenu(bool i_Freeze)
    {
        if (MySpawnedBubble != null)
            MySpawnedBubble.m_FrozenByMenu = i_Freeze;
    }

    public void ObjectiveCompleted()
    {
        m_CurrentDecoration = null;
        MySpawnedBubble!.TriggerResolved();
        Node.Get<Character>().Say(m_OnRequestCompletedSFX);
        AudioManager.Instance.Play(AudioID_Global.toyset_global_requestbubble_completed, Node);
        AudioManager.Instance.Play(AudioID_Global.toyset_global_character_handclap);
    }

    public void DestroyMySpawnedBubble()
    {
        if (MySpawnedBubble == null)
            return;
        MySpawnedBubble.CancelCalls();
        MySpawnedBubble.Node.Destroy();
        (HasSpawned, MySpawnedBubble, m_CurrentDecoration) = (false, null, null);
    }

    protected override void OnStart()
    {
        RequestManager.Instance.AddMyBubbleSpawnPos(this);
        ToysetManager.Instance.m_OnStateChange += OnInteractionStateChanged;
    }

    // After the camera has moved, or the bubble would lag a frame behind a pan.
    protected override void OnAfterUpdate()
    {
        if (MySpawnedBubble is not RequestBubble bubble || bubble == null)
            return;
        var overhead = Node.Position + Vector3.Up;
        var wasIndicator = bubble.IsIndicator;
        bubble.IsIndicator = IsOutOfSight;
        bubble.Node.LocalScale = new Vector3(BUBBLE_SCALE);
        if (!bubble.IsIndicator)
        {
            PlaceOverhead(bubble, OnHud(m_SpawnPoint.Position));
            return;
        }
        (m_Nudge, m_Aim) = (Vector2.Zero, Vector2.Zero);
        var viewport = RequestManager.Instance.TrackTarget(overhead, INDICATOR_MARGINS);
        if (WindowEnum.HudWindow.Get<HudWindow>() is HudWindow hud)
            hud.PlaceClear(
                viewport,
                INDICATOR_MARGINS.HoldsOnASide(viewport),
                place => Place(bubble, place),
                () => bubble.IndicatorExtent,
                wasIndicator ? bubble.Node.Position : Vector3.PositiveInfinity,
                [.. EarlierPortraits()],
                [.. FacesInSight()]
            );
        else
            Place(bubble, WindowManager.Instance.UICamera.ViewportToWorld(viewport.WithZ(0)).WithZ(0));
    }

    /// <summary>No part of the character can be seen, from its feet to its head and a little over.</summary>
    private bool IsOutOfSight =>
        RequestManager.Instance.IsOffScreen(Node.Position, m_SpawnPoint.Position + Vector3.Up * OVER_THE_HEAD);

    private static void Place(RequestBubble i_Bubble, Vector3 i_Place)
    {
        i_Bubble.Node.Position = i_Place;
        i_Bubble.Node.Angles =
            Vector3.Forward
            * (i_Bubble.IsIndicator ? float.RadiansToDegrees(MathF.Atan2(i_Place.Y, i_Place.X)) - 180 : 0);
    }

    private void OnInteractionStateChanged(InteractionState i_State)
    {
        if (i_State != InteractionState.Loading)
            m_BubbleIsActive = i_State == InteractionState.Menu;
        ShowBubble();
    }

    private void ShowBubble()
    {
        if (MySpawnedBubble != null)
            MySpawnedBubble.Node.Active = m_BubbleIsActive;
    }
}
