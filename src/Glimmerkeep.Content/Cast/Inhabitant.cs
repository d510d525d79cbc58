using Glimmerkeep.Content.VisualEffects;

namespace Glimmerkeep.Content.Cast;

/// <summary>Makes a figure into a character of the toysets, who can be chosen, walks and has wishes.</summary>
internal static class Inhabitant
{
    private static readonly Vector3 Middle = new(0, 0.34f, 0);

    public static Node Heroine()
    {
        var figure = Of(CharacterType.Nirel, Nirel.Build());
        var robes = Robes.Names.Select(name => figure.Children.First(child => child.Name == name));
        return figure
            .With(new DressController { m_Robes = [.. robes] })
            .Holding(
                new Node("RobeDrop")
                    .OnLayer(GameLayer.RobeDrop)
                    .With(new BoxCollider { Center = Middle, Size = new(0.5f, 0.8f, 0.2f) })
            );
    }

    public static Node Of(CharacterType who, Node figure)
    {
        var voice = $"chr_{who}".ToLowerInvariant();
        var animator = new Animator { Graph = Repertory.Graph };
        var overhead = new Node("Overhead").At(0, 0.72f);
        var head = figure.Descendant(Joints.Head);
        // The expressions turn about the middle of the face.
        var face = new Node("Face").At(head.Descendant(Joints.Smile).LocalPosition);
        figure.Layer = GameLayer.Character;
        figure
            .Turned(y: 180)
            .With(
                animator,
                new Character
                {
                    m_CharacterType = who,
                    m_Animator = animator,
                    m_DisapearFX = Bursts.Poof(),
                    m_FXSelectedVisual = Markers.Selection(),
                    m_OnCharacterSelectedSFX = $"{voice}_selected",
                    m_OnIdleYawnSFX = $"{voice}_idle_yawn_stretch",
                },
                new CharacterBubble
                {
                    m_CharacterImOn = who,
                    m_SpawnPoint = overhead,
                    m_Face = face,
                    m_OnRequestCompletedSFX = $"{voice}_request_completed",
                },
                new Walker { Speed = 1.15f, Radius = 0.22f },
                // Wider than the figure, for small fingers.
                new SphereCollider { Center = Middle, Radius = 0.36f },
                new GlowModule
                {
                    m_GlowData = nameof(Character),
                    m_Renderers = figure.AllInChildren<Renderer>(includeInactive: true),
                },
                new FootstepsSFX { m_FootstepsSFX = nameof(AudioID_Global.toyset_global_character_footsteps) },
                new BlobShadow { Radius = 0.19f }
            )
            .Holding(overhead);
        // Over the head, however the figure sits, lies or leans in its pastimes; a wish's hearts and gems spring from
        // there too, as from the middle of the figure they would fall over its face.
        overhead.SetParent(head);
        overhead.Holding(new Node("Rewards").With(new CollectFxSpawn()));
        face.SetParent(head, keepWorldPlacement: false);
        return figure;
    }
}
