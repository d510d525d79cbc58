namespace KGM.ToysetManagement;

public sealed partial class ToysetManager
{
    /// <summary>Nearer than this, from middle to middle, two figures stand in each other.</summary>
    private const float ROOM_BETWEEN_FIGURES = 0.5f;

    /// <summary>Nearer than this one behind the other, as the camera sees them, the one in front hides most of the other.</summary>
    private const float DEPTH_BETWEEN_FIGURES = 1.3f;

    private const int ROOM_SEARCH_STEPS = 4;

    /// <summary>Where stepping aside from one to the next finds no room, rings this far apart round the wanted point are searched.</summary>
    private const float ROOM_RING_STEP = 0.1f;

    private const int ROOM_RINGS = 15,
        ROOM_SPOKES = 16;

    /// <summary>Where characters stood when the player left for an activity. It lasts the run and is never saved.</summary>
    private static readonly Dictionary<ToysetType, Dictionary<CharacterType, Vector3>> m_SpawnedCharacters = [];

    /// <summary>A character this near a spawn point occupies it; also how far apart in height one floor may be.</summary>
    public float m_DistanceCharacterTooCloseToSpawn = 0.3f;

    /// <summary>Where the heroine and the Queen wait for the first tutorial.</summary>
    public Node? m_NirelSpawn,
        m_QueenSpawn;

    private readonly List<Character> m_Characters = [];

    public IReadOnlyList<Character> Characters => m_Characters;

    private Dictionary<CharacterType, Vector3> Remembered =>
        m_SpawnedCharacters.GetValueOrDefault(CurrentToysetType) ?? (m_SpawnedCharacters[CurrentToysetType] = []);

    public Node? GetCharacterObjectByID(CharacterType i_Type) =>
        m_Characters
            .Where(character => character.m_CharacterType == i_Type)
            .Select(character => character.Node)
            .FirstOrDefault();

    public void SaveCharacterPositions()
    {
        foreach (var character in m_Characters)
            if (character.CurrentStairs != null)
                Remembered.Remove(character.m_CharacterType);
            else
                Remembered[character.m_CharacterType] = character.Node.Position;
    }

    /// <summary>The nearest free one on the same floor, else on any floor, else simply the nearest.</summary>
    public Node GetClosestSpawner(Vector3 i_Position) =>
        m_Toyset
            .Spawners.OrderBy(spawner =>
                IsCharacterCloseToThisSpawner(spawner.Position) ? 2
                : MathF.Abs(spawner.Position.Y - i_Position.Y) > m_DistanceCharacterTooCloseToSpawn ? 1
                : 0
            )
            .ThenBy(spawner => Vector3.Distance(spawner.Position, i_Position))
            .First();

    public bool IsCharacterCloseToThisSpawner(Vector3 i_Position) =>
        m_Characters.Exists(character =>
            Vector3.Distance(character.Node.Position, i_Position) < m_DistanceCharacterTooCloseToSpawn
        );

    /// <summary>
    /// The point by a wanted one, on the floor, where a character stands clear of where each of the others stands or
    /// will stop: beside the one in the way as the camera sees them, so that neither stands before the other, else the
    /// nearest such place round the wanted point. Where the others leave no such place near, it is enough that none
    /// stands in another.
    /// </summary>
    public Vector3 RoomFor(Character i_Walker, Vector3 i_Wanted) =>
        Search(i_Walker, i_Wanted, Crowds) is (var seen, true) ? seen
        : NearestClear(i_Walker, i_Wanted) is { } clear ? clear
        : Search(i_Walker, i_Wanted, StandsIn).Point;

    /// <summary>The nearest point on the wanted one's floor where nobody crowds the walker, searched ring by ring.</summary>
    private Vector3? NearestClear(Character i_Walker, Vector3 i_Wanted)
    {
        for (var ring = 1; ring <= ROOM_RINGS; ring++)
        for (var spoke = 0; spoke < ROOM_SPOKES; spoke++)
        {
            var (z, x) = MathF.SinCos(spoke * MathF.Tau / ROOM_SPOKES);
            var probe = i_Wanted + new Vector3(x, 0, z) * ring * ROOM_RING_STEP;
            if (
                Floors.NearestPoint(probe) is { } floor
                && Vector2.Distance(floor.XZ, probe.XZ) < Character.ARRIVAL_DISTANCE
                && MathF.Abs(floor.Y - i_Wanted.Y) < m_DistanceCharacterTooCloseToSpawn
                && InTheWay(i_Walker, floor, Crowds) is null
            )
                return floor;
        }
        return null;
    }

    private (Vector3 Point, bool IsClear) Search(Character i_Walker, Vector3 i_Wanted, Func<Vector3, bool> i_InTheWay)
    {
        var point = i_Wanted;
        for (var step = 0; InTheWay(i_Walker, point, i_InTheWay) is { } nearest; step++)
        {
            if (step == ROOM_SEARCH_STEPS)
                return (point, false);
            point = Beside(i_Walker, point, nearest);
        }
        return (point, true);
    }

    /// <summary>
    /// Across the view from another, on the side of the wanted point, or of the walker when the point is the other's
    /// very place, else on the other side; where neither side has floor, beyond the other or short of it.
    /// </summary>
    private static Vector3 Beside(Character i_Walker, Vector3 i_Point, Vector3 i_Other)
    {
        var across = Across;
        var side = Vector3.Dot(i_Point - i_Other, across);
        if (MathF.Abs(side) < Character.ARRIVAL_DISTANCE)
            side = Vector3.Dot(i_Walker.Node.Position - i_Other, across);
        foreach (var way in (float[])[side < 0 ? -1 : 1, side < 0 ? 1 : -1])
        {
            var beside = i_Other + across * way * ROOM_BETWEEN_FIGURES;
            if (
                Floors.NearestPoint(beside) is { } floor
                && Vector2.Distance(floor.XZ, beside.XZ) < Character.ARRIVAL_DISTANCE
            )
                return floor;
        }
        var away = (i_Point - i_Other).WithY(0);
        if (away.Length() < Character.ARRIVAL_DISTANCE)
            away = (i_Walker.Node.Position - i_Other).WithY(0);
        if (away.Length() < Character.ARRIVAL_DISTANCE)
            away = across;
        var along = i_Other + away.Normalized * ROOM_BETWEEN_FIGURES;
        return Floors.NearestPoint(along) ?? along;
    }

    /// <summary>Whether a character sent to a point would stop there, as no other stands or is going near it.</summary>
    public bool HasRoomFor(Character i_Walker, Vector3 i_Point) => RoomFor(i_Walker, i_Point).Equals(i_Point);

    /// <summary>Where the nearest other character that is in one's way at a point stands, or will stop.</summary>
    private Vector3? InTheWay(Character i_Walker, Vector3 i_Point, Func<Vector3, bool> i_IsInTheWay) =>
        m_Characters
            .Where(other => other != i_Walker)
            .Select(other => other.StandsAt)
            .Where(place =>
                MathF.Abs(place.Y - i_Point.Y) < m_DistanceCharacterTooCloseToSpawn && i_IsInTheWay(place - i_Point)
            )
            .OrderBy(place => Vector2.Distance(place.XZ, i_Point.XZ))
            .Cast<Vector3?>()
            .FirstOrDefault();

    /// <summary>Whether two figures so far apart would stand in each other.</summary>
    private static bool StandsIn(Vector3 i_Apart) => i_Apart.XZ.Length() < ROOM_BETWEEN_FIGURES;

    /// <summary>Whether two figures so far apart would stand in each other, or one would hide the other.</summary>
    private static bool Crowds(Vector3 i_Apart)
    {
        var across = Across;
        var (beside, behind) = (Vector3.Dot(i_Apart, across), i_Apart.X * across.Z - i_Apart.Z * across.X);
        return MathF.Pow(beside / ROOM_BETWEEN_FIGURES, 2) + MathF.Pow(behind / DEPTH_BETWEEN_FIGURES, 2) < 1;
    }

    /// <summary>Across the view, on the floor.</summary>
    private static Vector3 Across => Camera.Main == null ? Vector3.Right : Camera.Main.Node.Right.WithY(0).Normalized;

    private void SpawnCharacters()
    {
        // Until its gate or cave is open, each stands where the lesson's shots can see it.
        var awaitsLesson = !ActiveScene.IsMainToyset && !TutorialManager.Instance.IsToysetTutorialDone;
        var free = m_Toyset
            .Spawners.Select(spawner => spawner.Position)
            .Where(point => Remembered.Values.All(taken => Vector3.Distance(taken, point) >= ROOM_BETWEEN_FIGURES))
            .ToList();
        Dice.Shuffle(free);

        foreach (var (i, row) in CharacterData.Reference.m_Items.Index())
        {
            if (!CharacterSave.CharacterSaveData[i].m_Unlocked || !row.m_AvailableInToysets.Contains(CurrentToysetType))
                continue;
            var position = awaitsLesson ? m_Toyset.Spawners[i].Position : FixedPlaceOf(row.m_ID) ?? TakeOne(free);
            m_Characters.Add(row.m_Prefab.Copy(position, Quaternion.Identity).Get<Character>());
        }
    }

    private Vector3? FixedPlaceOf(CharacterType i_Type)
    {
        var mark =
            i_Type == CharacterType.Nirel ? m_NirelSpawn
            : i_Type == CharacterType.Queen ? m_QueenSpawn
            : null;
        if (mark != null && TutorialManager.IsTeaching(TutorialType.FirstRequest))
            return mark.Position;
        return Remembered.TryGetValue(i_Type, out var position) ? position : null;
    }

    private Vector3 TakeOne(List<Vector3> i_Free)
    {
        if (i_Free.Count == 0)
            return GetClosestSpawner(Node.Position).Position;
        var point = i_Free[^1];
        i_Free.RemoveAt(i_Free.Count - 1);
        return point;
    }
}
