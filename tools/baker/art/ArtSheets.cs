/*
 * Makes a job for each SVG file and, when it runs, turns the drawing into texture files and one
 * sheet file that describes them. Each page is painted, reduced to its smaller levels and written
 * before its sprites are made, because they refer to its texture and are measured on its pixels.
 */
namespace Drovanite.Baker;

/// <summary>Bakes each drawing below content/art into a sprite sheet and its textures.</summary>
public static class ArtSheets
{
    private const string Folder = "content/art";

    public static IEnumerable<BakeJob> Jobs(Sources sources)
    {
        // Counted among the inputs of each job, so that a change to this code bakes the sheets
        // anew.
        string[] code =
        [
            .. sources.Files("tools/baker/art"),
            .. sources.Files("src/engine/graphics/textures", "*File.cs"),
        ];
        return from file in sources.Files(Folder, "*.svg")
            let path = Path.ChangeExtension(sources.Relative(Folder, file), SheetFile.Extension)
            select new BakeJob(path, [file, .. code], () => Bake(file, path));
    }

    public static List<BakedFile> Bake(string file, string sheetPath)
    {
        using var drawing = new ArtDrawing(file);
        List<BakedFile> files = [];
        List<Texture> textures = [];
        Dictionary<string, Sprite> sprites = [];
        foreach (var page in AtlasPage.Arrange(drawing.Symbols))
        {
            var pixels = page.Paint(drawing);
            var levels = Texels.Levels(pixels, page.Width, page.Height);
            // One texture is added per page, so the count is the index of the page at hand, from
            // 0.
            var baked = Written(
                SheetFile.PagePath(sheetPath, textures.Count),
                stream => TextureFile.Write(stream, page.Width, levels)
            );
            files.Add(baked);
            textures.Add(
                new Texture(page.Width, page.Height, () => new MemoryStream(baked.Bytes))
                {
                    Wrap = page.Wrap,
                    IsAtlas = page.IsShared,
                    IsOpaque = Texels.AreOpaque(pixels),
                }
            );
            foreach (var sprite in page.Sprites(textures[^1], pixels))
                sprites[sprite.Name] = sprite;
        }

        // Pages hold sprites by falling height; the lookup by name brings back the order of the
        // drawing.
        Sprite[] inOrder = [.. drawing.Symbols.Select(symbol => sprites[symbol.Name])];
        return [Written(sheetPath, stream => SheetFile.Write(stream, textures, inOrder)), .. files];
    }

    private static BakedFile Written(string path, Action<Stream> write)
    {
        var stream = new MemoryStream();
        write(stream);
        return new BakedFile(path, stream.ToArray());
    }
}
