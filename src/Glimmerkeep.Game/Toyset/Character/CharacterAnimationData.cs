namespace KGM.ToysetManagement;

/// <summary>The names of the characters' animator parameters.</summary>
public enum CharacterAnimationData
{
    Variation, Idle, Walk, Run, Drag_IN, Drag_OUT, Celebrating, Request_Bed, Request_CareRabbit, Request_SitTrone, Request_SitBench,
    Request_SitRockingChair, Request_Desk, Jump, DressUp, IdleBreaker, DoHairstyle, RotationLeft, RotationRight, FlyingMinigameIntro,
    Request_Eat, Request_Dance, JumpIN, JumpOUT, ForceIdle, FlyingHit, Request_PickFruits, Request_CareRetriever, Request_CareFawn,
    Request_Duck, Request_Flower, Request_CareBirds, Request_CollectCrystal, Request_SleepCave, Request_CareHusky,
}
