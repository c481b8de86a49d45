/*
 * Turns an account's look into JPEG bytes by adding two coloured references to an embedded SVG
 * sheet and rasterising the result. The account is looked up on a database reader, but drawing
 * starts only after that reader is given back. Pictures are kept in memory by look, so accounts
 * that look alike share one.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Drovanite.Backend;

/// <summary>Profile pictures: the head of a rider's style in its colour, drawn from one sheet.</summary>
internal sealed class Portraits(Database database, Accounts accounts)
{
    private const int Size = 256;
    private const int Quality = 92;

    /// <summary>
    /// Draw indexes this directly, so a Paint without an entry here throws.
    /// </summary>
    private static readonly Dictionary<Paint, (string Gear, string Backdrop)> Colours = new()
    {
        [Paint.Black] = ("#3B4058", "#F2884B"),
        [Paint.Yellow] = ("#FFCE1F", "#7B5BD6"),
        [Paint.White] = ("#F2F5FA", "#1FA5A0"),
        [Paint.Blue] = ("#1E8FF0", "#FFB52E"),
        [Paint.Red] = ("#F23D2E", "#3DB4F2"),
        [Paint.Green] = ("#8FDC2E", "#E8558F"),
    };

    private readonly string sheet = Embedded.Text("portraits.svg");
    /// <summary>
    /// Simultaneous first requests for one look may each draw it; GetOrAdd keeps one result.
    /// </summary>
    private readonly ConcurrentDictionary<Look, byte[]> drawn = new();

    /// <summary>The JPEG of an account, or null when there is no such account.</summary>
    public async Task<byte[]?> Of(string publicId) =>
        await database.Read(() => accounts.Find(publicId)) is { } account ? drawn.GetOrAdd(account.Look, Draw) : null;

    private byte[] Draw(Look look)
    {
        var (gear, backdrop) = Colours[look.Paint];
        // The scene ends with the closing tag that it replaces, so both references land last in
        // the sheet, with the rider painted over the backdrop. The sheet needs an id for each
        // RiderStyle name: a blue Racer uses "#Racer" in #1E8FF0.
        var scene = $"""<use href="#Backdrop" color="{backdrop}"/><use href="#{look.Style}" color="{gear}"/></svg>""";
        using var svg = SKSvg.CreateFromSvg(sheet.Replace("</svg>", scene, StringComparison.Ordinal));
        var picture = svg.Picture ?? throw new InvalidDataException("The portrait sheet cannot be drawn.");

        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        // Only the width sets the scale: a sheet 512 wide is halved, and one taller than wide
        // loses its bottom.
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
