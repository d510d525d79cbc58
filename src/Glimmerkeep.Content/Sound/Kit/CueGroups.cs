using Diorama.Audio.Synthesis;
using QVL.Audio;
using static Glimmerkeep.Content.Sound.Cues;

namespace Glimmerkeep.Content.Sound;

/// <summary>Makes the events that play other events: sets of variants, sequences and layers.</summary>
internal static class CueGroups
{
    /// <summary>The numbered variants of a sound, which follow it in the list of ids.</summary>
    public static IEnumerable<AudioID_Global> Takes(AudioID_Global id) =>
        Enumerable
            .InfiniteSequence((int)id + 1, 1)
            .Select(value => (AudioID_Global)value)
            .TakeWhile(take => $"{take}".StartsWith($"{id}_") && char.IsDigit($"{take}"[^1]));

    public static IEnumerable<AudioID_Global> Takes(AudioID_Global first, AudioID_Global last) =>
        Enumerable.Range((int)first, last - first + 1).Select(value => (AudioID_Global)value);

    /// <summary>Every variant of an effect, each made from its number, counted from 1.</summary>
    public static Node Effects(AudioID_Global id, Func<int, Recipe> make) =>
        OneOf(id, [.. Takes(id).Select((take, index) => Effect(take, make(index + 1)))]);

    public static Node Details(AudioID_Global id, Func<int, Recipe> make) =>
        OneOf(id, [.. Takes(id).Select((take, index) => Detail(take, make(index + 1)))]);

    /// <summary>A voice line, with the words and tune of each variant.</summary>
    public static Node Lines(AudioID_Global id, Singer singer, params string[] lines) =>
        OneOf(id, Sung(id, singer, lines));

    public static Node[] Sung(AudioID_Global id, Singer singer, params string[] lines) =>
        [.. Takes(id).Zip(lines, (take, line) => Line(take, singer.Sing(line)))];

    /// <summary>Every variant is heard before any comes round again.</summary>
    public static Node OneOf(AudioID_Global id, Node[] variants) =>
        Group(
            id,
            new AudioRandom
            {
                m_RandomType = AudioRandom.RandomType.Shuffle,
                m_NoRepeat = true,
                m_AudioEventList =
                [
                    .. variants.Select(variant => new AudioRandom.AudioEventCollection
                    {
                        m_AudioEvent = variant.Get<AudioEventInterface>(),
                    }),
                ],
            },
            variants
        );

    /// <summary>One step further with each play, and back to the foot after the last or after a rest.</summary>
    public static Node Climbing(AudioID_Global id, Node[] steps) =>
        Group(
            id,
            new AudioIncrementalPlay
            {
                m_Sequence = Items(steps),
                m_Loop = true,
                m_UseResetTimer = true,
            },
            steps
        );

    public static Node Sequence(AudioID_Global id, Node intro, Node loop, params Node[] outro) =>
        Group(
            id,
            new AudioSequence
            {
                m_SequenceIntro = Items(intro),
                m_SequenceLoop = Items(loop),
                m_SequenceOutro = Items(outro),
            },
            [intro, loop, .. outro]
        );

    /// <summary>Loops that start and stop as one.</summary>
    public static Node LayeredMusic(AudioID_Global id, Node[] layers)
    {
        var music = Group(id, new AudioSequence { m_SequenceLoop = Items(layers[0]) }, layers);
        foreach (var layer in layers[1..])
            music
                .Triggering(AudioEventInterface.ActionIf.Play, AudioEventInterface.ActionThen.Play, layer.Name)
                .Triggering(AudioEventInterface.ActionIf.Stop, AudioEventInterface.ActionThen.Stop, layer.Name);
        return music;
    }

    private static List<SequenceItem> Items(params Node[] cues) =>
        [.. cues.Select(cue => new SequenceItem { m_AudioEvent = cue.Get<AudioEventInterface>() })];

    private static Node Group(AudioID_Global id, AudioContainer container, Node[] entries)
    {
        container.m_EventName = $"{id}";
        return new Node($"{id}").With(container).Holding(entries);
    }
}
