using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Words for the pages that teach an activity. Each picture is a moment of play, staged with the real things.</summary>
internal static class Lesson
{
    public static HelpData.Data Page(
        TutorialType tutorial,
        LocValue title,
        LocValue text,
        Func<IEnumerable<Node>> stage
    ) =>
        new()
        {
            m_TutorialType = tutorial,
            m_Tile = title.Value,
            m_Description = text.Value,
            m_Image = new ModelSprite(() => new Node(nameof(Lesson)).Holding(stage())),
        };

    public static Node View(Vector3 focus, Vector3 offset, float degrees = 30) =>
        new Node(nameof(View)).At(focus + offset).LookingAt(focus).With(new Camera { FieldOfView = degrees });

    /// <summary>For a view to hold far behind its stage, since a picture has no sky of its own.</summary>
    public static Node Backcloth(Color low, Color high) =>
        Shape
            .Sheet(1, 1, (u, v) => new((u - 0.5f) * 160, v * 26 - 2, 80))
            .Paint(low, high)
            .Glowing()
            .Joint(nameof(Backcloth))
            .Shaded(0)
            .ToNode();

    /// <summary>A sticker that faces the viewer, over everything but what stands right before it.</summary>
    public static Node Sticker(Sprite sprite, float size, Vector3 at) =>
        new Node(nameof(Sticker))
            .At(at)
            .With(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Size = new(size),
                    FacesCamera = true,
                }
            );

    public static Node Hand(float size, Vector3 at) => Sticker(Icons.Hand, size, at);

    /// <summary>A row of golden dots that curves through some points.</summary>
    public static Node DottedLine(float radius, params Vector3[] points) =>
        Shape
            .Of(Spline.Through(points, 4).Select(Shape.Ball(radius, 10).Paint(Palette.Gold).Glowing(0.5f).At))
            .Joint(nameof(DottedLine))
            .Shaded(0)
            .ToNode();
}
