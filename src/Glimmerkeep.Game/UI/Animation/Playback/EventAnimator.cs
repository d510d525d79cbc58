/*
 * Turns a number into parameter changes on one or more animators. PlayAnimator finds the entries
 * with that number and passes each to PlaySubAnimator, which sets a single parameter. Separately,
 * OnEnable calls PoolOnStart, which sends m_FirstAnimator the same way if m_Root is set.
 */
using QVL.Extensions;

namespace QVL.Animations;

/// <summary>Sets the animator parameters that an animation event names by number.</summary>
public sealed class EventAnimator : Component
{
    public bool m_HideChildrenRendererAtStart;

    /// <summary>Applies <see cref="m_FirstAnimator"/> whenever it is enabled or taken from a pool.</summary>
    public bool m_Root;

    /// <summary>
    /// Kept apart from m_Animators, so PlayAnimator does not reach it unless it is listed there as
    /// well.
    /// </summary>
    public AnimatorData? m_FirstAnimator;
    public List<AnimatorData> m_Animators = [];

    public void PlayAnimator(int i_ID) => m_Animators.FindAll(data => data.m_DataID == i_ID).ForEach(PlaySubAnimator);

    public void PoolOnStart()
    {
        if (m_Root && m_FirstAnimator != null)
            PlaySubAnimator(m_FirstAnimator);
    }

    public void PlaySubAnimator(AnimatorData i_Data)
    {
        if (i_Data.m_Animator == null)
            return;
        // The kind decides which value is read, and the others are ignored: with Int, an
        // m_IntValue of 3 is set whatever m_FloatValue holds. A trigger needs no value.
        switch (i_Data.m_ParameterType)
        {
            case ParameterKind.Float:
                i_Data.m_Animator.SetFloat(i_Data.m_Parameter, i_Data.m_FloatValue);
                break;
            case ParameterKind.Int:
                i_Data.m_Animator.SetInt(i_Data.m_Parameter, i_Data.m_IntValue);
                break;
            case ParameterKind.Bool:
                i_Data.m_Animator.SetBool(i_Data.m_Parameter, i_Data.m_BoolValue);
                break;
            case ParameterKind.Trigger:
                i_Data.m_Animator.SetTrigger(i_Data.m_Parameter);
                break;
        }
    }

    protected override void OnCreate()
    {
        if (m_HideChildrenRendererAtStart)
            Node.HideRenderers();
    }

    protected override void OnEnable() => PoolOnStart();

    public sealed class AnimatorData
    {
        /// <summary>
        /// Need not be unique, as entries that share a number are applied together, in list order.
        /// </summary>
        public int m_DataID;
        public Animator? m_Animator;
        public string m_Parameter = "";
        public ParameterKind m_ParameterType;
        public float m_FloatValue;
        public int m_IntValue;
        public bool m_BoolValue;
    }
}
