using SkiaSharp;

namespace Playtest.Running;

/// <summary>
/// Lays a folder's pictures out on a few large sheets, each captioned with its file's name, so that a whole run can be
/// looked over at once. The sheets go into a subfolder, which later runs overwrite.
/// </summary>
internal static class ContactSheets
{
    private const string Subfolder = "sheets";
    private const int CaptionHeight = 26;
    private static readonly SKSamplingOptions Smooth = new(SKCubicResampler.Mitchell);

    /// <summary>Writes the sheets and returns how many there are.</summary>
    public static int Make(string folder, int across)
    {
        var pictures = Directory
            .EnumerateFiles(folder, "*.png", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) != Subfolder)
            .Order(StringComparer.Ordinal)
            .ToList();
        var output = Path.Combine(folder, Subfolder);
        Directory.CreateDirectory(output);
        var pages = pictures.Chunk(across * across).ToList();
        foreach (var (i, page) in pages.Index())
            Draw(page, folder, across, Path.Combine(output, $"{i + 1:00}.png"));
        return pages.Count;
    }

    private static void Draw(string[] page, string folder, int across, string path)
    {
        // Cells take the largest picture's size, and a picture of another shape is fitted inside its cell.
        var largest = page.Select(Size).MaxBy(size => size.Width * size.Height);
        var cell = new SKSizeI(Math.Max(1, largest.Width / across), Math.Max(1, largest.Height / across));
        var rows = (page.Length + across - 1) / across;
        using var sheet = new SKBitmap(cell.Width * across, (cell.Height + CaptionHeight) * rows);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        foreach (var (i, picture) in page.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            var corner = new SKPoint(i % across * cell.Width, i / across * (cell.Height + CaptionHeight));
            var scale = Math.Min((float)cell.Width / image.Width, (float)cell.Height / image.Height);
            var (width, height) = (image.Width * scale, image.Height * scale);
            var fitted = SKRect.Create(
                corner.X + (cell.Width - width) / 2,
                corner.Y + (cell.Height - height) / 2,
                width,
                height
            );
            canvas.DrawImage(image, fitted, Smooth);
            var caption = Path.GetRelativePath(folder, picture);
            canvas.DrawText(
                caption,
                corner.X + 4,
                corner.Y + cell.Height + CaptionHeight - 7,
                SKTextAlign.Left,
                font,
                ink
            );
        }
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 90);
    }

    private static SKSizeI Size(string picture)
    {
        using var codec = SKCodec.Create(picture);
        return codec.Info.Size;
    }
}
