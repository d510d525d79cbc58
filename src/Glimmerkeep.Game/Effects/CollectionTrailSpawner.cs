/// <summary>Places a copy of a trail at a point.</summary>
public sealed class CollectionTrailSpawner : Component
{
    public void SpawnCollection(Node i_Object, Vector3 i_SpawnPos) => i_Object.Copy(i_SpawnPos, i_Object.Rotation);
}
