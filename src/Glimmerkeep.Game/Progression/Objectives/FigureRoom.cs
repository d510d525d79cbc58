namespace KGM.Progression;

/// <summary>Where a note along the screen's edge slides to, so that it stands in front of nobody, or whether it should leave.</summary>
public static class FigureRoom
{
    /// <summary>The share of the way that the note glides in a second.</summary>
    public const float GLIDE = 6;

    /// <summary>
    /// Between a figure and the note's rim, in the HUD's space: enough for the medal, which stands over the note's
    /// top, to keep off the figure's feet too.
    /// </summary>
    private const float GAP = 0.3f;

    /// <returns>
    /// The shortest slide sideways that takes the note off every figure while it stays on screen and off the HUD's
    /// controls, or where none does, the one that hides least of them; nought where it already stands clear, or where
    /// it cannot slide at all. None where every place it can take hides a face, for then it should leave.
    /// </returns>
    /// <param name="i_Faces">The boxes round the faces in sight, each round within its box.</param>
    public static float? Slide(
        Rect i_Note,
        Rect i_Screen,
        IReadOnlyList<Rect> i_Taken,
        IReadOnlyList<Rect> i_Figures,
        IReadOnlyList<Rect> i_Faces
    )
    {
        var figures = i_Figures.Select(figure => figure.Grown(GAP)).ToList();
        var best = figures
            .SelectMany(figure => (float[])[figure.Max.X - i_Note.Min.X, figure.Min.X - i_Note.Max.X])
            .Prepend(0)
            .Select(slide => (Slide: slide, Note: i_Note with { Min = i_Note.Min + new Vector2(slide, 0) }))
            .Where(slid =>
                slid.Note.Min.X >= i_Screen.Min.X
                && slid.Note.Max.X <= i_Screen.Max.X
                && (slid.Slide == 0 || i_Taken.All(taken => taken.Intersect(slid.Note).IsEmpty))
            )
            .OrderBy(slid => i_Faces.Count(face => Hides(slid.Note, face)))
            .ThenBy(slid => figures.Sum(figure => Area(figure.Intersect(slid.Note))))
            .ThenBy(slid => MathF.Abs(slid.Slide))
            .DefaultIfEmpty((Slide: 0, Note: i_Note))
            .First();
        return i_Faces.Any(face => Hides(best.Note, face)) ? null : best.Slide;
    }

    /// <summary>Whether the note reaches into the round face within a box.</summary>
    private static bool Hides(Rect i_Note, Rect i_Face) =>
        Vector2.Distance(i_Face.Center, Vector2.Clamp(i_Face.Center, i_Note.Min, i_Note.Max))
        < MathF.Min(i_Face.Width, i_Face.Height) / 2;

    private static float Area(Rect i_Rect) => i_Rect.IsEmpty ? 0 : i_Rect.Width * i_Rect.Height;
}
