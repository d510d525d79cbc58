/*
 * Lines up the qualifying children around the centre of its own frame, in two passes over the same
 * rows. The first adds up the size of the whole block, which a hugging frame takes on; the second
 * works down from the block's top edge and sets local positions. MeasureRow serves both, so they
 * agree on each row's size.
 */
namespace Diorama.Canvas;

/// <summary>Sets the active framed children in rows from the top down, each at its own size, every row centred.</summary>
public sealed class Layout : Component
{
    public const int OneRow = int.MaxValue;

    /// <summary>Children to a row.</summary>
    public int Columns { get; set; } = OneRow;

    public Vector2 Spacing { get; set; }

    /// <summary>Resizes its own frame to the children, as the content of a scroll view needs.</summary>
    public bool Hugs { get; set; }

    /// <summary>The room that a hugging frame leaves on each side.</summary>
    public Vector2 Padding { get; set; }

    internal void PlaceChildren()
    {
        var items = Scratch<Frame>.Take();
        for (var i = 0; i < Node.Children.Count; i++)
            if (IsItem(Node.Children[i]))
                items.Add(Node.Children[i].Get<Frame>());
        Place(items);
        Scratch<Frame>.Return(items);
    }

    private static bool IsItem(Node child) =>
        child.Active && child.Find<Frame>() != null && child.Find<LayoutItem>() is not LayoutItem { IsIgnored: true };

    private void Place(List<Frame> items)
    {
        // Capped at the number of items, so that OneRow cannot overflow the row arithmetic below.
        var perRow = Math.Min(Columns, items.Count);
        var block = Vector2.Zero;
        for (var first = 0; first < items.Count; first += perRow)
        {
            var row = MeasureRow(items, first, perRow);
            block = new Vector2(MathF.Max(block.X, row.X), block.Y + row.Y + (first > 0 ? Spacing.Y : 0));
        }

        var frame = Node.Get<Frame>();
        // The resize comes before Rect is read, so that the centre is that of the new size.
        if (Hugs)
            frame.Size = block + 2 * Padding;
        var center = frame.Rect.Center;
        var top = center.Y + block.Y / 2;
        for (var first = 0; first < items.Count; first += perRow)
        {
            var row = MeasureRow(items, first, perRow);
            var left = center.X - row.X / 2;
            for (var i = first; i < Math.Min(first + perRow, items.Count); i++)
            {
                var (node, rect) = (items[i].Node, items[i].Rect);
                // Rect is relative to the item's own origin: with left at -80, an item whose Min.X
                // is -50 goes to -30.
                var place = new Vector2(left - rect.Min.X, top - row.Y / 2 - rect.Center.Y);
                if (place != node.LocalPosition.XY)
                    node.LocalPosition = place.WithZ(node.LocalPosition.Z);
                left += rect.Width + Spacing.X;
            }
            top -= row.Y + Spacing.Y;
        }
    }

    private Vector2 MeasureRow(List<Frame> items, int first, int count)
    {
        // Starts one gap short because each item adds one: widths 100 and 50 with spacing 10 give
        // -10 + 110 + 60 = 160.
        var row = new Vector2(-Spacing.X, 0);
        for (var i = first; i < Math.Min(first + count, items.Count); i++)
            row = new Vector2(row.X + Spacing.X + items[i].Size.X, MathF.Max(row.Y, items[i].Size.Y));
        return row;
    }
}
