namespace Drovanite.Engine.Graphics;

/// <summary>The stored form of a sprite sheet. The pixels lie beside it, in one texture file per page.</summary>
public static class SheetFile
{
    public const string Extension = ".sheet";

    public static string PagePath(string sheetPath, int page) =>
        string.Create(CultureInfo.InvariantCulture, $"{sheetPath}.{page}{TextureFile.Extension}");

    public static void Write(Stream stream, IList<Texture> pages, IReadOnlyList<Sprite> sprites)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write(pages.Count);
        foreach (var page in pages)
        {
            writer.Write(page.Width);
            writer.Write(page.Height);
            writer.Write((byte)page.Wrap);
            writer.Write(page.IsOpaque);
            writer.Write(page.IsAtlas);
        }

        writer.Write(sprites.Count);
        foreach (var sprite in sprites)
        {
            writer.Write(pages.IndexOf(sprite.Texture));
            writer.Write(sprite.Name);
            WriteFloats(sprite.Region.X, sprite.Region.Y, sprite.Region.Width, sprite.Region.Height);
            WriteFloats(sprite.Size.X, sprite.Size.Y, sprite.Pivot.X, sprite.Pivot.Y, sprite.Unit);
            WriteFloats(sprite.Slice.Left, sprite.Slice.Top, sprite.Slice.Right, sprite.Slice.Bottom);
            writer.Write(sprite.Columns.Length);
            foreach (var column in sprite.Columns)
            {
                writer.Write(column.Length);
                Array.ForEach(column, run => WriteFloats(run.X, run.Y));
            }
        }

        void WriteFloats(params float[] values) => Array.ForEach(values, writer.Write);
    }

    /// <param name="openPage">Opens a page's texture file. It is not called until that page is drawn.</param>
    public static Sprite[] Read(byte[] file, Func<int, Stream> openPage)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        var pages = new Texture[reader.ReadInt32()];
        foreach (int page in Enumerable.Range(0, pages.Length))
        {
            pages[page] = new Texture(reader.ReadInt32(), reader.ReadInt32(), () => openPage(page))
            {
                Wrap = (TextureWrap)reader.ReadByte(),
                IsOpaque = reader.ReadBoolean(),
                IsAtlas = reader.ReadBoolean(),
            };
        }

        var sprites = new Sprite[reader.ReadInt32()];
        for (int i = 0; i < sprites.Length; i++)
        {
            sprites[i] = new Sprite(pages[reader.ReadInt32()])
            {
                Name = reader.ReadString(),
                Region = new(Next(), Next(), Next(), Next()),
                Size = new(Next(), Next()),
                Pivot = new(Next(), Next()),
                Unit = Next(),
                Slice = new(Next(), Next(), Next(), Next()),
                Columns = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => Runs())],
            };
        }
        return sprites;

        float Next() => reader.ReadSingle();

        Vector2[] Runs() => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => new Vector2(Next(), Next()))];
    }
}
