/*
 * Plays its fruit's pick-up sound on creation, then waits for FoodOnTree to destroy it as eaten or
 * to call Fall, which frees the body so that the next collision starts the despawn delay.
 */
using static QVL.Audio.AudioID_Global;

namespace KGM.Nurturing;

/// <summary>A picked fruit. If nobody eats it, it tumbles to the floor and vanishes.</summary>
public sealed class FallingFood : Component, ICollisionListener
{
    private const float MAX_TORQUE = 5;

    public FoodType m_FoodType;

    /// <summary>Seconds from landing.</summary>
    public float m_DespawnTime = 2;

    private RigidBody m_Rigidbody = null!;

    public enum FoodType
    {
        Apple,
        Watermelon,
        Flower,
    }

    public void Fall()
    {
        m_Rigidbody.IsKinematic = false;
        m_Rigidbody.AddTorque(Vector3.Forward * Dice.Range(-MAX_TORQUE, MAX_TORQUE));
    }

    public void OnCollided(Collider other)
    {
        // A body that is still kinematic has not been dropped yet, so what it touches must not
        // start the delay.
        if (!m_Rigidbody.IsKinematic)
            Node.Destroy(m_DespawnTime);
    }

    protected override void OnCreate()
    {
        m_Rigidbody = Node.Get<RigidBody>();
        AudioManager.Instance.Play(
            m_FoodType switch
            {
                FoodType.Apple => mg_phoenixnurturing_food_apple_pickedup,
                FoodType.Watermelon => mg_phoenixnurturing_food_melon_pickedup,
                _ => mg_phoenixnurturing_food_flower_pickedup,
            }
        );
    }
}
