namespace QVL.Audio;

/// <summary>Anything that a sound id can play: a clip, a container of other events, or a move of the mixer.</summary>
public abstract class AudioEventInterface : Component
{
    /// <summary>The name of the <see cref="AudioID_Global"/> that plays it.</summary>
    public string m_EventName = "";

    /// <summary>It may sound several times at once, on up to <see cref="m_AudioInstanceMax"/> pooled copies.</summary>
    public bool m_AllowMultipleAudio;
    public int m_AudioInstanceMax;

    /// <summary>Run from the last to the first.</summary>
    public List<ActionInfo> m_ActionList = [];

    protected bool m_Pause;
    protected bool m_Mute;

    public delegate void AudioCallback(AudioEventInterface i_Event);

    public event AudioCallback? m_AudioEnded;
    public event AudioCallback? m_AudioStop;
    public event AudioCallback? m_AudioPlay;
    public event AudioCallback? m_AudioPause;

    public enum ActionIf
    {
        NONE,
        Play,
        Stop,
        Pause,
    }

    public enum ActionThen
    {
        NONE,
        Play,
        Stop,
        Pause,
    }

    public bool Paused => m_Pause;
    public bool Muted => m_Mute;

    /// <summary>Plays it, following <paramref name="i_Object"/> about, or resumes it when paused.</summary>
    /// <returns>The event that plays.</returns>
    public virtual AudioEventInterface? Play(Node? i_Object = null)
    {
        UpdateAction(ActionIf.Play, i_Object);
        m_AudioPlay?.Invoke(this);
        return this;
    }

    public virtual void Stop(Node? i_Object = null)
    {
        UpdateAction(ActionIf.Stop, i_Object);
        m_Pause = false;
    }

    public virtual void Pause()
    {
        UpdateAction(ActionIf.Pause, null);
        m_Pause = true;
        SendAudioPause();
    }

    public virtual void Resume() => m_Pause = false;

    public virtual bool IsPlaying() => false;

    public virtual bool IsLooping() => false;

    public virtual bool IsMuted() => false;

    public virtual void Mute(bool i_Enable) => m_Mute = i_Enable;

    public virtual void SetVolume(float i_Volume) { }

    public virtual void CreatePool()
    {
        if (m_AllowMultipleAudio)
            PoolManager.Instance.AddLoadedPrefabToPool(Node, m_EventName, null, m_AudioInstanceMax);
    }

    // An event is enabled only while it has work to do each frame.
    protected override void OnCreate() => Enabled = false;

    protected void UpdateAction(ActionIf i_Condition, Node? i_Object)
    {
        for (var i = m_ActionList.Count - 1; i >= 0; i--)
            m_ActionList[i].Action(i_Condition, i_Object);
    }

    protected void SendAudioEnded() => m_AudioEnded?.Invoke(this);

    protected void SendAudioStop() => m_AudioStop?.Invoke(this);

    /// <summary>Tells the listeners that <see cref="Paused"/> has changed.</summary>
    protected void SendAudioPause() => m_AudioPause?.Invoke(this);

    /// <summary>"If this event is played, stopped or paused, then do something to another sound."</summary>
    public sealed class ActionInfo
    {
        public ActionIf m_If;
        public ActionThen m_Then;
        public AudioEventReference m_AudioRef = new();

        public void Action(ActionIf i_Condition, Node? i_Object)
        {
            if (i_Condition != m_If)
                return;

            switch (m_Then)
            {
                case ActionThen.Play:
                    AudioManager.Instance.Play(m_AudioRef.ID, i_Object);
                    break;
                case ActionThen.Stop:
                    AudioManager.Instance.Stop(m_AudioRef.ID);
                    break;
                case ActionThen.Pause:
                    AudioManager.Instance.Pause(m_AudioRef.ID);
                    break;
            }
        }
    }
}
