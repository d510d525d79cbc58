/*
 * Moves each request between Available, Spawned, InProgress and OnStandBy, in step with the
 * character slot whose bubble shows it. OnUpdate runs the rest timers and, once the camera intro
 * and the toyset tutorial are done, starts StartSpawningTimer for a slot that has no wish; this
 * claims a request whose decoration is placed, waits, and then spawns the bubble. The wish ends in
 * RequestCompleted, RequestTimeOver or RemoveAvailableDecoration. Slots must have registered
 * before a method looks one up by character, and a request's state and its slot's bubble have to
 * change together.
 */
namespace KGM.Progression;

/// <summary>Gives the characters wishes for the decorations that are placed, and follows each wish to its end.</summary>
public sealed partial class RequestManager : Singleton<RequestManager>
{
    public const string SLEEP_REQUEST = "Request_01_Sleep";

    private const float MIN_TIME_BEFORE_REQUEST_STARTS = 3;
    private const float MAX_TIME_BEFORE_REQUEST_STARTS = 10;

    public RequestData m_RequestData = null!;
    public Node m_BubblePrefab = null!;

    /// <summary>The request of the first tutorial.</summary>
    public string m_FirstRequestId = "";

    public string m_AudioRequestBubbleAppears = "";
    public string m_AudioRequestBubbleDisappears = "";
    public Action<RequestBubble>? m_OnBubbleCreated;

    /// <summary>A request has been completed or has run out.</summary>
    public Action? OnBubbleDestroyed;

    private readonly List<CharacterBubble> m_BubbleSpawnPos = [];
    /// <summary>
    /// The placed decorations. Claim hands out requests only for those in this list, so a wish
    /// always starts from something the character can reach for.
    /// </summary>
    private readonly List<InteractableDecoration> m_AvailableDecorations = [];

    /// <summary>The characters' slots, in the order they registered.</summary>
    public IReadOnlyList<CharacterBubble> Slots => m_BubbleSpawnPos;

    /// <summary>
    /// Until this is set, OnUpdate gives no wishes, but SpawnFirstBubble does not look at it and
    /// can still show the tutorial's.
    /// </summary>
    public bool IsCameraIntroDone { get; set; }
    public Dictionary<string, Request> Requests { get; private set; } = [];

    /// <summary>A wish that ran out goes with this sound.</summary>
    public void PlayBubbleDisappearSound(Node i_Object) =>
        AudioManager.Instance.Play(m_AudioRequestBubbleDisappears, i_Object);

    public void AddMyBubbleSpawnPos(CharacterBubble i_CharacterBubble) => m_BubbleSpawnPos.Add(i_CharacterBubble);

    public void AddAvailableDecoration(InteractableDecoration i_Decoration)
    {
        // A second registration is ignored, so that one Remove is enough to make the decoration
        // unavailable.
        if (!m_AvailableDecorations.Contains(i_Decoration))
            m_AvailableDecorations.Add(i_Decoration);
    }

    /// <summary>A wish for it is dropped, and may be drawn again without a rest.</summary>
    public void RemoveAvailableDecoration(InteractableDecoration i_Decoration)
    {
        m_AvailableDecorations.Remove(i_Decoration);
        foreach (var slot in m_BubbleSpawnPos.Where(slot => slot.Shows(i_Decoration.Request)))
        {
            // The id is read from the slot before the slot gives up its bubble.
            Requests[slot.CurrentRequestId].State = RequestState.Available;
            slot.DestroyMySpawnedBubble();
        }
    }

    public void FreezeAllBubbles(bool i_Freeze) => m_BubbleSpawnPos.ForEach(slot => slot.FreezeBubbleByMenu(i_Freeze));

    /// <summary>
    /// Changes only the bubble; the request keeps its state, unlike in Advance.
    /// </summary>
    public void UnfreezeNirelBubble() => SlotOf(CharacterType.Nirel).SetBubbleState(BubbleState.Showing);

    public void SpawnFirstBubble()
    {
        var slot = SlotOf(CharacterType.Nirel);
        // Claim comes last because it marks the request as Spawned. Asked for a slot that is
        // taken, it would leave the request claimed with no bubble to end it.
        if (!slot.HasSpawned && Claim(m_FirstRequestId) is InteractableDecoration site)
            SpawnRequestBubble(site, slot);
    }

    public void GoingToTheRequestSite(CharacterType i_Character, string i_RequestId) =>
        Advance(SlotOf(i_Character), i_RequestId, RequestState.Spawned, RequestState.InProgress, BubbleState.Frozen);

    public void NotDoingRequestAnymore(CharacterType i_Character, string i_RequestId) =>
        Advance(SlotOf(i_Character), i_RequestId, RequestState.InProgress, RequestState.Spawned, BubbleState.Showing);

    public void ArrivedAtTheRequestSite(CharacterType i_Character, string i_RequestId)
    {
        var slot = SlotOf(i_Character);
        if (!slot.Shows(i_RequestId))
            return;
        // With no decoration in the slot, TargetToTrack is null and the arrow stops pointing
        // there. The request's state is left alone, so RequestCompleted still accepts it.
        slot.m_CurrentDecoration = null;
        slot.MySpawnedBubble!.TriggerOngoing();
    }

    /// <param name="i_Objective">One that the same deed completes, if any, or "".</param>
    /// <returns>Whether the character had wished for it.</returns>
    public bool RequestCompleted(CharacterType i_Character, string i_Request, string i_Objective = "")
    {
        var slot = SlotOf(i_Character);
        // Spawned counts as well as InProgress, so a deed done before the character was reported
        // on its way is rewarded too. A request that rests is refused.
        if (
            !slot.Shows(i_Request)
            || Requests[i_Request] is not { State: RequestState.Spawned or RequestState.InProgress } request
        )
            return false;

        // Set before anything is paid, so that a repeated call for the same wish returns false and
        // pays nothing.
        request.State = RequestState.OnStandBy;
        slot.ObjectiveCompleted();
        // All kept at once, the objectives before the wish's happiness raises what gems are worth, as they always were.
        var objectives = ObjectivesCompletedBy(i_Request, i_Objective);
        objectives.ForEach(id => ObjectiveManager.Instance.Promise(id, this));
        var (happiness, gems) = Reward(request.Data);
        // The time of the grant is kept because Show counts the bubble's burst from it: granted at
        // 10 s and shown from 11 s, it waits 10 + 2.5 - 11 = 1.5 s.
        var moment = new RewardMoment(
            slot.Node.FindInChildren<CollectFxSpawn>()!.MyTransform,
            happiness,
            gems,
            objectives,
            Clock.Time
        );
        // Only the display is held back for the lesson, until ShowHeldRewards; the payment has
        // been made above in both cases.
        if (TutorialManager.IsTeaching(TutorialType.FirstRequest))
            m_HeldMoment = moment;
        else
            Run(Show(moment));
        OnBubbleDestroyed?.Invoke();
        return true;
    }

    /// <summary>
    /// The caller's objective comes first, blanks are dropped and doubles merged: SLEEP_REQUEST
    /// with PLACE_BED passed in yields PLACE_BED once, so its note is not shown twice.
    /// </summary>
    private List<string> ObjectivesCompletedBy(string i_Request, string i_Objective) => [.. new[]
            {
                i_Objective,
                // The tutorial's, if it was skipped.
                i_Request == m_FirstRequestId
                    ? ObjectiveManager.Instance.m_FirstObjectif
                    : "",
                i_Request == SLEEP_REQUEST ? ObjectiveManager.PLACE_BED : "",
            }.Where(id => id != "").Distinct()];

    public void RequestTimeOver(string i_Id, CharacterBubble i_SpawnInfo)
    {
        // The request goes to rest instead of back to Available, so Claim refuses it for now.
        // Nothing is paid.
        Requests[i_Id].State = RequestState.OnStandBy;
        i_SpawnInfo.DestroyMySpawnedBubble();
        OnBubbleDestroyed?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each m_UniqueID must be unique in the data, as ToDictionary throws on a duplicate key.
        Requests = m_RequestData.m_Items.ToDictionary(row => row.m_UniqueID, row => new Request(row));
    }

    protected override void OnUpdate()
    {
        foreach (var request in Requests.Values)
            request.UpdateStandByTimer();
        // At most one slot is served per frame, the first registered that is free.
        // StartSpawningTimer marks it as its first step, so that later frames pass on to the next.
        if (
            IsCameraIntroDone
            && TutorialManager.Instance.IsToysetTutorialDone
            && m_BubbleSpawnPos.Find(slot => !slot.HasSpawned) is CharacterBubble free
        )
            Run(StartSpawningTimer(ToysetManager.Instance.CurrentToysetType, free));
        TrackSelectedRequest();
    }

    /// <summary>
    /// Throws if no slot has registered for the character.
    /// </summary>
    private CharacterBubble SlotOf(CharacterType i_Character) =>
        m_BubbleSpawnPos.First(slot => slot.m_CharacterImOn == i_Character);

    private void Advance(
        CharacterBubble i_Slot,
        string i_Id,
        RequestState i_From,
        RequestState i_To,
        BubbleState i_Bubble
    )
    {
        // A call that comes late, twice or for another wish finds a different state or bubble and
        // changes nothing.
        if (!i_Slot.Shows(i_Id) || Requests[i_Id].State != i_From)
            return;
        Requests[i_Id].State = i_To;
        i_Slot.SetBubbleState(i_Bubble);
    }

    /// <summary>Draws once a frame until a request is available and has its decoration placed.</summary>
    private IEnumerator<Wait> StartSpawningTimer(ToysetType i_ToySetId, CharacterBubble i_SpawnInfo)
    {
        i_SpawnInfo.HasSpawned = true;
        var ids = Requests.Keys.Where(id => Requests[id].Data.m_ToySet == i_ToySetId).ToList();
        InteractableDecoration? site;
        // One random draw per frame; a failed Claim changes nothing, so the next frame simply
        // draws again. With three ids the index is 0, 1 or 2.
        while ((site = ids.Count == 0 ? null : Claim(ids[Dice.Range(0, ids.Count)])) == null)
            yield return Wait.NextFrame;

        // The request is already Spawned during this wait, which keeps other slots from drawing
        // it.
        yield return Wait.Seconds(Dice.Range(MIN_TIME_BEFORE_REQUEST_STARTS, MAX_TIME_BEFORE_REQUEST_STARTS));
        // The decoration may have been removed during the wait. The claim is then undone on both
        // sides: the request can be drawn again, and OnUpdate sees the slot as free.
        if (m_AvailableDecorations.Contains(site))
        {
            SpawnRequestBubble(site, i_SpawnInfo);
            AudioManager.Instance.Play(m_AudioRequestBubbleAppears, i_SpawnInfo.m_SpawnPoint);
        }
        else
            (Requests[site.Request].State, i_SpawnInfo.HasSpawned) = (RequestState.Available, false);
    }

    /// <returns>The request's decoration, if it is placed and the request was free to be taken.</returns>
    private InteractableDecoration? Claim(string i_Id)
    {
        if (Requests[i_Id].State != RequestState.Available)
            return null;
        foreach (var site in m_AvailableDecorations)
            if (site.Request == i_Id)
            {
                // Check and claim are one step, and the state changes only once a decoration is
                // found, so a null result leaves the request as it was.
                Requests[i_Id].State = RequestState.Spawned;
                return site;
            }
        return null;
    }

    private void SpawnRequestBubble(InteractableDecoration i_Decoration, CharacterBubble i_SpawnInfo)
    {
        var bubble = m_BubblePrefab.Copy(i_SpawnInfo.m_SpawnPoint.Position, Quaternion.Identity).Get<RequestBubble>();
        bubble.InitiateBubble(Requests[i_Decoration.Request].Data.m_BubbleDuration, i_Decoration, i_SpawnInfo);
        // Listeners get a bubble that is initiated but that its slot does not hold yet.
        m_OnBubbleCreated?.Invoke(bubble);
        i_SpawnInfo.Hold(bubble, i_Decoration);
    }
}
