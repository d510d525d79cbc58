using Glimmerkeep.Content.Sound;

namespace Soundcheck;

/// <summary>Every clip that the game can play, as its banks hold them, and the sets of variants among them.</summary>
internal sealed class Library
{
    /// <summary>The family of loops that sound together as one tune.</summary>
    public const string Layers = "layers";

    private readonly Node[] banks =
    [
        .. SoundSystem.Build().AllInChildren<AudioHandler>().Select(handler => handler.m_NonBundleBankObject),
    ];

    public IEnumerable<AudioSource> Sources => banks.SelectMany(bank => bank.AllInChildren<AudioSource>());

    /// <summary>The clips that a random container draws from, by the container's name; rests are left out.</summary>
    public IEnumerable<(string Name, string[] Clips)> Variants =>
        from bank in banks
        from container in bank.AllInChildren<AudioRandom>()
        let clips = container
            .m_AudioEventList.Select(entry => entry.m_AudioEvent.Node.Find<AudioSource>())
            .OfType<AudioSource>()
            .Select(source => source.Clip.Name)
            .Where(name => !name.StartsWith("silence_"))
            .ToArray()
        where clips.Length > 1
        select (container.m_EventName, clips);

    /// <summary>Music, layers of music, ambience, effects, interface sounds, details or voices.</summary>
    public static string FamilyOf(AudioSource source)
    {
        var output = source.Output!;
        return (output.Parent == null ? output.Name : output.Parent.Name) switch
        {
            MixerValues.MUSIC when output.Parent != null => Layers,
            MixerValues.MUSIC => "music",
            MixerValues.AMBIENCE => "ambience",
            MixerValues.VOICE => "voices",
            MixerValues.SFX when output.Parent != null => "details",
            MixerValues.SFX when source.Clip.Name.StartsWith("ui_") => "ui",
            _ => "effects",
        };
    }

    public static Recording Render(AudioSource source) =>
        Recording.Of(source.Clip.Name, FamilyOf(source), source.Loop, source.Clip.Render(), source.Clip.Channels);

    /// <summary>All the layers of a tune at once, as the music family hears it when every one has come in.</summary>
    public static Recording Stack(IReadOnlyList<Recording> layers) =>
        new(
            $"{layers[0].Name[..layers[0].Name.LastIndexOf('_')]}_all_layers",
            "music",
            Loops: true,
            [
                .. Enumerable
                    .Range(0, layers[0].Channels.Length)
                    .Select(channel =>
                        Enumerable
                            .Range(0, layers[0].Length)
                            .Select(i => layers.Sum(layer => layer.Channels[channel][i]))
                            .ToArray()
                    ),
            ]
        );
}
