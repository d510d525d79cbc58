namespace QVL.Audio;

/// <summary>An event that plays no clip, but moves a mixer's exposed values along curves until it is stopped.</summary>
public sealed class AudioParameter : AudioEventInterface
{
    private static readonly Dictionary<string, (float Min, float Max)> m_ParameterTypes = new()
    {
        ["pit"] = (0.01f, 10),
        ["vol"] = (-80, 20),
        ["thr"] = (-80, 0),
        ["rat"] = (0.2f, 10),
    };

    public AudioMixer? m_AudioMixer;
    public List<ModifiableAudioParameter> m_ModifiableAudioParameters = [];

    private float m_Time;

    /// <summary>Gives a parameter the usual range of its kind, which is its name up to the first underscore.</summary>
    public static void GetParamMinMaxValues(ModifiableAudioParameter i_Parameter)
    {
        if (m_ParameterTypes.TryGetValue(i_Parameter.m_Name.Split('_')[0], out var range))
            (i_Parameter.m_MinValue, i_Parameter.m_MaxValue) = range;
    }

    public override AudioEventInterface Play(Node? i_Object = null)
    {
        base.Play(i_Object);
        if (!m_Pause)
            m_Time = 0;
        m_Pause = false;
        Enabled = true;
        return this;
    }

    public override void Stop(Node? i_Object = null)
    {
        Enabled = false;
        base.Stop(i_Object);
    }

    public override bool IsPlaying() => Enabled && !m_Pause;

    protected override void OnUpdate()
    {
        if (m_Pause)
            return;

        m_Time += Clock.Delta;
        foreach (var parameter in m_ModifiableAudioParameters)
            if (m_Time < parameter.m_Curve.Keys[^1].Time && m_AudioMixer?.FindGroup(parameter.m_Name) is { } group)
                group.Level = float.Mix(parameter.m_MinValue, parameter.m_MaxValue, parameter.m_Curve.At(m_Time));
    }

    public sealed class ModifiableAudioParameter
    {
        /// <summary>The name of an exposed value.</summary>
        public string m_Name = "";

        /// <summary>From 0, the minimum, to 1, the maximum, against seconds since the play.</summary>
        public Curve m_Curve = Curve.Line(0, 0, 1, 1);
        public float m_MinValue;
        public float m_MaxValue;
    }
}
