/*
 * Animates the unlocking of the cave with two animators, one on the key and one on the door, whose
 * clips are cut from two stories that share one clock. Moves cuts both into the same steps under
 * the same trigger names, so that key, dials and door keep together when both get a trigger. Build
 * hands the animators, views and keyholes to FernhollowTutorial, and the door's clips report the
 * end of awaited steps through EventRelay.
 */
using Glimmerkeep.Content.VisualEffects;
using KGM.Tutorial;
using QVL.Audio;
using static Glimmerkeep.Content.Tutorials.CaveDoor;
using static Glimmerkeep.Content.Tutorials.Sequences;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>The opening of Fernhollow's cave: three turns of the key, a push, and three turns more.</summary>
internal static class CaveTutorial
{
    private const string Key = nameof(Key),
        Thaw = nameof(Thaw),
        Dust = nameof(Dust);

    private const float QuickTurn = 0.7f,
        HeavyTurn = 1.1f;

    // When each move begins in the story.
    private const float Turn1 = 1.5f,
        Turn2 = Turn1 + QuickTurn,
        Turn3 = Turn2 + QuickTurn,
        Push = Turn3 + 1.4f,
        Crossing = Push + 1.5f,
        Turn4 = Crossing + 0.9f,
        Turn5 = Turn4 + HeavyTurn,
        Turn6 = Turn5 + HeavyTurn,
        Opening = Turn6 + 1.4f,
        End = Opening + 3;

    /// <summary>
    /// Each move starts where the one before ends, so nothing in the stories is skipped. The third
    /// turn's move runs on from 2.9 to 4.3, which leaves time for the shards to vanish, and the
    /// last, from 8.9 to 13.3, takes in the whole opening.
    /// </summary>
    private static readonly (string Name, float From, float Until, bool IsAwaited)[] Moves =
    [
        ("IN", 0, Turn1, false),
        ("Turn01", Turn1, Turn2, true),
        ("Turn02", Turn2, Turn3, true),
        ("Turn03", Turn3, Push, true),
        ("PushRock", Push, Crossing, true),
        ("IN02", Crossing, Turn4, true),
        ("Turn04", Turn4, Turn5, true),
        ("Turn05", Turn5, Turn6, true),
        ("Turn06_OUT02", Turn6, End, false),
    ];

    /// <summary>
    /// Each notch ends at -120 degrees, so three of them summed bring a dial full circle to -360.
    /// </summary>
    private static readonly Curve SmallTurns = Turns(QuickTurn, Turn1, Turn2, Turn3),
        GreatTurns = Turns(HeavyTurn, Turn4, Turn5, Turn6);

    public static Node Build()
    {
        var cave = CaveDoor
            .Build()
            .Holding(
                Powder().Named(Thaw).At(0, 0.6f, 0).Inactive(),
                new Node(Dust)
                    .Holding(Enumerable.Range(-2, 5).Select(i => Powder().At(0.85f * i, 0.6f, 0.6f)))
                    .Inactive()
            )
            .With(new EventRelay(), CaveAnimator());
        var key = new Node(Key).At(SmallLockAt + Vector3.Back * 0.07f).Holding(CaveKey.Model.ToNode());
        // Until its first trigger the key rests in a clip that scales it to 0, so it is out of
        // sight.
        key.With(Stepping(new Clip("Away", 1).Scale(Clip.Self, 0), Moves.Select(move => Excerpt(KeyStory(), move))));
        return new Node("Tutorial")
            .Holding(
                cave,
                key,
                new Node("CaveView").At(0, 3.3f, -6.8f).LookingAt(new(0, 0.8f, 0)).As(out var far),
                new Node("LockView").At(0, 2.15f, -2.9f).LookingAt(new(0, 1.2f, 0.7f)).As(out var near),
                new Node("SmallKeyhole").At(SmallLockAt).As(out var small),
                new Node("GreatKeyhole").At(GreatLockAt).As(out var great)
            )
            .With(
                new FernhollowTutorial
                {
                    m_Key = key.Get<Animator>(),
                    m_Cave = cave.Get<Animator>(),
                    m_Rock = cave.Descendant(Boulder),
                    m_NormalView = far,
                    m_BirdView = near,
                    m_Lock1Fx = new() { m_Template = Locks.Glitter(0.34f), m_Parent = small },
                    m_Lock2Fx = new() { m_Template = Locks.Glitter(0.42f), m_Parent = great },
                    m_AudioFernhollowKeyToKeyhole = nameof(AudioID_Global.toyset_fernhollow_key_to_keyhole),
                    m_AudioFernhollowKeyLastRotation = nameof(AudioID_Global.toyset_fernhollow_platform_rotates),
                }
            );
    }

    private static Node Powder() =>
        Sprays.Effect(
            nameof(Powder),
            Sprays.Scatter(ParticleLook.Puff, 20, 0.5f, 0.6f, Palette.Snow, Palette.Ice),
            Sprays.Fountain(ParticleLook.Sparkle, 5, 0.25f, Palette.Snow, Palette.Water)
        );

    private static Animator CaveAnimator()
    {
        var story = CaveStory();
        // Only the door's clips carry the event, not the key's, so a step is reported once
        // although two animators play it.
        var moves = Moves.Select(move =>
            move.IsAwaited
                ? Excerpt(story, move).AtEnd(nameof(EventRelay.Relay), nameof(FernhollowTutorial.OnAnimeDone))
                : Excerpt(story, move)
        );
        // OUTRO is the story's last 0.1 s, when the whole wall is gone. Unlike the moves, its
        // trigger has no step prefix.
        return Stepping(story.Excerpt("Shut", 0, Turn1), moves.Append(story.Excerpt("OUTRO", End - 0.1f, End)));
    }

    private static Clip Excerpt(Clip story, (string Name, float From, float Until, bool) move) =>
        story.Excerpt(FernhollowTutorial.STEP_PREFIX + move.Name, move.From, move.Until);

    private static Curve Turns(float seconds, params float[] starts) =>
        starts.Select(start => Notch(start, seconds)).Aggregate((sum, turn) => sum + turn);

    private static Clip KeyStory()
    {
        // Only X and Y are used below, here 1.2 and -0.18, as both locks have the same Z. At
        // different depths the key would miss the second lock.
        var across = GreatLockAt - SmallLockAt;
        // Falls to 0 at 1.35, just before the first turn at 1.5. It drives the y turn too, so the
        // key spins twice on its way in and arrives facing the lock.
        Curve far = [(0, 1), (Turn1 - 0.15f, 0)];
        Curve crossed = [(Crossing, 0), (Crossing + 0.6f, 1)];
        // The key comes up and out of the small lock, is highest at 6.1 and is home in the great
        // one at 6.4, 0.3 s before the next turn.
        Curve lifted = [(Crossing, 0), (Crossing + 0.3f, 1), (Crossing + 0.6f, 0)];
        return new Clip(Key, End)
            .Move(Clip.Self, far * 1.2f, far * 1, far * -4)
            .Move(Clip.Self, crossed * across.X, crossed * across.Y + lifted * 0.35f, lifted * -0.6f)
            .Turn(Clip.Self, y: far * 720, z: SmallTurns + GreatTurns)
            .Scale(Clip.Self, PopIn(0) * PopOut(Opening - 0.3f));
    }

    private static Clip CaveStory()
    {
        const float roll = 1.3f;
        // The boulder rocks back, overshoots and settles: x is -0.065 at 4.55, 1.339 at 5.5 and
        // 1.3 at 5.8. Its turn follows the same curve, so it rolls without sliding. The shards are
        // gone by 4.0, before the push at 4.3.
        Curve rolled = [(Push, 0), (Push + 0.25f, -0.05f), (Push + 1.2f, 1.03f), (Crossing, 1)];
        var story = new Clip("Cave", End)
            .Turn(SmallLock + CaveDoor.Dial, z: SmallTurns)
            .Turn(GreatLock + CaveDoor.Dial, z: GreatTurns)
            .Lighting(SmallLock, Turn2 - 0.3f, Turn3 - 0.3f, Turn3 + 0.4f)
            .Lighting(GreatLock, Turn5 - 0.3f, Turn6 - 0.3f, Turn6 + 0.8f)
            .Scale(Shards, PopOut(Turn3 + 0.7f))
            .Firing(Thaw, Turn3 + 0.8f)
            .Move(Boulder, x: rolled * roll)
            .Turn(Boulder, z: rolled * -float.RadiansToDegrees(roll / BoulderRadius))
            .Firing(Dust, Opening);
        foreach (var part in (string[])[SmallLock, GreatLock, Boulder])
            story.Scale(part, PopOut(Opening - 0.3f));
        for (var i = 0; i < Pillars; i++)
        {
            // The middle pillar sinks first, at 10.3, and the outer two last, at 11.3, to be
            // hidden at 12.4. More pillars or a longer delay must still finish before End, at
            // 13.3.
            var sinks = Opening + 0.2f * Math.Abs(i - Pillars / 2);
            story
                .Stretch($"{Pillar}{i}", y: [(sinks, 1), (sinks + 0.2f, 1.03f), (sinks + 1.1f, 0.01f, Ease.In)])
                .Hide($"{Pillar}{i}", sinks + 1.1f);
        }
        return story;
    }
}
