namespace Diorama.Scenes;

/// <summary>The calls that a world makes on its components. The first three come round every frame.</summary>
internal enum Hook
{
    PhysicsStep,
    Update,
    AfterUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Quit,
}
