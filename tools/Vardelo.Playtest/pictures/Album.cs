/*
 * Saves captures of the running world as PNG files and remembers their paths, so that SaveSheet
 * can read them back from disk and tile them into one picture. The files must therefore stay in
 * place until the sheet is made.
 */
using SkiaSharp;

namespace Vardelo.Playtest;

/// <summary>A folder that screenshots are saved into.</summary>
public sealed class Album(string folder)
{
    private const int SheetWidth = 1920;

    private readonly List<string> saved = [];

    /// <summary>Draws the running world and saves it under a name.</summary>
    public void Take(string name, Renderer renderer)
    {
        // Describes the captured bytes to Skia: four per pixel, the last ignored. The size must be
        // the one that the renderer captured at.
        var size = new SKImageInfo(
            (int)App.ScreenSize.X,
            (int)App.ScreenSize.Y,
            SKColorType.Rgb888x,
            SKAlphaType.Opaque
        );
        using var image = SKImage.FromPixelCopy(size, renderer.Capture());
        saved.Add(Save(name, image));
    }

    /// <summary>Saves all the pictures so far side by side, as one.</summary>
    public void SaveSheet(string name)
    {
        if (saved.Count < 2)
            return;

        // The grid is as near square as it can be: 5 pictures take 3 columns and 2 rows, and the
        // spare cell stays black.
        int columns = (int)Math.Ceiling(Math.Sqrt(saved.Count));
        int rows = (saved.Count + columns - 1) / columns;
        var first = SKBitmap.DecodeBounds(saved[0]);
        // Every cell takes the first picture's shape, and others are stretched to it. Multiplying
        // before dividing keeps the integer height true: 3 columns of 1280 by 720 pictures give
        // cells of 640 by 360.
        var cell = new SKSizeI(SheetWidth / columns, SheetWidth / columns * first.Height / first.Width);
        using var sheet = SKSurface.Create(new SKImageInfo(cell.Width * columns, cell.Height * rows));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, path) in saved.Index())
        {
            using var image = SKImage.FromEncodedData(path);
            var place = SKRect.Create(
                index % columns * cell.Width,
                index / columns * cell.Height,
                cell.Width,
                cell.Height
            );
            sheet.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var whole = sheet.Snapshot();
        Save(name, whole);
    }

    private string Save(string name, SKImage image)
    {
        // Slashes become dashes, so a resource path makes one flat file name instead of
        // subfolders. CreateDirectory does nothing when the folder is already there.
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name.Replace('/', '-') + ".png");
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
        return path;
    }
}
