namespace KGM.ToysetManagement;

/// <summary>What a character is doing. Each change makes a new object, which switches to the next state itself.</summary>
public abstract class CharacterBaseState
{
    /// <summary>Degrees a second.</summary>
    public const float TURN_SPEED = 500;

    protected Character m_Character = null!;

    protected Animator Animator => m_Character.Animator;
    protected Node Node => m_Character.Node;

    public virtual void OnEnter(Character i_Character) => m_Character = i_Character;

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }

    /// <summary>Turns the character, upright, a frame's worth towards a point.</summary>
    protected void TurnTowards(Vector3 i_Point, float i_Speed = TURN_SPEED)
    {
        var direction = (i_Point - Node.Position).WithY(0);
        if (!direction.IsNear(Vector3.Zero))
            Node.Rotation = Quaternion.TurnTowards(Node.Rotation, Quaternion.Facing(direction), i_Speed * Clock.Delta);
    }

    protected void SetOff(Character i_Character, Vector3 i_Destination)
    {
        m_Character.ChangeState<CharacterWalkState>();
        AudioManager.Instance.Play(AudioID_Global.toyset_global_character_tapspot_floor, Node);
    }
}
