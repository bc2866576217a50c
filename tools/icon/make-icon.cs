#:project ../../src/desktop/GlitterGrill.Desktop.csproj
#:property AllowUnsafeBlocks=true

// Draws the game's icon, as the window shows it, into an .ico file for the Windows executable:
//     dotnet run tools/icon/make-icon.cs -- src/desktop/icon.ico
using GlitterGrill.Desktop;
using GlitterGrill.Shell;
using SkiaSharp;

int[] sides = [16, 24, 32, 48, 64, 128, 256];
var images = sides.Select(side =>
{
    using var pixels = Rasteriser.Draw(KitArt.AppIcon.Drawing, side / KitArt.AppIcon.Bounds.Width);
    using var image = SKImage.FromBitmap(pixels.Bitmap);
    using var png = image.Encode(SKEncodedImageFormat.Png, 100);
    return (Side: pixels.Bitmap.Width, Png: png.ToArray());
}).ToList();

// An icon file is a directory of images, each stored here as a PNG; a side of 256 is written as 0.
using var file = new BinaryWriter(File.Create(args[0]));
file.Write((ushort)0);
file.Write((ushort)1);
file.Write((ushort)images.Count);
var offset = 6 + 16 * images.Count;
foreach (var (side, png) in images)
{
    file.Write((byte)(side % 256));
    file.Write((byte)(side % 256));
    file.Write((byte)0);
    file.Write((byte)0);
    file.Write((ushort)1);
    file.Write((ushort)32);
    file.Write(png.Length);
    file.Write(offset);
    offset += png.Length;
}
foreach (var (_, png) in images)
    file.Write(png);
Console.WriteLine($"{args[0]}: {string.Join(", ", images.Select(image => $"{image.Side} px"))}");
