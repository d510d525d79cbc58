namespace Glimmerkeep.Content.Diary;

/// <summary>The diary, lying open.</summary>
internal static class Book
{
    /// <summary>From the spine to the middle of a page.</summary>
    public const float PageOffset = 262;

    private static readonly Sprite Spread = SvgSprite.Load("Art/Diary/Book.svg");
    private static readonly Sprite Mount = SvgSprite.Load("Art/Diary/Mount.svg", new(0.3f));

    public static Node Open(float width, float height) =>
        new Node(nameof(Book)).Sized(width, height).Showing(Spread, fit: ImageFit.Stretch).CatchingPointer();

    /// <summary>A gold frame that covers the edges and corners of a picture of this size.</summary>
    public static Node MountFor(Vector2 size) => new Node(nameof(Mount)).Sized(size + new Vector2(18)).Showing(Mount);

    /// <summary>A framed picture before the middle of a painted sky.</summary>
    public static Node Plate(string name, Vector2 size, Sprite sky, Node subject) =>
        new Node(name)
            .Sized(size)
            .Holding(
                new Node("Picture")
                    .Sized(size)
                    .Masked()
                    .Holding(
                        new Node("Sky")
                            .Sized(
                                Story.Slide.Size * MathF.Max(size.X / Story.Slide.Size.X, size.Y / Story.Slide.Size.Y)
                            )
                            .Showing(sky, fit: ImageFit.Stretch),
                        subject
                    ),
                MountFor(size)
            );
}
