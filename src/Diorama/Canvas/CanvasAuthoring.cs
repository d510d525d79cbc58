namespace Diorama.Canvas;

/// <summary>
/// Words for describing a canvas. Each gives the node a <see cref="Frame"/> if it has none; <c>At</c> on a node that
/// hangs nowhere yet is its offset from its anchor.
/// </summary>
public static class CanvasAuthoring
{
    extension(Node node)
    {
        public Node Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(Vector2 size)
        {
            FrameOf(node).ExtraSize = size;
            return node;
        }

        /// <summary>Ties its pivot to a point of the parent, at an offset.</summary>
        public Node Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            FrameOf(node).AnchorAt(anchor);
            FrameOf(node).Offset = new Vector2(x, y);
            return node;
        }

        public Node Pivoted(Vector2 pivot)
        {
            FrameOf(node).Pivot = pivot;
            return node;
        }

        /// <summary>Fills the parent but for a margin on every side, which may be negative.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(margin, margin);

        public Node Stretched(float marginX, float marginY) =>
            node.Spanning(Anchor.BottomLeft, Anchor.TopRight).Sized(-2 * marginX, -2 * marginY);

        /// <summary>Covers the whole screen, past the safe area, as a backdrop or a veil should.</summary>
        public Node FillingScreen()
        {
            FrameOf(node).IsTiedToScreen = true;
            return node.Stretched();
        }

        /// <summary>Stretches between two points of the parent; <c>Sized</c> then adds to that.</summary>
        public Node Spanning(Vector2 from, Vector2 to)
        {
            (FrameOf(node).AnchorMin, FrameOf(node).AnchorMax) = (from, to);
            return node;
        }

        public Node Showing(Sprite? sprite, Color? color = null, ImageFit fit = ImageFit.Inside) =>
            FrameOf(node)
                .Node.With(
                    new Image
                    {
                        Sprite = sprite,
                        Color = color ?? Color.White,
                        Fit = fit,
                    }
                );

        /// <summary>Makes its image a gauge.</summary>
        public Node Filled(FillStyle style, float fill)
        {
            var image = node.Get<Image>();
            (image.FillStyle, image.Fill) = (style, fill);
            return node;
        }

        /// <summary>Has the pointer hit its frame, through an invisible image if it shows nothing.</summary>
        public Node CatchingPointer()
        {
            if (node.Find<Graphic>() == null)
                node.Showing(null, Color.Clear);
            node.Get<Graphic>().CatchesPointer = true;
            return node;
        }

        public Node Masked() => FrameOf(node).Node.With(new Mask());

        public Node InRow(float spacing = 0) => node.InGrid(Layout.OneRow, spacing, 0);

        public Node InColumn(float spacing = 0) => node.InGrid(1, 0, spacing);

        public Node InGrid(int columns, float spacingX = 0, float spacingY = 0) =>
            FrameOf(node).Node.With(new Layout { Columns = columns, Spacing = new Vector2(spacingX, spacingY) });

        /// <summary>Makes it a clipped scroll view of a content node, which starts at its top; a laid-out one hugs its items.</summary>
        public Node ScrollingDown(Node content, float padding = 0) =>
            Scrolling(node, content.Pinned(Anchor.Top).Pivoted(Anchor.Top), new Vector2(0, padding), vertical: true);

        /// <summary>The same from left to right.</summary>
        public Node ScrollingAcross(Node content, float padding = 0) =>
            Scrolling(node, content.Pinned(Anchor.Left).Pivoted(Anchor.Left), new Vector2(padding, 0), vertical: false);
    }

    private static Node Scrolling(Node view, Node content, Vector2 padding, bool vertical)
    {
        if (content.Find<Layout>() is Layout layout)
            (layout.Hugs, layout.Padding) = (true, padding);
        return view.Masked()
            .CatchingPointer()
            .With(
                new ScrollView
                {
                    Content = FrameOf(content),
                    Horizontal = !vertical,
                    Vertical = vertical,
                }
            )
            .Holding(content);
    }

    private static Frame FrameOf(Node node) => node.Find<Frame>() is Frame frame ? frame : node.Add<Frame>();
}
